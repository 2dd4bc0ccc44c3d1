/*
 * Shows a demon king's icon, taken from the given skin rather than from the king's key, with a
 * lock when asked. InitItem leaves the tint alone, so selection is drawn only by OnSelect.
 */
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.Title;

/// <summary>A demon king's icon in the demon-king step's list.</summary>
public sealed class ScrollItemMawang : Behaviour
{
    public Image? imgThumb, imgBG, imgLock, imgSelected;
    public MawangKey eKey = MawangKey.eNone;

    public void InitItem(MawangKey eKey, bool bLock, UnitSkinKey eSkinKey)
    {
        this.eKey = eKey;
        if (imgThumb is not null)
        {
            imgThumb.Sprite = BData.GetUnitSkinData(eSkinKey).imgIcon;
        }
        imgLock?.Node.SetActive(bLock);
        Node.SetActive(true);
    }

    public void OnSelect(bool bIsSelect)
    {
        // Unselected icons stay white but drop to 0.8 alpha; the lock is tinted even while hidden.
        var tint = new Color(1f, 1f, 1f, bIsSelect ? 1f : 0.8f);
        foreach (var image in new[] { imgThumb, imgLock })
        {
            if (image is not null)
            {
                image.Color = tint;
            }
        }
    }
}
