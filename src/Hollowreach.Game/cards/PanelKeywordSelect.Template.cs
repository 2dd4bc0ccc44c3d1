using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Cards;

// The keyword changer's widget tree, in its panel of the dungeon page, under the top bar and the line of
// instruction below it, in two panes. The left pane is as wide as a keyword group: the count of chosen kinds, then
// the groups in a scrolling column. The right pane holds the sorter, the keyword filter and the skills-on-every-card
// switch, the scrolling grid of mini cards with their stat panels beside them, the pager and the confirm button at
// the bottom right.
public sealed partial class PanelKeywordSelect
{
    /// <summary>The top bar and the instruction line under it stay clear.</summary>
    public const float TopClearance = 134f;

    public const int GridColumns = 3;

    private const float Gap = 8f, CountHeight = 44f, HeaderHeight = 52f, FooterHeight = 64f;
    private static readonly Vector2 ToolSize = new(200f, 44f);
    private static readonly Vector2 ConfirmSize = new(240f, 70f);

    /// <summary>Builds the panel over the whole of <paramref name="parent"/>, the page's keyword-changer panel.</summary>
    public static PanelKeywordSelect Build(Node parent)
    {
        var templates = parent.Runtime.Templates;
        ScrollItemKeywordIconGroup.RegisterTemplate(templates);
        ScrollItemMiniCard.RegisterTemplate(templates);
        var rt = RectTransform.Create("keywordSelect", parent);
        rt.Stretch();
        var panel = new PanelKeywordSelect();
        BuildLeftPane(panel, rt.Node, templates);
        panel.panelSplit = BuildRightPane(rt.Node, templates);
        rt.Node.AddComponent(panel);
        return panel;
    }

