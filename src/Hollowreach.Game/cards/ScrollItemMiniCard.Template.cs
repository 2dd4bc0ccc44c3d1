/*
 * Builds the node tree of the mini card, ties its parts to the card's fields and connects the two
 * tap handlers. RegisterTemplate puts two builders in the registry, one for the whole card and one
 * for a single keyword icon, and Build asks the same registry for that icon, so both must be
 * registered before a card is made. Build fills a card object that has no node yet, lets
 * BuildPrice and BuildStatPanel add their panels, and only then attaches it and calls Reset. The
 * set-up methods later write to the nodes kept here, so the sizes, pivots and starting visibility
 * chosen below are what they rely on.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The mini card as its template builds it, back to front: background and frame over the whole tile, the portrait
// in the upper part, the name strip along the bottom, the level block above it on the left, the grade star at the
// top left and the upgrade at the top right, the skill-grade icons down the right edge, the keyword icons from the
// bottom right leftwards, the equipment block, the labels and the new mark, the selection highlight a little
// outside the tile, the encyclopedia's cover and marks, the price tag under the tile and the stat panel beside it.
public sealed partial class ScrollItemMiniCard
{
    /// <summary>
    /// Serves both as the registry key and as the name of the root node.
    /// </summary>
    public const string TemplateName = "MiniCardItem";

    /// <summary>
    /// Only the price tag takes its width from this; the parts inside the tile use their own fixed
    /// numbers, so a new size means checking those too.
    /// </summary>
    public static readonly Vector2 CardSize = new(120f, 150f);
    /// <summary>
    /// The height of 170 is shared out by hand in BuildStatPanel: stats from 6 to 66 below the top,
    /// skills from 76 below the top to 34 above the bottom, keywords from 34 down to 6 above the
    /// bottom.
    /// </summary>
    public static readonly Vector2 StatPanelSize = new(160f, 170f);
    /// <summary>
    /// SetSkillGrade stops at the last slot, so with 4 slots a fifth skill gets neither an icon nor
    /// a line in the stat panel.
    /// </summary>
    public const int SkillGradeSlots = 4;
    public const float SkillGradeSize = 22f, KeywordIconSize = 24f, PriceHeight = 28f;

    /// <summary>
    /// Parts above the strip are placed from this height. The strip spans 3 to 29 above the tile's
    /// bottom, and the level block and keyword icons start at 26 + 6 = 32, which leaves a gap of 3.
    /// </summary>
    private const float NameStrip = 26f, SmallText = 14f, StatText = 15f;

    /// <summary>Registers the card's template; the first registration wins, so every scene may ask.</summary>
    public static void RegisterTemplate(TemplateRegistry templates)
    {
        templates.Register(KeywordIconTemplateName, BuildKeywordIcon);
        templates.Register(TemplateName, Build);
    }

    /// <summary>The pooled keyword icon of the card.</summary>
    public const string KeywordIconTemplateName = "MiniCardKeywordIcon";

    private static Node BuildKeywordIcon(Node? parent)
    {
        var icon = RectTransform.Create(KeywordIconTemplateName, parent);
        // Anchors and pivot share the container's top right corner, so a negative x moves an icon
        // left. SetKeyword counts on this: three icons 24 wide land at -68, -34 and 0.
        icon.AnchorMin = icon.AnchorMax = icon.Pivot = Vector2.One;
        icon.SizeDelta = new Vector2(KeywordIconSize, KeywordIconSize);
        icon.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
        return icon.Node;
    }

    /// <summary>
    /// Creates one card under the given parent and returns its root. Siblings added later are drawn
    /// over earlier ones, so the order of the steps is also the layering. The card component goes
    /// on last because its Awake gathers the text fields, which must be filled by then.
    /// </summary>
    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        rt.SizeDelta = CardSize;
        var node = rt.Node;
        var card = new ScrollItemMiniCard { rt = rt };
        var topLeft = new Vector2(0f, 1f);
        var centre = new Vector2(0.5f, 0.5f);

        // The highlight lies behind the tile and shows as a rim 6 wide around it.
        card.imgSelect = UiBuild.Inset(node, nameof(imgSelect), -6f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Gold, RaycastTarget = false });
        // The background is what the tile's button tints and where its taps land; the pictures and
        // texts over it ignore raycasts so that they don't swallow the tap.
        card.imgBG = UiBuild.Inset(node, nameof(imgBG), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black, RaycastTarget = true });
        card.imgFrame = UiBuild.Inset(node, nameof(imgFrame), 0f).Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = FramePlain, RaycastTarget = false });
        // No sprite yet, as each set-up brings its own. The picture hangs 6 below the top and ends
        // 106 down, 44 above the tile's bottom and clear of the name strip.
        card.imgThumb = UiBuild.Place(node, nameof(imgThumb), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(100f, 100f), new Vector2(0.5f, 1f))
            .Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });

        var strip = RectTransform.Create("NameStrip", node);
        strip.AnchorMin = Vector2.Zero;
        strip.AnchorMax = new Vector2(1f, 0f);
        strip.Pivot = new Vector2(0.5f, 0f);
        strip.OffsetMin = new Vector2(3f, 3f);
        strip.OffsetMax = new Vector2(-3f, 3f + NameStrip);
        strip.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track.WithAlpha(0.85f), RaycastTarget = false });
        card.textName = Fill(strip.Node, nameof(textName), SmallText, TextAnchor.MiddleCenter);

        var level = UiBuild.Place(node, nameof(goLevel), Vector2.Zero, new Vector2(4f, NameStrip + 6f), new Vector2(76f, 20f), Vector2.Zero);
        level.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track.WithAlpha(0.75f), RaycastTarget = false });
        card.textLv = Fill(level.Node, nameof(textLv), 13f, TextAnchor.MiddleLeft);
        card.goLevel = level.Node;

        card.imgGrade = UiBuild.Place(node, nameof(imgGrade), topLeft, new Vector2(3f, -3f), new Vector2(26f, 26f), topLeft)
            .Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite("star_f01"), Color = Color.White, RaycastTarget = false });
        // The number is a child of the star and so stays centred on it; the star has to exist
        // first.
        card.textGrade = Fill(card.imgGrade.Node, nameof(textGrade), SmallText, TextAnchor.MiddleCenter);
        card.textUpgrade = UiBuild.Place(node, nameof(textUpgrade), Vector2.One, new Vector2(-4f, -3f), new Vector2(40f, 22f), Vector2.One)
            .Node.AddComponent(new Text { FontSize = 16f, Alignment = TextAnchor.MiddleRight, Color = Theme.Gold, Outline = true, OutlineColor = Theme.TextShadow, Wrap = false, RaycastTarget = false });

        // Starts 28 down, just under the upgrade text, which ends at 3 + 22 = 25. Four slots of 22
        // with 2 each make it 96 tall.
        var skills = UiBuild.Place(node, "SkillGrades", Vector2.One, new Vector2(-3f, -28f), new Vector2(SkillGradeSize, SkillGradeSlots * (SkillGradeSize + 2f)), Vector2.One);
        UiBuild.Column(skills, 2f, new RectOffset(0, 0, 0, 0));
        for (int i = 0; i < SkillGradeSlots; i++)
        {
            var slot = RectTransform.Create("skillGrade" + i, skills.Node);
            UiBuild.Sized(slot.Node, new Vector2(SkillGradeSize, SkillGradeSize));
            var icon = slot.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.White, RaycastTarget = false });
            // The position in this list ties a slot to a skill: slot i shows skill i, and stays
            // hidden if that skill has no record.
            card.listSkillGrade.Add(icon);
            slot.Node.SetActive(false);
        }

        // The first keyword icon, from its own template so the set-up can copy it for more; each copy is placed
        // leftwards of the last from the corner above the name strip.
        var keywords = UiBuild.Place(node, "KeywordIcons", new Vector2(1f, 0f), new Vector2(-4f, NameStrip + 6f), new Vector2(KeywordIconSize, KeywordIconSize), new Vector2(1f, 0f));
        var keyword = node.Runtime.Templates.Instantiate(KeywordIconTemplateName, keywords.Node);
        // The list needs this one entry, because SetKeyword does nothing when it is empty.
        card.listKeywordIcon.Add(keyword.GetComponent<Image>()!);
        // Reset stops at the first inactive icon, so the icons in use must stay together at the
        // front of the list.
        keyword.SetActive(false);

        var equipment = UiBuild.Place(node, nameof(goEquipmentBG), topLeft, new Vector2(3f, -32f), new Vector2(32f, 32f), topLeft);
        // Unlike the other small parts this one takes raycasts, since it has its own button and
        // its tap must not count as a tap on the tile.
        var equipBack = equipment.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = true });
        card.imgEquipment = UiBuild.Inset(equipment.Node, nameof(imgEquipment), 2f).Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        card.goEquipmentBG = equipment.Node;

        // The two centred labels stack: this one covers 4 to 16 below the top, and the next starts
        // at 18.
        card.imgMWLabel = Badge(node, nameof(imgMWLabel), new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(52f, 12f), ScrollItemCard.FrameDemonKing);
        card.imgBatchLabel = Badge(node, nameof(imgBatchLabel), new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(52f, 8f), Theme.Mana);
        card.imgNew = Badge(node, nameof(imgNew), topLeft, new Vector2(30f, -6f), new Vector2(30f, 14f), Theme.Gold);

        // Sits right on top of the score text: the score covers 30 to 50 above the bottom, this
        // one 50 to 72.
        card.textHeroUpgradeDesc = UiBuild.Place(node, nameof(textHeroUpgradeDesc), new Vector2(0.5f, 0f), new Vector2(0f, NameStrip + 24f), new Vector2(112f, 22f), new Vector2(0.5f, 0f))
            .Node.AddComponent(new Text { FontSize = 13f, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Wrap = true, RaycastTarget = false });
        card.textHeroUpgradeScrore = UiBuild.Place(node, nameof(textHeroUpgradeScrore), new Vector2(0.5f, 0f), new Vector2(0f, NameStrip + 4f), new Vector2(112f, 20f), new Vector2(0.5f, 0f))
            .Node.AddComponent(new Text { FontSize = 14f, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Wrap = false, RaycastTarget = false });

        // Added after the tile's other parts so that it darkens them all, but before the lock and
        // the question mark, which must stay readable on it. Taps pass through it, so
        // OnShowInfoDic checks bTouch itself.
        card.imgDicBlind = UiBuild.Inset(node, nameof(imgDicBlind), 0f).Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Color.Black.WithAlpha(0.8f), RaycastTarget = false });
        var dicLock = UiBuild.Place(node, nameof(goDicLock), centre, Vector2.Zero, new Vector2(44f, 44f), centre);
        dicLock.Node.AddComponent(new Image { Sprite = ResourceMgr.GetEtcSprite(Theme.LockGlyphName), Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        card.goDicLock = dicLock.Node;
        var unLog = UiBuild.Place(node, nameof(goDicUnLog), centre, Vector2.Zero, new Vector2(44f, 44f), centre);
        // The mark's line must fit its square once the language's font and size factor are applied.
        card.textDicUnLog = unLog.Node.AddComponent(new Text { Content = "?", FontSize = 30f, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMuted, RaycastTarget = false });
        card.goDicUnLog = unLog.Node;

        BuildPrice(card, node);
        BuildStatPanel(card, node);

        card.btn = node.AddComponent(new Button { TargetGraphic = card.imgBG, Colors = Theme.ButtonTints(ButtonKind.Neutral) });
        // Bound once for the card's whole life. OnClick looks up actionClick at the moment of the
        // tap, so a pooled card gets a new action without touching the listener.
        card.btn.OnClick.AddListener(card.OnClick);
        equipment.Node.AddComponent(new Button { TargetGraphic = equipBack, Colors = Theme.ButtonTints(ButtonKind.Neutral) }).OnClick.AddListener(card.OnClickMonEquipment);
        node.AddComponent(card);
        // Several parts are built visible, among them the highlight, level block, equipment block,
        // cover and price tag; this call hides them. It needs the finished tree, so it comes after
        // the last part.
        card.Reset();
        card.isClick = false;
        return node;
    }

    // The price tag hangs under the tile: its icon on the left and the value after it.
    private static void BuildPrice(ScrollItemMiniCard card, Node node)
    {
        // The top pivot on the tile's bottom edge hangs the tag 4 below it. The width is only a
        // start; FixPriceWidth may replace it.
        var panel = UiBuild.Place(node, nameof(imgPricePanel), new Vector2(0.5f, 0f), new Vector2(0f, -4f), new Vector2(CardSize.X, PriceHeight), new Vector2(0.5f, 1f));
        card.imgPricePanel = panel.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        card.imgPriceIcon = UiBuild.Place(panel.Node, nameof(imgPriceIcon), new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(Theme.PriceIconSize, Theme.PriceIconSize), new Vector2(0f, 0.5f))
            .Node.AddComponent(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
        // Begins 2 after the icon's right edge and ends 6 before the panel's, at 114 of 120. The
        // left pivot keeps its start in place when the width is fitted.
        card.textPriceValue = UiBuild.Place(panel.Node, nameof(textPriceValue), new Vector2(0f, 0.5f), new Vector2(8f + Theme.PriceIconSize, 0f), new Vector2(CardSize.X - Theme.PriceIconSize - 14f, PriceHeight), new Vector2(0f, 0.5f))
            .Node.AddComponent(new Text { FontSize = StatText, Alignment = TextAnchor.MiddleLeft, Color = Theme.Gold, Wrap = false, RaycastTarget = false });
    }

    // The stat panel pops out right of the tile: three stat lines, then the skill lines, then the keywords.
    private static void BuildStatPanel(ScrollItemMiniCard card, Node node)
    {
        var panel = UiBuild.Place(node, nameof(goCardStat), new Vector2(1f, 0.5f), new Vector2(4f, 0f), StatPanelSize, new Vector2(0f, 0.5f));
        panel.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced, Color = Color.White.WithAlpha(0.95f), RaycastTarget = false });
        var stats = RectTransform.Create("Stats", panel.Node);
        stats.AnchorMin = new Vector2(0f, 1f);
        stats.AnchorMax = Vector2.One;
        stats.Pivot = new Vector2(0.5f, 1f);
        // From 66 to 6 below the top is 60, exactly three stat lines of 20.
        stats.OffsetMin = new Vector2(7f, -66f);
        stats.OffsetMax = new Vector2(-7f, -6f);
        UiBuild.Column(stats, 0f, new RectOffset(0, 0, 0, 0));
        card.textHP = StatLine(card, stats.Node, nameof(textHP), "UI0149");
        card.textAtk = StatLine(card, stats.Node, nameof(textAtk), "UI0150");
        card.textDef = StatLine(card, stats.Node, nameof(textDef), "UI0151");

        var skills = RectTransform.Create("Skills", panel.Node);
        skills.Stretch();
        skills.OffsetMin = new Vector2(0f, 34f);
        skills.OffsetMax = new Vector2(0f, -76f);
        var skill = RectTransform.Create(nameof(textSkill), skills.Node);
        skill.AnchorMin = new Vector2(0f, 1f);
        skill.AnchorMax = Vector2.One;
        skill.Pivot = new Vector2(0.5f, 1f);
        // Starts with no height; SetSkillGrade sets it to the text's preferred height plus 2, and
        // the top pivot makes it grow downwards. The side margins come from Awake.
        skill.SizeDelta = new Vector2(0f, 0f);
        card.textSkill = skill.Node.AddComponent(new Text { FontSize = 13f, Alignment = TextAnchor.UpperLeft, Color = Theme.TextMain, Wrap = true, RaycastTarget = false });
        var keywordText = RectTransform.Create(nameof(textKeyword), panel.Node);
        keywordText.AnchorMin = Vector2.Zero;
        keywordText.AnchorMax = new Vector2(1f, 0f);
        keywordText.Pivot = new Vector2(0.5f, 0f);
        keywordText.OffsetMin = new Vector2(7f, 6f);
        keywordText.OffsetMax = new Vector2(-7f, 34f);
        card.textKeyword = keywordText.Node.AddComponent(new Text { FontSize = 13f, Alignment = TextAnchor.LowerLeft, Color = Theme.Gold, Wrap = true, RaycastTarget = false });
        card.goCardStat = panel.Node;
        panel.Node.SetActive(false);
    }

    // A stat line: the stat's name on the left, its value right after the name's column.
    private static Text StatLine(ScrollItemMiniCard card, Node column, string name, string labelId)
    {
        var line = UiBuild.Line(column, name + "Line", 20f);
        var label = RectTransform.Create("Label", line.Node);
        label.AnchorMin = Vector2.Zero;
        label.AnchorMax = new Vector2(0.5f, 1f);
        label.OffsetMin = label.OffsetMax = Vector2.Zero;
        // The label is kept in listStatLabel so that Awake can pass it on with the card's other
        // texts.
        card.listStatLabel.Add(label.Node.AddComponent(new Text { Content = BData.GetStrings(labelId), FontSize = StatText, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMuted, Wrap = false, RaycastTarget = false }));
        // The width of 40 is provisional: SetFitted resizes the value to its text, and the left
        // pivot keeps it starting at the middle of the line.
        return UiBuild.Place(line.Node, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40f, 20f), new Vector2(0f, 0.5f))
            .Node.AddComponent(new Text { FontSize = StatText, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, Wrap = false, RaycastTarget = false });
    }

    /// <summary>
    /// Stretches an outlined, single-line text over its parent, with 2 left free on each side.
    /// </summary>
    private static Text Fill(Node parent, string name, float size, TextAnchor alignment)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch();
        rt.OffsetMin = new Vector2(2f, 0f);
        rt.OffsetMax = new Vector2(-2f, 0f);
        return rt.Node.AddComponent(new Text { FontSize = size, Alignment = alignment, Color = Color.White, Outline = true, OutlineColor = Theme.TextShadow, Wrap = false, RaycastTarget = false });
    }

    /// <summary>
    /// The pivot takes its x from the anchor, so an anchor x of 0.5 centres the badge and 0 makes
    /// the position its left edge: the new mark at 30 spans 30 to 60. The y of 1 hangs it from its
    /// top edge.
    /// </summary>
    private static Image Badge(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = UiBuild.Place(parent, name, anchor, position, size, new Vector2(anchor.X, 1f))
            .Node.AddComponent(new Image { Sprite = Theme.Solid, Color = color, RaycastTarget = false });
        image.Node.SetActive(false);
        return image;
    }
}
