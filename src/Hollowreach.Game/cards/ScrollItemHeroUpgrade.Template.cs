using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The hero-upgrade card as its template builds it, back to front: the background and the frame over the whole card,
// the icon in the upper part with an arrow either side and the immune mark over it (an active card's own icon in the
// same place), the name, description and bonus one under another, the side badge top left, the count badge top
// right, and the two-step button under the card's bottom edge.
public sealed partial class ScrollItemHeroUpgrade
{
    public const string TemplateName = "HeroUpgradeCardItem";

    /// <summary>The card's size, the large card's.</summary>
    public static readonly Vector2 CardSize = new(294f, 420f);

    public const float IconSize = 120f;

    private const float FrameRim = 6f, IconTop = 34f, ArrowGap = 16f, NameSize = 22f, DescSize = 17f, BonusSize = 18f, CountSize = 30f;
    private static readonly Vector2 ArrowSize = new(36f, 60f), BadgeSize = new(56f, 56f);

    /// <summary>The card of a list, which only shows: it has no two-step button.</summary>
    public const string ListTemplateName = "HeroUpgradeCardListItem";

    /// <summary>Registers both forms by name; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates)
    {
        templates.Register(TemplateName, parent => Build(parent, withButton: true));
        templates.Register(ListTemplateName, parent => Build(parent, withButton: false));
    }

    public static Node Build(Node? parent, bool withButton)
    {
        var rt = RectTransform.Create(withButton ? TemplateName : ListTemplateName, parent);
        rt.SizeDelta = CardSize;
        var node = rt.Node;
        // The rows that lay cards out side by side ask each card for its size.
        UiBuild.Sized(node, CardSize);
        var card = new ScrollItemHeroUpgrade { rtTransform = rt };

        // The frame lies behind the background and shows as a rim around it.
        card.imgCardFrame = UiBuild.Inset(node, nameof(imgCardFrame), 0f).Node.AddComponent(new Image
        {
            Sprite = Theme.Solid, Color = FramePlain, RaycastTarget = true,
        });
        card.imgBG = UiBuild.Inset(node, nameof(imgBG), FrameRim).Node.AddComponent(new Image
        {
            Sprite = ResourceMgr.GetEtcSprite("HeroUpgradeBG"), Type = ImageType.Sliced, Color = Color.White, RaycastTarget = false,
        });
        var button = node.AddComponent(new Button { TargetGraphic = card.imgCardFrame, Colors = Theme.ButtonTints(ButtonKind.Neutral) });

        BuildIcon(card, node);
        BuildTexts(card, node);
        BuildBadges(card, node);

        if (withButton)
        {
            // The button lays itself along the card's bottom edge when it is bound.
            card.sbButtonSet = SplitButton.Create(node, nameof(sbButtonSet));
            card.sbButtonSet.Node.SetActive(false);
        }
        node.AddComponent(card);
        button.OnClick.AddListener(card.OnClick);
        return node;
    }

    private static void BuildIcon(ScrollItemHeroUpgrade card, Node node)
    {
        var top = new Vector2(0.5f, 1f);
        var centre = new Vector2(0.5f, 0.5f);
        var icon = UiBuild.Place(node, "Icon", top, new Vector2(0f, -IconTop), new Vector2(IconSize, IconSize), top);
        card.imgBuff = Picture(icon.Node, nameof(imgBuff), centre, Vector2.Zero, new Vector2(IconSize, IconSize));
        card.imgNewThumb = Picture(icon.Node, nameof(imgNewThumb), centre, Vector2.Zero, new Vector2(IconSize, IconSize));
        float arrowX = (IconSize / 2f) + ArrowGap + (ArrowSize.X / 2f);
        card.imgLeftArrow = Picture(icon.Node, nameof(imgLeftArrow), centre, new Vector2(-arrowX, 0f), ArrowSize);
        card.imgRightArrow = Picture(icon.Node, nameof(imgRightArrow), centre, new Vector2(arrowX, 0f), ArrowSize);
        card.imgImm = Picture(icon.Node, nameof(imgImm), centre, Vector2.Zero, new Vector2(IconSize, IconSize));
        card.imgImm.Sprite = Theme.LockGlyph;
        card.imgImm.Color = new Color(1f, 1f, 1f, 0.85f);
        card.imgImm.Node.SetActive(false);
        card.imgNewThumb.Node.SetActive(false);
    }

    private static void BuildTexts(ScrollItemHeroUpgrade card, Node node)
    {
        var area = RectTransform.Create("Texts", node);
        area.Stretch();
        area.OffsetMin = new Vector2(Theme.SpaceM, Theme.SpaceM);
        area.OffsetMax = new Vector2(-Theme.SpaceM, -(IconTop + IconSize + Theme.SpaceS));
        UiBuild.Column(area, Theme.SpaceXS, new RectOffset(0, 0, 0, 0));
        card.textName = Line(area.Node, nameof(textName), 64f, NameSize, Color.White);
        card.textName.Outline = true;
        card.textName.OutlineColor = Theme.TextShadow;
        card.textDesc = Line(area.Node, nameof(textDesc), 120f, DescSize, Theme.TextMain);
        card.textDesc.LineSpacing = 1.2f;
        card.textBonus = Line(area.Node, nameof(textBonus), 30f, BonusSize, Theme.TextMain);
    }

    private static void BuildBadges(ScrollItemHeroUpgrade card, Node node)
    {
        var topLeft = new Vector2(0f, 1f);
        card.imgUnitSet = Picture(node, nameof(imgUnitSet), topLeft, new Vector2(Theme.SpaceS, -Theme.SpaceS), BadgeSize);
        card.imgUnitSet.RectTransform.Pivot = topLeft;
        var count = UiBuild.Place(node, nameof(textHeroCardCnt), Vector2.One, new Vector2(-Theme.SpaceS, -Theme.SpaceS), new Vector2(BadgeSize.X, 40f), Vector2.One);
        card.textHeroCardCnt = count.Node.AddComponent(new Text
        {
            FontSize = CountSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, Wrap = false, RaycastTarget = false,
            Outline = true, OutlineColor = Theme.TextShadow,
        });
        count.Node.SetActive(false);
    }

    private static Image Picture(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiBuild.Place(parent, name, anchor, position, size, new Vector2(0.5f, 0.5f))
            .Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });

    private static Text Line(Node column, string name, float height, float size, Color color) =>
        UiBuild.Line(column, name, height).Node.AddComponent(new Text
        {
            FontSize = size, Alignment = TextAnchor.MiddleCenter, Color = color, Wrap = true, RaycastTarget = false, RichText = true,
        });
}