    private static void BuildLeftPane(PanelKeywordSelect panel, Node root, TemplateRegistry templates)
    {
        float width = ScrollItemKeywordIconGroup.RowSize.X;
        var pane = RectTransform.Create("goLeft", root);
        pane.AnchorMin = Vector2.Zero;
        pane.AnchorMax = new Vector2(0f, 1f);
        pane.OffsetMin = new Vector2(Gap, Gap);
        pane.OffsetMax = new Vector2(Gap + width, -TopClearance);
        panel.goKwGroup = pane.Node;

        var count = RectTransform.Create(nameof(textCount), pane.Node);
        count.AnchorMin = new Vector2(0f, 1f);
        count.AnchorMax = Vector2.One;
        count.Pivot = new Vector2(0.5f, 1f);
        count.OffsetMin = new Vector2(0f, -CountHeight);
        count.OffsetMax = Vector2.Zero;
        count.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Panel, RaycastTarget = false });
        panel.textCount = count.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleCenter, Color = Theme.Gold, Wrap = false, RaycastTarget = false });

        var list = RectTransform.Create("KeywordGroups", pane.Node);
        list.Stretch();
        list.OffsetMax = new Vector2(0f, -(CountHeight + Gap));
        list.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        UiBuild.Column(content, Gap, new RectOffset(0, 0, 0, 0));
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        list.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, MovementType = MovementType.Clamped });
        panel.goKwIcon = content.Node;
        var first = templates.Instantiate(ScrollItemKeywordIconGroup.TemplateName, content.Node).GetComponent<ScrollItemKeywordIconGroup>()!;
        first.Node.SetActive(false);
        panel.listKwIconGroup.Add(first);
    }

    private static PanelSplitMinicard BuildRightPane(Node root, TemplateRegistry templates)
    {
        var split = new PanelSplitMinicard();
        var pane = RectTransform.Create(nameof(split.goRight), root);
        pane.AnchorMin = Vector2.Zero;
        pane.AnchorMax = Vector2.One;
        pane.OffsetMin = new Vector2((2f * Gap) + ScrollItemKeywordIconGroup.RowSize.X, Gap);
        pane.OffsetMax = new Vector2(-Gap, -TopClearance);
        split.goRight = pane.Node;
        split.imgBack = pane.Node.AddComponent(new Image { Sprite = Theme.PanelFrame, Type = ImageType.Sliced });

        var header = RectTransform.Create("Header", pane.Node);
        header.AnchorMin = new Vector2(0f, 1f);
        header.AnchorMax = Vector2.One;
        header.Pivot = new Vector2(0.5f, 1f);
        header.OffsetMin = new Vector2(Gap, -(HeaderHeight + (Gap / 2f)));
        header.OffsetMax = new Vector2(-Gap, -(Gap / 2f));
        UiBuild.Row(header, Gap, TextAnchor.MiddleLeft);
        split.sortMgr = SortMgr.Create(header.Node, nameof(split.sortMgr), ToolSize, withDropdown: true);
        UiBuild.Sized(split.sortMgr.Node, ToolSize);
        split.filterMgr = FilterMgr.Create(header.Node, nameof(split.filterMgr), ToolSize);
        UiBuild.Sized(split.filterMgr.Node, ToolSize);
        split.saOnSkill = SimpleAction.Create(header.Node, nameof(split.saOnSkill), new Vector2(150f, ToolSize.Y), null, ButtonKind.Neutral);
        UiBuild.Sized(split.saOnSkill.Node, new Vector2(150f, ToolSize.Y));
        // The switch is its own coloured plate, green while every card shows its skills. Its caption is not the
        // action's text, which the panel's set-up empties: the caption stays.
        split.saOnSkill.img = split.saOnSkill.Node.GetComponent<Image>();
        var caption = split.saOnSkill.text!;
        split.saOnSkill.text = null;
        caption.Node.Name = "textOnSkill";
        caption.Content = Data.BData.GetStrings("UI0001");
        caption.FontSize = Theme.SmallSize;
        caption.Outline = true;
        caption.OutlineColor = Theme.TextShadow;

        var list = RectTransform.Create(nameof(split.srRight), pane.Node);
        list.Stretch();
        list.OffsetMin = new Vector2(0f, FooterHeight + Gap);
        list.OffsetMax = new Vector2(0f, -(HeaderHeight + Gap));
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        // Each cell is the card itself; the gap to the next column is the stat panel beside it.
        float statRoom = ScrollItemMiniCard.StatPanelSize.X + 4f;
        float overhang = (ScrollItemMiniCard.StatPanelSize.Y - ScrollItemMiniCard.CardSize.Y) / 2f;
        content.Node.AddComponent(new GridLayoutGroup
        {
            CellSize = ScrollItemMiniCard.CardSize,
            Spacing = new Vector2(statRoom, (2f * overhang) + Gap),
            Padding = new RectOffset(Theme.SpaceXS, statRoom, overhang + Gap, overhang + Gap),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = GridColumns,
            ChildAlignment = TextAnchor.UpperCenter,
        });
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        split.srRight = list.Node.AddComponent(new ScrollRect { Content = content, Viewport = viewport, Horizontal = false, MovementType = MovementType.Clamped });
        var first = templates.Instantiate(ScrollItemMiniCard.TemplateName, content.Node).GetComponent<ScrollItemMiniCard>()!;
        first.Node.SetActive(false);
        split.listCard.Add(first);

        var pager = RectTransform.Create("Pager", pane.Node);
        pager.AnchorMin = Vector2.Zero;
        pager.AnchorMax = new Vector2(1f, 0f);
        pager.Pivot = new Vector2(0.5f, 0f);
        pager.OffsetMin = new Vector2(Gap, Gap / 2f);
        pager.OffsetMax = new Vector2(-(ConfirmSize.X + (2f * Gap)), FooterHeight);
        split.pageMgr = PageMgr.Create(pager.Node, split.srRight);

        // The button centres its 50-high body 15 below its holder's bottom edge, so the holder sits that much higher.
        var holder = UiBuild.Place(pane.Node, "Confirm", new Vector2(1f, 0f), new Vector2(-Gap, Gap + 40f), new Vector2(ConfirmSize.X, 50f), new Vector2(1f, 0f));
        split.btnConfirm = SplitButton.Create(holder.Node, nameof(split.btnConfirm));
        // The standard labels now, not when the panel first shows: by then the set-up has given the select part its own.
        split.btnConfirm.isInitTextsOnAwake = false;
        split.btnConfirm.InitTexts();
        split.btnConfirm.Node.SetActive(false);

        pane.Node.AddComponent(split);
        return split;
    }
}
