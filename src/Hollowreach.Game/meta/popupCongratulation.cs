/*
 * Builds and fills a page with a title, a message, a block of trait text and a confirm button.
 * Build hands BuildTree to Create, and BuildTree stores the labels in the page's fields. InitPopup
 * then writes into those fields, so it has an effect only once the tree exists. The confirm button
 * and the back key both end in OnClose.
 */
using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>The congratulation over the game-over screen: the demon king grew, and the traits he reached.</summary>
public sealed class popupCongratulation : UIPage
{
    public const string TemplateName = "PopupCongratulation";

    public static readonly Vector2 PanelSize = new(760f, 560f);

    public Text? textTitle, textMsg, textConfirm;
    public List<Text> listText = [];

    public void InitPopup(string strTitle, string strMsg, List<string> listStr)
    {
        // Hides every line first, so a label beyond the first stays hidden, as only the first is
        // filled and shown again below.
        foreach (var text in listText)
        {
            text.Node.SetActive(false);
        }
        if (textTitle is not null)
        {
            textTitle.Content = strTitle;
        }
        if (textMsg is not null)
        {
            textMsg.Content = strMsg;
        }
        if (textConfirm is not null)
        {
            textConfirm.Content = BData.GetStrings("UI0024");
        }
        if (listText.Count > 0)
        {
            // All traits share one label, parted by a blank line: "A" and "B" become "A\n\nB". An
            // empty list leaves the label active with empty text.
            listText[0].Content = string.Join("\n\n", listStr);
            listText[0].Node.SetActive(true);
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
    /// RemoveTop is told no page, so this must run only while this page is the top one.
    /// </summary>
    public void OnClose() => UIMgr.RemoveTop();

    public static Node Build(Node? parent) => Create<popupCongratulation>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(popupCongratulation page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceM, RectOffset.All(Theme.SpaceL));
        page.textTitle = UiBuild.Label(PopupGameOverDetailList.Line(panel.Node, "textTitle", 48f).Node, Theme.TitleSize, TextAnchor.MiddleCenter);
        page.textTitle.Color = Theme.Gold;
        page.textMsg = UiBuild.Label(PopupGameOverDetailList.Line(panel.Node, "textMsg", 36f).Node, Theme.BodySize, TextAnchor.MiddleCenter);
        var body = RectTransform.Create("Traits", panel.Node);
        // The fixed heights 48, 36 and 300 take 384 of the panel's 560, leaving 176 for the
        // buttons, spacing and padding; flexible height lets this block take any rest.
        body.Node.AddComponent(new LayoutElement { MinHeight = 300f, PreferredHeight = 300f, FlexibleHeight = 1f });
        body.Node.AddComponent(new Image { Sprite = Theme.Solid, Color = Theme.Track, RaycastTarget = false });
        var inner = UiBuild.Inset(body.Node, "Inner", Theme.SpaceM);
        var lines = UiBuild.Label(inner.Node, Theme.BodySize, TextAnchor.UpperLeft);
        lines.Wrap = true;
        lines.RichText = true;
        // InitPopup fills index 0, so this label must be the first added.
        page.listText.Add(lines);
        var buttons = PopupGameOverDetailList.Line(panel.Node, "Buttons", Theme.ButtonHeight);
        UiBuild.Row(buttons, Theme.SpaceL);
        var (confirm, caption) = UiBuild.Button(buttons.Node, "OnClose", ButtonKind.Confirm, new Vector2(240f, Theme.ButtonHeight), page.OnClose);
        page.textConfirm = caption;
        page.btnAll.Add(confirm);
    }
}
