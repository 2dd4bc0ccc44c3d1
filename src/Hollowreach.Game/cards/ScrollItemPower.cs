/*
 * Shows one power as a thumbnail, with a lock mark when the caller asks for it. RegisterTemplate
 * supplies the builder that makes the nodes and wires the images into the component, and InitItem
 * then fills a built row and can be called again to reuse it for another power.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>A power icon row: the power's picture, with the lock mark while the power is not the player's.</summary>
public sealed class ScrollItemPower : Behaviour
{
    public const string TemplateName = "PowerItem";

    public Image? imgThumb, imgFrame, imgLock;
    public PowerKey eKey;

    /// <summary>
    /// The caller decides bLock; the row does not check ownership itself. The key is stored even
    /// when the table lacks it, and the thumbnail then gets a null sprite instead of keeping the
    /// previous power's picture.
    /// </summary>
    public void InitItem(PowerKey eKey, bool bLock)
    {
        this.eKey = eKey;
        if (imgThumb is not null)
        {
            imgThumb.Sprite = BData.dictPower.TryGetValue(eKey, out PowerData? power) ? power.sprite : null;
        }
        imgLock?.Node.SetActive(bLock);
        Node.SetActive(true);
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, parent =>
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = new Vector2(96f, 96f);
        var node = root.Node;
        var thumb = UiBuild.Inset(node, nameof(imgThumb), Theme.SpaceXS).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var frame = UiBuild.Inset(node, nameof(imgFrame), 0f).Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = Color.White, RaycastTarget = false });
        // Serves as both anchor and pivot, which keeps the 40 by 40 lock centred on the row.
        var centre = new Vector2(0.5f, 0.5f);
        var lockMark = UiBuild.Place(node, nameof(imgLock), centre, Vector2.Zero, new Vector2(40f, 40f), centre)
            .Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(Theme.LockGlyphName), Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        node.AddComponent(new ScrollItemPower { imgThumb = thumb, imgFrame = frame, imgLock = lockMark });
        // The lock stays hidden until InitItem sets it.
        lockMark.Node.SetActive(false);
        return node;
    });
}
