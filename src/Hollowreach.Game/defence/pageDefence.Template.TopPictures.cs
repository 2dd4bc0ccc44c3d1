using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The pictures on the top bar's own buttons, so each says what it opens instead of being an empty frame.
public sealed partial class pageDefence
{
    private static void TopbarPicture(Node button, string picture)
    {
        var rt = RectTransform.Create("imgPicture", button);
        rt.Stretch();
        rt.OffsetMin = new System.Numerics.Vector2(Theme.SpaceXS, Theme.SpaceXS);
        rt.OffsetMax = new System.Numerics.Vector2(-Theme.SpaceXS, -Theme.SpaceXS);
        rt.Node.AddComponent(new Image { Sprite = ContentAssets.Picture(picture), RaycastTarget = false, PreserveAspect = true });
    }
}
