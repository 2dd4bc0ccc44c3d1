using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

/// <summary>
/// A world of the encyclopedia. A world never visited comes blind: one anybody may reach still shows itself, one
/// locked by its definition stays dark behind the lock until the account unlocks it, and is then only unknown.
/// </summary>
public sealed class ScrollItemWorld : FontMgr
{
    public const string TemplateName = "WorldItem";

    public Image? imgWorldThumb, imgUnknown, imgLock;
    public WorldKey eKey;
    public bool bBlind, bUnlock, bLock;
    public Text? textName;

    /// <summary>The entry may be shown: it is not blind, or the world is unlocked.</summary>
    public bool isViewable => !bBlind || bUnlock;

    public void Init(WorldData data, bool isBlind)
    {
        bBlind = isBlind;
        eKey = data.eKey;
        bool unlocked = BData.listUnlockWorld.Contains(data);
        bUnlock = !data.bLock && unlocked;
        bLock = isBlind && data.bLock && !unlocked;
        if (imgWorldThumb is not null)
        {
            imgWorldThumb.Sprite = data.sprite;
            imgWorldThumb.Color = isViewable ? Color.White : Color.Black;
        }
        if (textName is not null)
        {
            textName.Content = isViewable ? data.strName : "";
        }
        imgUnknown?.Node.SetActive(bBlind && !bLock && !bUnlock);
        imgLock?.Node.SetActive(bLock);
        Node.SetActive(true);
    }

    /// <summary>Registers the row's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, parent =>
    {
        var root = RectTransform.Create(TemplateName, parent);
        root.SizeDelta = new Vector2(200f, 150f);
        var node = root.Node;
        var thumb = UiBuild.Inset(node, nameof(imgWorldThumb), 0f).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = true });
        var centre = new Vector2(0.5f, 0.5f);
        var unknown = UiBuild.Place(node, nameof(imgUnknown), centre, Vector2.Zero, new Vector2(48f, 48f), centre)
            .Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.TextMuted, RaycastTarget = false });
        var lockMark = UiBuild.Place(node, nameof(imgLock), centre, Vector2.Zero, new Vector2(48f, 48f), centre)
            .Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(Theme.LockGlyphName), Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var strip = UiBuild.Line(node, nameof(textName), 30f);
        strip.AnchorMin = Vector2.Zero;
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.OffsetMin = Vector2.Zero;
        strip.OffsetMax = new Vector2(0f, 30f);
        var name = strip.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Outline = true, OutlineColor = Theme.TextShadow, Wrap = false, RaycastTarget = false });
        node.AddComponent(new ScrollItemWorld { imgWorldThumb = thumb, imgUnknown = unknown, imgLock = lockMark, textName = name });
        unknown.Node.SetActive(false);
        lockMark.Node.SetActive(false);
        return node;
    });
}
