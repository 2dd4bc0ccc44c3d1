using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Defence;

// The task card as its template builds it, back to front: the glow, the frame, the picture and the name: a tree card of 100 x 140; the sub-menus size the same card to 200 x 280
// and show the description frame under it. Every part is anchored to the card, so the one tree serves both sizes.
public sealed partial class ActionCard
{
    public static readonly Vector2 TreeCardSize = new(100f, 140f);
    public static readonly Vector2 SubMenuCardSize = new(200f, 280f);

    /// <summary>The share of the card's height the name takes at its bottom.</summary>
    private const float NameShare = 0.3f;

    /// <summary>The name's size: two lines of a long name fit the card.</summary>
    private const float NameSize = 16f;

    /// <summary>Registers the template by its name; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates) => templates.Register(TemplateName, Build);

    private static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = TreeCardSize;
        var node = rt.Node;
        var glow = Part(node, nameof(imgGlow), Vector2.Zero, Vector2.One).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
        var frame = Part(node, nameof(imgFrame), Vector2.Zero, Vector2.One).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, Type = ImageType.Sliced, RaycastTarget = true });
        var thumb = Part(node, nameof(imgActionBg), new Vector2(0f, NameShare), Vector2.One, Theme.SpaceXS).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        var name = Part(node, nameof(txtActionName), Vector2.Zero, new Vector2(1f, NameShare)).Node.AddComponent(new Text
        {
            FontSize = NameSize,
            LineSpacing = 0.9f,
            Wrap = true,
            Alignment = TextAnchor.MiddleCenter,
            Color = Theme.TextMain,
            Outline = true,
            OutlineColor = Theme.TextShadow,
            RaycastTarget = false,
        });
        // Under the card: the sub-menu card's description.
        var desc = RectTransform.Create(nameof(descFrame), node);
        desc.AnchorMin = Vector2.Zero;
        desc.AnchorMax = new Vector2(1f, 0f);
        desc.Pivot = new Vector2(0.5f, 1f);
        desc.SizeDelta = new Vector2(0f, 120f);
        desc.AnchoredPosition = new Vector2(0f, -Theme.SpaceS);
        desc.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        var descText = Part(desc.Node, nameof(ActionCard.descText), Vector2.Zero, Vector2.One).Node.AddComponent(new Text
        {
            FontSize = Theme.SmallSize,
            Alignment = TextAnchor.MiddleCenter,
            Color = Theme.TextMain,
            Wrap = true,
            RaycastTarget = false,
        });
        descText.RectTransform.OffsetMin = new Vector2(Theme.SpaceS, Theme.SpaceS);
        descText.RectTransform.OffsetMax = new Vector2(-Theme.SpaceS, -Theme.SpaceS);
        desc.Node.SetActive(false);
        var card = node.AddComponent(new ActionCard
        {
            imgGlow = glow,
            imgActionBg = thumb,
            imgFrame = frame,
            txtActionName = name,
            rtTransform = rt,
            descFrame = desc.Node,
            descText = descText,
        });
        var button = node.AddComponent(new Button { TargetGraphic = frame, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        button.OnClick.AddListener(card.OnClick);
        button.OnClick.AddListener(card.DoAction);
        glow.Node.SetActive(false);
        return node;
    }

    // A part over the card's share from anchorMin to anchorMax, inset by inset on every side.
    private static RectTransform Part(Node parent, string name, Vector2 anchorMin, Vector2 anchorMax, float inset = 0f)
    {
        var rt = RectTransform.Create(name, parent);
        rt.AnchorMin = anchorMin;
        rt.AnchorMax = anchorMax;
        rt.OffsetMin = new Vector2(inset, inset);
        rt.OffsetMax = new Vector2(-inset, -inset);
        return rt;
    }
}
