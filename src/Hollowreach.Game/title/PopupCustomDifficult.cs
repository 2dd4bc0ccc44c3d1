/*
 * Lists the custom-difficulty modifiers at the running game's levels, with the experience bonus
 * they add up to. Build passes BuildTree to Create, and BuildTree wires the texts, the scroll list
 * and one inactive row into the page's fields. Awake writes the captions and the total, then Start
 * fills a row for each modifier in BData.dictCustomDifficult, starting from that one row. Levels
 * come from Kaldor.current.dictCustomDifficult, which may be null. The close button and the back
 * key both end in OnClick.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Title;

/// <summary>The running game's custom-difficulty modifiers, one row each at its level, to read and not to change.</summary>
public sealed class PopupCustomDifficult : UIPage
{
    /// <summary>
    /// Taken from PopupDifficult, whose button opens this popup by the same constant, so the two
    /// names cannot drift apart.
    /// </summary>
    public const string TemplateName = PopupDifficult.CustomDifficultTemplateName;

    /// <summary>
    /// The lines in BuildTree take 50 + 56 + 344 + 46 = 496 of the 640 height; the button line,
    /// four gaps and the padding must fit in the rest.
    /// </summary>
    public static readonly Vector2 PanelSize = new(900f, 640f);

    public Text? textTitle, textDesc, textTotal, textClose;
    public List<ScrollItemCustomDifficult> listItem = [];
    public RectTransform? rtContent, rtTooltipBoard;

    protected override void Awake()
    {
        base.Awake();
        SetText(textTitle, BData.GetStrings("ui_custom_difficult"));
        SetText(textDesc, BData.GetStrings("ui_custom_difficult_desc"));
        var stats = Kaldor.current.dictCustomDifficult;
        double total = stats is null ? 0d : Kaldor.GetCustomDifficultTotalRewardExp(stats);
        SetText(textTotal, BData.GetStrings("ui_add_exp") + " : " + NumberFormats.Format(total, "P0"));
        SetText(textClose, BData.GetStrings("UI0024"));
    }

    protected override void Start()
    {
        base.Start();
        // Init switches a row on again, so a row that gets no modifier stays hidden.
        foreach (var item in listItem)
        {
            item.Node.SetActive(false);
        }
        if (listItem.Count == 0)
        {
            return;
        }
        var stats = Kaldor.current.dictCustomDifficult;
        foreach (var data in BData.dictCustomDifficult.Values)
        {
            // A null table and a missing key both give 0, so a modifier that was not raised is
            // still listed, as 0 out of its maximum.
            int level = stats?.GetValueOrDefault(data.eKey) ?? 0;
            // The last argument hides the row's arrows, which keeps the list read-only.
            Kaldor.GetNextItem(listItem, rtContent, true).Init(data, level, rtTooltipBoard, false);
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

    /// <summary>
    /// RemoveTop takes no page, so this relies on the popup being topmost when it is called.
    /// </summary>
    public void OnClick() => UIMgr.RemoveTop();

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    public static Node Build(Node? parent) => Create<PopupCustomDifficult>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupCustomDifficult page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        page.rtTooltipBoard = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        page.textTitle = LineText(panel.Node, "textTitle", 50f, Theme.TitleSize, Theme.Gold);
        page.textDesc = LineText(panel.Node, "textDesc", 56f, Theme.SmallSize, Theme.TextMuted);
        page.textDesc.Wrap = true;
        var list = UiBuild.Line(panel.Node, "List", 344f);
        var scroll = list.Node.AddComponent(new ScrollRect { Horizontal = false, MovementType = MovementType.Clamped });
        var (viewport, content) = UiBuild.ScrollViewport(list.Node);
        viewport.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track });
        scroll.Viewport = viewport;
        scroll.Content = content;
        UiBuild.Column(content, Theme.SpaceS, RectOffset.All(Theme.SpaceXS));
        // The content grows with its rows; at 105 each, no more than three whole rows fit the
        // 344-high list and the rest are reached by scrolling.
        content.Node.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        page.rtContent = content;
        var first = node.Runtime.Templates.Instantiate(ScrollItemCustomDifficult.TemplateName, content.Node);
        first.SetActive(false);
        page.listItem.Add(first.GetComponent<ScrollItemCustomDifficult>()!);
        page.textTotal = LineText(panel.Node, "textTotal", 46f, Theme.HeadingSize, Theme.Positive);
        var buttons = UiBuild.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var (close, caption) = UiBuild.Button(buttons.Node, "OnClick", ButtonKind.Confirm, new Vector2(240f, Theme.ButtonHeight), page.OnClick);
        page.textClose = caption;
        page.btnAll.Add(close);
    }

    private static Text LineText(Node parent, string name, float height, float size, Color colour)
    {
        var line = UiBuild.Line(parent, name, height);
        var text = UiBuild.Label(line.Node, size, TextAnchor.MiddleLeft);
        text.Color = colour;
        return text;
    }
}
