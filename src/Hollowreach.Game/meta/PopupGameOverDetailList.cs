/*
 * Shows a titled, scrollable list of score lines with their total, in a panel over the current
 * page. Build hands BuildTree to Create, and BuildTree lays out the panel, stores the parts in the
 * page's fields and puts one hidden row in the list. Init then fills the heading, the total and
 * the rows, and can run again on the same page because it first hides what an earlier run showed.
 * Each row is a ScrollItemGameOver, which formats one count and makes itself visible. The close
 * button and the back key both end in OnClose.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>The score detail over the game-over screen: one row per score line above 0 and the total they make.</summary>
public sealed class PopupGameOverDetailList : UIPage
{
    public const string TemplateName = "PopupGameOverDetailList";

    public static readonly Vector2 PanelSize = new(720f, 600f);

    /// <summary>
    /// The row pool. BuildTree adds the first entry, and its parent is the container Init passes on
    /// for further rows, so that entry has to stay in the list.
    /// </summary>
    public List<ScrollItemGameOver> listBeyondItem = [];
    public Text? txtBeyondTotalDesc, txtBeyondTotalPt;
    public Node? imgBeyondTop, imgBeyondMiddle;
    public Text? textClose;

    /// <summary>Mode 0 the run's score lines, mode 1 the beyond points; each entry a line id and its count.</summary>
    public void Init(int nMode, Dictionary<string, long> dictItem, long uTotalVal)
    {
        // Without this, a shorter list than the last one would leave old rows showing; InitItem
        // turns on again each row it fills.
        foreach (var row in listBeyondItem)
        {
            row.Node.SetActive(false);
        }
        // The total is shown as passed, not summed from dictItem, so the caller has to keep the
        // two in step.
        if (txtBeyondTotalPt is not null)
        {
            txtBeyondTotalPt.Content = uTotalVal.ToString("N0", NumberFormats.Game);
        }
        // Any other mode leaves the heading and the bands as they were, while the total and the
        // rows still change.
        if (nMode is 0 or 1)
        {
            if (txtBeyondTotalDesc is not null)
            {
                txtBeyondTotalDesc.Content = BData.GetStrings(nMode == 0 ? "UI0114" : "ui_beyond_score");
            }
            imgBeyondTop?.SetActive(nMode == 1);
            imgBeyondMiddle?.SetActive(nMode == 1);
        }
        // Rows follow the dictionary's own enumeration, with no sorting or filtering here: an
        // entry with count 0 would get a row too.
        foreach (var (id, count) in dictItem)
        {
            // An empty pool gives no row and the entry is skipped, since there is no first row to
            // find the container by.
            var row = listBeyondItem.Count == 0 ? null : Kaldor.GetNextItem(listBeyondItem, listBeyondItem[0].Node.Parent?.GetComponent<RectTransform>(), true);
            row?.InitItem(BData.GetStrings(id), count);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (textClose is not null)
        {
            textClose.Content = BData.GetStrings("UI0024");
        }
    }

    protected override void Update()
    {
        base.Update();
        if (UIMgr.TakeBackKey(this))
        {
            OnClose();
        }
    }

    /// <summary>
    /// Removes whichever page is on top rather than naming this one, so it counts on this page
    /// being there.
    /// </summary>
    public void OnClose() => UIMgr.RemoveTop();

    public static Node Build(Node? parent) => Create<PopupGameOverDetailList>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupGameOverDetailList page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        page.imgBeyondTop = Band(panel.Node, "imgBeyondTop", 6f);
        var head = Line(panel.Node, "Total", 48f);
        UiBuild.Row(head, Theme.SpaceM);
        // The two cells take 380 + 260 = 640 of the panel's 720 units, which leaves 80 for the gap
        // between them and the side padding.
        page.txtBeyondTotalDesc = Cell(head.Node, "txtBeyondTotalDesc", 380f, Theme.HeadingSize, TextAnchor.MiddleLeft);
        page.txtBeyondTotalDesc.Color = Theme.Gold;
        page.txtBeyondTotalPt = Cell(head.Node, "txtBeyondTotalPt", 260f, Theme.HeadingSize, TextAnchor.MiddleRight);
        page.imgBeyondMiddle = Band(panel.Node, "imgBeyondMiddle", 3f);
        var list = RectTransform.Create("List", panel.Node);
        // At least 380 high, and the flexible height lets the list take what the fixed lines of
        // the column leave over.
        list.Node.AddComponent(new LayoutElement { MinHeight = 380f, PreferredHeight = 380f, FlexibleHeight = 1f });
        var (_, content) = UiBuild.ScrollViewport(list.Node);
        UiBuild.Column(content, 2f, RectOffset.All(0f));
        // Makes the content as tall as its rows, so that a long list outgrows the viewport and can
        // be scrolled.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Kept inactive so that an empty dictionary shows no blank row. The template's root node
        // must carry the ScrollItemGameOver, as its Build arranges.
        var first = node.Runtime.Templates.Instantiate(ScrollItemGameOver.TemplateName, content.Node);
        first.SetActive(false);
        page.listBeyondItem.Add(first.GetComponent<ScrollItemGameOver>()!);
        var buttons = Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var (close, caption) = UiBuild.Button(buttons.Node, "OnClose", ButtonKind.Confirm, new Vector2(240f, Theme.ButtonHeight), page.OnClose);
        page.textClose = caption;
        page.btnAll.Add(close);
    }

    private static Node Band(Node column, string name, float height)
    {
        var rt = Line(column, name, height);
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Accent, RaycastTarget = false });
        return rt.Node;
    }

    /// <summary>
    /// Equal minimum and preferred heights keep the line from being squeezed when the column runs
    /// short of space.
    /// </summary>
    internal static RectTransform Line(Node column, string name, float height)
    {
        var rt = RectTransform.Create(name, column);
        rt.Node.AddComponent(new LayoutElement { MinHeight = height, PreferredHeight = height });
        return rt;
    }

    internal static Text Cell(Node row, string name, float width, float size, TextAnchor alignment)
    {
        var rt = RectTransform.Create(name, row);
        UiBuild.Sized(rt.Node, new Vector2(width, 40f));
        var text = UiBuild.Label(rt.Node, size, alignment);
        return text;
    }
}

/// <summary>One score line of the detail: what it counts and how many.</summary>
public sealed class ScrollItemGameOver : FontMgr
{
    public const string TemplateName = "ScrollItemGameOver";

    public Text? txtDesc, txtPt;

    public void InitItem(string strDesc, long nPt)
    {
        if (txtDesc is not null)
        {
            txtDesc.Content = strDesc;
        }
        if (txtPt is not null)
        {
            txtPt.Content = nPt.ToString("N0", NumberFormats.Game);
        }
        // Init hides the pooled rows before filling them, so a row has to show itself here.
        Node.SetActive(true);
    }

    public static Node Build(Node? parent)
    {
        var rt = RectTransform.Create(TemplateName, parent);
        UiBuild.Sized(rt.Node, new Vector2(600f, 40f));
        rt.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.ListRow, RaycastTarget = false });
        UiBuild.Row(rt, Theme.SpaceM);
        var row = new ScrollItemGameOver
        {
            txtDesc = PopupGameOverDetailList.Cell(rt.Node, "txtDesc", 440f, Theme.BodySize, TextAnchor.MiddleLeft),
            txtPt = PopupGameOverDetailList.Cell(rt.Node, "txtPt", 180f, Theme.BodySize, TextAnchor.MiddleRight),
        };
        rt.Node.AddComponent(row);
        return rt.Node;
    }
}
