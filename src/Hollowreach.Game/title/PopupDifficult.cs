/*
 * Presents one difficulty level beside the other levels of its band, in two text columns that
 * share a row index. Build creates the tree with its ten row pairs, Awake stores the popup in the
 * static single and writes the button captions, and Init must then be called with a level, since
 * the rows, title, icon and bonus are filled there. Init takes the row texts from BandRows, which
 * is static and needs no open popup. Two further buttons lead to the hero upgrade and
 * custom-difficulty pages, and Init hides them when they do not apply.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>
/// The detail of one difficulty level: its name, number and experience bonus, then every level of its band with the
/// levels still above it tinted, so the player sees what the band holds in store.
/// </summary>
public sealed class PopupDifficult : UIPage
{
    public const string TemplateName = "PopupDifficult";

    /// <summary>One row pair per level of the largest band.</summary>
    public const int RowCount = 10;

    public const string CustomDifficultTemplateName = "PopupCustomDifficult";

    /// <summary>
    /// Opening tags without their end: text that uses one has to add the closing tag itself, as
    /// BandRows does.
    /// </summary>
    public const string AboveColor = "<color='#7A0000'>", ReachedColor = "<color='white'>";

    public static readonly Vector2 PanelSize = new(900f, 640f);

    /// <summary>
    /// An explicit static constructor runs before the first instance or the first use of a static
    /// field, so the reset is registered before single can hold a popup.
    /// </summary>
    static PopupDifficult() => ClassWideState.Register(nameof(PopupDifficult), () => single = null);

    /// <summary>The popup created last; none while it is not open.</summary>
    public static PopupDifficult? single;

    public Text? textTitle, textNum, textBonus, textClose, textHeroUpgrade, textCustomDifficult;
    public Image? imgIcon;
    public Text?[] aryLeftText = new Text?[RowCount], aryRightText = new Text?[RowCount];
    public Node? goHeroUpgrade, goCustomDifficult;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        SetText(textClose, BData.GetStrings("UI0024"));
        SetText(textHeroUpgrade, BData.GetStrings("ui_hero_upgrade_card_count"));
        SetText(textCustomDifficult, BData.GetStrings("ui_custom_difficult"));
    }

    /// <summary>The level numbers and descriptions of <paramref name="nDiff"/>'s band, as the rows show them.</summary>
    public static List<(string Left, string Right)> BandRows(int nDiff)
    {
        var d = BData.GetDifficultData(nDiff);
        var rows = new List<(string, string)>();
        // Drops the table's first entry whatever its band. The rows keep the table's order, as
        // nothing is sorted here.
        foreach (var data in BData.dictDifficult.Values.Skip(1))
        {
            // Walks on past levels of other bands, so a band's levels need not be adjacent; once
            // ten rows are filled, further levels are left out.
            if (data.eType != d.eType || rows.Count >= RowCount)
            {
                continue;
            }
            // The shown level itself counts as reached: at level 3, rows up to 3 are white and
            // rows from 4 on are tinted.
            string tag = data.nLevel > d.nLevel ? AboveColor : ReachedColor;
            // Number and description go to separate labels, so each string carries its own pair of
            // colour tags.
            rows.Add((tag + Kaldor.GetDifficultName(data.nLevel, false, true, false) + ".</color>\n", tag + data.strDesc + "</color>\n"));
        }
        return rows;
    }

    /// <summary>Shows difficulty <paramref name="nDiff"/>; <paramref name="bHeroUpg"/> when the heroes hold upgrade cards.</summary>
    public void Init(int nDiff, bool bHeroUpg)
    {
        goHeroUpgrade?.SetActive(bHeroUpg);
        // Null and empty tables both hide the button; an entry at level 0 is enough to show it, as
        // the count alone is tested.
        goCustomDifficult?.SetActive(Kaldor.current.dictCustomDifficult is { Count: > 0 });
        var d = BData.GetDifficultData(nDiff);
        var rows = BandRows(nDiff);
        // Runs over all ten rows, not just the filled ones: a band of 4 blanks indexes 4 to 9,
        // which clears text left by an earlier Init.
        for (int i = 0; i < RowCount; i++)
        {
            SetText(aryLeftText[i], i < rows.Count ? rows[i].Left : "");
            SetText(aryRightText[i], i < rows.Count ? rows[i].Right : "");
        }
        SetText(textTitle, Kaldor.GetDifficultName(nDiff, true, false, false));
        SetText(textNum, Kaldor.GetDifficultName(nDiff, false, true, false));
        if (imgIcon is not null)
        {
            // The level comes from the caller, but the rush variant follows the running game's
            // mode.
            imgIcon.Sprite = Kaldor.GetDifficultIcon(nDiff, Kaldor.current.eBattleMode == BattleMode.eRush);
        }
        // The raw factor: the rush reduction belongs to the run's settlement, not to the level.
        SetText(textBonus, "(" + BData.GetStrings("UI0019") + " " + BData.GetStrings("UI0059") + " " + NumberFormats.Format(d.fExp, "P0") + ")");
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClick();
        }
    }

    public void OnClick() => UIMgr.RemoveTop();

    public void OnClickHeroUpgrade() => UIMgr.AddTopPage(Events.PopupHeroUpgarde.TemplateName);

    /// <summary>
    /// Passes no level: the popup reads the modifiers from Kaldor.current itself.
    /// </summary>
    public void OnClickCustomDifficult() => UIMgr.AddPage(CustomDifficultTemplateName, true);

    public static Node Build(Node? parent) => Create<PopupDifficult>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupDifficult page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        var head = UiBuild.Line(panel.Node, "Head", 64f);
        UiBuild.Row(head, Theme.SpaceM);
        var icon = RectTransform.Create("imgIcon", head.Node);
        UiBuild.Sized(icon.Node, new Vector2(60f, 60f));
        page.imgIcon = icon.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        page.textTitle = Cell(head.Node, "textTitle", 360f, Theme.TitleSize, TextAnchor.MiddleLeft);
        page.textTitle.Color = Theme.Gold;
        page.textNum = Cell(head.Node, "textNum", 80f, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textBonus = Cell(head.Node, "textBonus", 280f, Theme.BodySize, TextAnchor.MiddleRight);
        // Ten rows of 40 use 400 of the 420, leaving 20 for the padding above and below. A larger
        // RowCount needs a taller list and room for it in the panel.
        var list = UiBuild.Line(panel.Node, "Rows", 420f);
        list.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        UiBuild.Column(list, 0f, RectOffset.All(Theme.SpaceS));
        for (int i = 0; i < RowCount; i++)
        {
            var line = UiBuild.Line(list.Node, "Row" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 40f);
            UiBuild.Row(line, Theme.SpaceS, TextAnchor.MiddleLeft);
            page.aryLeftText[i] = Cell(line.Node, "textLeft", 50f, Theme.BodySize, TextAnchor.MiddleRight);
            page.aryRightText[i] = Cell(line.Node, "textRight", 790f, Theme.BodySize, TextAnchor.MiddleLeft);
        }
        var buttons = UiBuild.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var size = new Vector2(240f, Theme.ButtonHeight);
        var (hero, heroCaption) = UiBuild.Button(buttons.Node, "OnClickHeroUpgrade", ButtonKind.Neutral, size, page.OnClickHeroUpgrade);
        page.goHeroUpgrade = hero.Node;
        page.textHeroUpgrade = heroCaption;
        var (custom, customCaption) = UiBuild.Button(buttons.Node, "OnClickCustomDifficult", ButtonKind.Neutral, size, page.OnClickCustomDifficult);
        page.goCustomDifficult = custom.Node;
        page.textCustomDifficult = customCaption;
        var (close, caption) = UiBuild.Button(buttons.Node, "OnClick", ButtonKind.Confirm, size, page.OnClick);
        page.textClose = caption;
        page.btnAll.AddRange([hero, custom, close]);
    }

    /// <summary>
    /// Shares the cell builder of the game-over detail list, so a change there also alters this
    /// popup's header and rows.
    /// </summary>
    private static Text Cell(Node parent, string name, float width, float size, TextAnchor anchor) =>
        Meta.PopupGameOverDetailList.Cell(parent, name, width, size, anchor);
}
