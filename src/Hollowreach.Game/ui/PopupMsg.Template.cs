using System.Numerics;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;

namespace Hollowreach.Game.UI;

// The popup's widget tree: a dimmed screen, a panel 620 × 350 with the text over a row of answers. The text box
// stretches with the panel, so a text that grows the panel stays inside it; the answers not in use leave the row.
public sealed partial class PopupMsg
{
    public const float PanelWidth = 620f;
    public const float TextWidth = 540f;

    /// <summary>The band at the bottom of the panel that holds the answers, and the strip kept above the text.</summary>
    public const float AnswerBand = 62f;

    public const float TextTopInset = PanelRuleHeight - PanelTextRoom - AnswerBand;

    // The room the text has in a panel of the template's height: 64 less, as the growing rule counts.
    private const float PanelTextRoom = PanelRuleHeight - 64f;

    private static readonly Vector2 AnswerSize = new(Theme.ButtonWidth, Theme.SmallButtonHeight);

    /// <summary>Builds the "PopupMsg" template; its texts take the game font when the page is created.</summary>
    public static Node Build(Node? parent)
    {
        var popup = Create<PopupMsg>(TemplateName, parent, BuildTree);
        popup.Node.SetLayerRecursively(LayerMask.Popup);
        return popup.Node;
    }

    private static void BuildTree(PopupMsg page, Node node)
    {
        UiBuild.Dim(node);
        var panel = UiBuild.Panel(node, "Panel", new Vector2(PanelWidth, PanelRuleHeight));
        page.rtPanel = panel;
        page.OpenAniTarget = panel;

        var text = RectTransform.Create("Msg", panel.Node);
        text.Stretch();
        float side = (PanelWidth - TextWidth) / 2f;
        text.OffsetMin = new Vector2(side, AnswerBand);
        text.OffsetMax = new Vector2(-side, -TextTopInset);
        page.textMsg = text.Node.AddComponent(new Text
        {
            FontSize = 26f, Wrap = true, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, RaycastTarget = false, RichText = true,
        });

        var answers = UiBuild.Place(panel.Node, "Answers", new Vector2(0.5f, 0f), new Vector2(0f, Theme.SpaceS + Theme.SpaceXS), new Vector2(TextWidth, Theme.SmallButtonHeight), new Vector2(0.5f, 0f));
        UiBuild.Row(answers, Theme.SpaceM);
        (page.goConfirm, page.textConfirm) = Answer(page, answers.Node, "Confirm", ButtonKind.Confirm, page.Close);
        (page.goYes, page.textYes) = Answer(page, answers.Node, "Yes", ButtonKind.Confirm, page.ClickYes);
        (page.goNo, page.textNo) = Answer(page, answers.Node, "No", ButtonKind.Cancel, page.ClickNo);
        (page.goClose, page.textClose) = Answer(page, answers.Node, "Close", ButtonKind.Cancel, page.Close);
    }

    private static (Node Node, Text Caption) Answer(PopupMsg page, Node row, string name, ButtonKind kind, Action onClick)
    {
        var (button, caption) = UiBuild.Button(row, name, kind, AnswerSize, onClick);
        page.btnAll.Add(button);
        return (button.Node, caption);
    }
}
