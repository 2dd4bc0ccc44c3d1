using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.Title;

/// <summary>One cell of the map preview: its picture, and the roads that leave it to the four sides.</summary>
public sealed class ScrollItemMapPreview : Behaviour
{
    public Image? imgThumb;

    /// <summary>The road pictures: top, bottom, left, right.</summary>
    public List<Image> listRoad = [];

    public void Init(Sprite? spIcon, bool[] aryRoad)
    {
        if (imgThumb is not null)
        {
            imgThumb.Sprite = spIcon;
        }
        for (int i = 0; i < listRoad.Count; i++)
        {
            listRoad[i].Node.SetActive(i < aryRoad.Length && aryRoad[i]);
        }
    }
}
