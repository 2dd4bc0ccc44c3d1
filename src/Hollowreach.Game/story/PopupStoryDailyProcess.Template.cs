/*
 * Builds the widgets of the day report and holds the two nested types that write its numbers.
 * Build runs BuildTree, which works down the panel from its top edge and stores the widgets in the
 * page's fields, where Init and Refresh find them. Refresh hands the day's figures to
 * DailyBlock.Fill, which passes them to its DailyRow objects and then fits the label widths. The
 * texts must be written before the fitting, because a width is measured from the label's current
 * text.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Cards;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Story;

// The "PopupStoryDailyProcess" widget tree: the title, the gold block and the soul block side by side, the lost
// monsters in a row under them with their count, and the next button at the bottom.
public sealed partial class PopupStoryDailyProcess
{
    public static readonly Vector2 PanelSize = new(940f, 600f);

    private const float TitleHeight = 56f, RowHeight = 40f, BlockWidth = 420f, DeadRowHeight = 100f;

    public static Node Build(Node? parent) => Create<PopupStoryDailyProcess>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupStoryDailyProcess page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        var head = UiBuild.Place(panel.Node, nameof(textTitle), new Vector2(0.5f, 1f), new Vector2(0f, -Theme.SpaceM), new Vector2(PanelSize.X - (2 * Theme.SpaceL), TitleHeight), new Vector2(0.5f, 1f));
        page.textTitle = head.Node.AddComponent(new Text { FontSize = Theme.TitleSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TitleInk, RaycastTarget = false });

        // Offsets count from the panel's top edge, negative going down: the title's 56 plus one
        // SpaceM above it and one below. The blocks are centred half a block width plus SpaceM to
        // either side of the middle, which leaves twice SpaceM between them.
        float top = -(TitleHeight + (2 * Theme.SpaceM));
        page.blockGold = DailyBlock.Build(panel.Node, "blockGold", new Vector2(-(BlockWidth / 2f) - Theme.SpaceM, top), Theme.Gold, false);
        page.blockSoul = DailyBlock.Build(panel.Node, "blockSoul", new Vector2((BlockWidth / 2f) + Theme.SpaceM, top), Theme.Souls, true);

        // Both blocks have the same Height, so one offset clears them both although the gold block
        // has a row less.
        float deadTop = top - DailyBlock.Height - Theme.SpaceM;
        var label = UiBuild.Place(panel.Node, nameof(textDeadMonster), new Vector2(0.5f, 1f), new Vector2(0f, deadTop), new Vector2(PanelSize.X - (2 * Theme.SpaceL), RowHeight), new Vector2(0.5f, 1f));
        page.textDeadMonster = label.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleLeft, Color = Theme.TextMain, RaycastTarget = false });
        var cards = UiBuild.Place(panel.Node, nameof(rtDeadMonster), new Vector2(0.5f, 1f), new Vector2(0f, deadTop - RowHeight), new Vector2(PanelSize.X - (2 * Theme.SpaceL), DeadRowHeight), new Vector2(0.5f, 1f));
        UiBuild.Row(cards, Theme.SpaceS, TextAnchor.MiddleLeft);
        page.rtDeadMonster = cards;
        // The template must be registered and carry this component, or the next line fails on
        // null. The card is hidden and becomes entry 0 of the pool that Refresh draws on; Sized
        // gives it the LayoutElement that Refresh looks for on its cards.
        var first = node.Runtime.Templates.Instantiate(ScrollItemPlayerMonster.TemplateName, cards.Node).GetComponent<ScrollItemPlayerMonster>()!;
        UiBuild.Sized(first.Node, ScrollItemPlayerMonster.RowSize);
        first.Node.SetActive(false);
        page.listDeadMonster.Add(first);

        var place = UiBuild.Place(panel.Node, "Next", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceL), new Vector2(Theme.ButtonWidth * 2f, Theme.ButtonHeight), new Vector2(0.5f, 0f));
        page.sbNext = SplitButton.Create(place.Node, nameof(sbNext));
        if (page.sbNext.rtBody is { } body)
        {
            body.Stretch();
        }
    }

    /// <summary>One block of the report: its title and the rows of total, gains by kind and spending.</summary>
    public sealed class DailyBlock
    {
        /// <summary>
        /// The title line of 40 and five rows of 40 make 240. The gold block's four rows need 200
        /// of that, but it keeps the full height so that both blocks end level.
        /// </summary>
        public const float Height = 40f + (5 * RowHeight);

        public Text? textTitle;

        /// <summary>The rows: total, from invasions, from defence, from sales (the soul block only) and spent.</summary>
        public DailyRow? rowTotal, rowInvade, rowDefend, rowSale, rowSpent;

        /// <summary>Writes the title, the rows' labels and numbers, then fits the labels.</summary>
        public void Fill(string strName, long nStock, int nBalance, int nTotal, int nInvade, int nDefend, int? nSale, int nSpent)
        {
            if (textTitle is not null)
            {
                textTitle.Content = BlockTitle(strName, nStock, nBalance);
            }
            // The total comes ready from the caller: Refresh passes the sum of the gains without
            // the spending, so 300 from invasions and 120 from defence show 420, whatever was
            // spent.
            rowTotal?.Set("UI0332", nTotal);
            rowInvade?.Set("ui_invade", nInvade);
            rowDefend?.Set(StoryTexts.ui_defend, nDefend);
            // Null leaves the sale row alone, which is how the gold block is filled; a sale of 0
            // is still written, as 0.
            if (nSale is int sale)
            {
                rowSale?.Set("ACTION_eSacrifice", sale);
            }
            rowSpent?.Set(StoryTexts.ui_consume, nSpent);
            FitLabels();
        }

        /// <summary>
        /// The total and the spent label each take their own text's width; the gain labels all take the widest of
        /// theirs, so their numbers line up.
        /// </summary>
        public void FitLabels()
        {
            rowTotal?.FitLabel();
            rowSpent?.FitLabel();
            float widest = 0f;
            foreach (DailyRow? row in new[] { rowInvade, rowDefend, rowSale })
            {
                // Texts 60, 80 and 50 wide give 65, 85 and 55 with the margin of 5, so widest ends
                // as 85. A missing row counts as 0.
                widest = MathF.Max(widest, row?.FitLabel() ?? 0f);
            }
            // A second pass is needed because FitLabel has just set the labels to their own
            // widths, and the widest is not known until the last is measured.
            foreach (DailyRow? row in new[] { rowInvade, rowDefend, rowSale })
            {
                row?.SetLabelWidth(widest);
            }
        }

        internal static DailyBlock Build(Node parent, string name, Vector2 position, Color ink, bool withSale)
        {
            var rt = UiBuild.Place(parent, name, new Vector2(0.5f, 1f), position, new Vector2(BlockWidth, Height), new Vector2(0.5f, 1f));
            UiBuild.Column(rt, 0f, new RectOffset(0, 0, 0, 0));
            var title = UiBuild.Line(rt.Node, nameof(textTitle), 40f);
            // Initialisers run in the order written, so the children enter the column as title,
            // total, invasions, defence. The sale row has to be built before the spent row to
            // stand above it.
            var block = new DailyBlock
            {
                textTitle = title.Node.AddComponent(new Text { FontSize = Theme.HeadingSize, Alignment = TextAnchor.MiddleLeft, Color = ink, RaycastTarget = false }),
                rowTotal = DailyRow.Build(rt.Node, nameof(rowTotal), Theme.TextMain),
                rowInvade = DailyRow.Build(rt.Node, nameof(rowInvade), Theme.TextMuted),
                rowDefend = DailyRow.Build(rt.Node, nameof(rowDefend), Theme.TextMuted),
            };
            if (withSale)
            {
                block.rowSale = DailyRow.Build(rt.Node, nameof(rowSale), Theme.TextMuted);
            }
            block.rowSpent = DailyRow.Build(rt.Node, nameof(rowSpent), Theme.TextMuted);
            return block;
        }
    }

    /// <summary>A row of a block: its label on the left, as wide as fitted, and its number after it.</summary>
    public sealed class DailyRow
    {
        public RectTransform? rtLabel;
        public Text? textLabel;
        public Text? textValue;

        public void Set(string strId, int nValue)
        {
            if (textLabel is not null)
            {
                textLabel.Content = BData.GetStrings(strId);
            }
            if (textValue is not null)
            {
                textValue.Content = NumberFormats.Format((double)nValue, "N0");
            }
        }

        /// <summary>Sizes the label to its text plus a margin and returns that width (0 without a label).</summary>
        public float FitLabel()
        {
            if (textLabel is null)
            {
                return 0f;
            }
            float width = textLabel.PreferredWidth + LabelMargin;
            SetLabelWidth(width);
            return width;
        }

        /// <summary>
        /// Keeps the label and the left edge of the number's area in step. The label starts SpaceM
        /// from the left, so its width plus twice SpaceM leaves one SpaceM between the two. A
        /// negative width is taken as 0.
        /// </summary>
        public void SetLabelWidth(float fWidth)
        {
            if (rtLabel is null)
            {
                return;
            }
            rtLabel.SizeDelta = new Vector2(MathF.Max(0f, fWidth), rtLabel.SizeDelta.Y);
            if (textValue is not null)
            {
                textValue.RectTransform.OffsetMin = new Vector2(MathF.Max(0f, fWidth) + (2 * Theme.SpaceM), 0f);
            }
        }

        internal static DailyRow Build(Node parent, string name, Color ink)
        {
            var line = UiBuild.Line(parent, name, RowHeight);
            var label = UiBuild.Place(line.Node, nameof(textLabel), new Vector2(0f, 0.5f), new Vector2(Theme.SpaceM, 0f), new Vector2(120f, RowHeight), new Vector2(0f, 0.5f));
            var value = RectTransform.Create(nameof(textValue), line.Node);
            // The number's area covers the whole line at first, less SpaceM on the right;
            // SetLabelWidth later moves its left edge past the label.
            value.Stretch();
            value.OffsetMax = new Vector2(-Theme.SpaceM, 0f);
            return new DailyRow
            {
                rtLabel = label,
                textLabel = label.Node.AddComponent(new Text { FontSize = Theme.BodySize, Alignment = TextAnchor.MiddleLeft, Color = ink, Wrap = false, RaycastTarget = false }),
                textValue = value.Node.AddComponent(new Text { FontSize = Theme.NumberSize, Alignment = TextAnchor.MiddleRight, Color = Theme.TextMain, Wrap = false, RaycastTarget = false }),
            };
        }
    }
}
