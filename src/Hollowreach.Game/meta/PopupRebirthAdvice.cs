/*
 * Presents the choice between ending the run now for a multiplied score and playing on. BuildTree
 * creates the panel, two two-step buttons and a bubble attached to the continue button; Init then
 * fills in the texts for one offer and gives the buttons their callbacks. Accepting the rebirth
 * swaps this page for the game-over page, while accepting the continue only removes it. Until then
 * a tap on the backdrop or the panel returns both buttons to their first step. The offer's index,
 * kept in nIDX, drives both the counter and the bubble's text.
 */
using System.Numerics;
using CC;
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Engine.Text;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Meta;

/// <summary>
/// The offer, on a few days of a long run, to end it now with a doubled score. It tells which offer this is, the
/// score with and without the bonus and the best score; the player takes the rebirth or plays on.
/// </summary>
public sealed partial class PopupRebirthAdvice : UIPage
{
    public const string TemplateName = "PopupRebirthAdvice";

    public static readonly Vector2 PanelSize = new(760f, 600f);
    public static readonly Vector2 ChoiceSize = new(260f, 52f);

    /// <summary>
    /// Zero-based position in Kaldor.aryREBIRTH_ADVICE; the counter shows it plus one.
    /// </summary>
    public int nIDX;
    public Text? textTitle, textMsg, textCount, textScore, textExpectScore, textBestScore, textBubble;
    public SplitButton? sbRebirth, sbContinue;
    public RectTransform? rtBubble;

    protected override void Awake()
    {
        base.Awake();
        single = this;
        Set(textTitle, BData.GetStrings("ui_rebirth_advice"));
        Set(textMsg, BData.GetStrings("ui_rebirth_advice_msg"));
        // The bubble stays hidden until ContinueMSG shows it.
        rtBubble?.Node.SetActive(false);
    }

    /// <summary>Shows the advice of the <paramref name="nIndex"/>-th day of advice.</summary>
    public void Init(int nIndex)
    {
        SetLabels(sbRebirth, "UI0019");
        SetLabels(sbContinue, "UI0117");
        nIDX = nIndex;
        // With three days of advice, index 0 reads "1/3" and index 2 reads "3/3".
        Set(textCount, (nIDX + 1).ToString("N0", NumberFormats.Game) + "/" + Kaldor.aryREBIRTH_ADVICE.Length.ToString("N0", NumberFormats.Game));
        // The total before the advice bonus. With a total of 500 and a bonus of 2, the large line
        // shows 1000 and the line below it 500 followed by "(x2)". That "(x2)" is fixed text, so
        // it has to be edited along with nREBIRTH_ADVICE_BONUS.
        long s = Kaldor.uTotalGameOverPT(true, true, true);
        Set(textScore, Points(s * Kaldor.nREBIRTH_ADVICE_BONUS));
        Set(textExpectScore, BData.GetStrings("ui_expect_score") + " : " + s.ToString("N0", NumberFormats.Game) + " <color=white>(x2)</color>");
        Set(textBestScore, BData.GetStrings("ui_my_best_score") + " :  <color=white>" + Points(Kaldor.GetBestScoreDiff(BattleMode.eNone, DifficultType.eNone)) + "</color>");
        // The continue button gets the callbacks that show and hide the bubble, the rebirth button
        // only the one that hides it, so the bubble speaks for the continue choice alone.
        sbContinue?.InitSimple(false, ContinueMSG, OffMSG, null, false, null, 0, null);
        sbRebirth?.InitSimple(false, OffMSG, null, null, false, null, 0, null);
    }

    /// <summary>The bubble over the continue button: when the next offer comes, or that none will.</summary>
    public void ContinueMSG()
    {
        rtBubble?.Node.SetActive(true);
        int[] days = Kaldor.aryREBIRTH_ADVICE;
        // The comparison also guards the index below. With three days, index 1 gives 2 >= 3,
        // false, and names days[2]; index 2 gives 3 >= 3, true, and takes the text for the last
        // offer.
        string text = nIDX + 1 >= days.Length
            ? BData.GetStrings("ui_last_rebirth_advice")
            : BData.GetStrings("ui_next_rebirth_advice").Replace("[V1]", days[nIDX + 1].ToString("N0", NumberFormats.Game), StringComparison.Ordinal);
        Set(textBubble, text);
        if (rtBubble is not null && textBubble is not null)
        {
            // Measured only after the new text is set, because the preferred height depends on it.
            // The width is kept and 30 is added around the text: a text 40 high makes a bubble 70
            // high.
            rtBubble.SizeDelta = new Vector2(rtBubble.SizeDelta.X, textBubble.PreferredHeight + 30f);
        }
    }

    public void OffMSG() => rtBubble?.Node.SetActive(false);

    /// <summary>The rebirth's confirmation: the run ends here and is settled with the advice bonus.</summary>
    public void Rebirth()
    {
        // The advice goes first, so it does not stay open beneath the game-over page. If the page
        // added is not a PopupGameOver, the cast gives null and Init is skipped.
        UIMgr.RemovePopup(this);
        (UIMgr.AddPage(PopupGameOver.TemplateName) as PopupGameOver)?.Init(true);
    }

    /// <summary>The continue's confirmation: the day goes on.</summary>
    public void Continue() => UIMgr.RemovePopup(this);

    /// <summary>A tap beside the buttons takes both back to their first step.</summary>
    public void ResetButton()
    {
        sbRebirth?.ForcedCancel();
        sbContinue?.ForcedCancel();
        // Hides the bubble directly, so the result does not depend on which callbacks the forced
        // cancels run.
        OffMSG();
    }

    /// <summary>
    /// The advice is not removed here, unlike in Rebirth and Continue, so the choice is still open
    /// afterwards.
    /// </summary>
    public void ShowBestScore() => (UIMgr.AddTopPage(PopupBestScore.TemplateName) as PopupBestScore)?.Init();

    private static string Points(long score) => score.ToString("N0", NumberFormats.Game) + "pt";

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Content = value;
        }
    }

    private static void SetLabels(SplitButton? button, string id)
    {
        // Both steps of a button carry the same caption. A missing button passes null on to Set,
        // which then does nothing.
        Set(button?.textSelect, BData.GetStrings(id));
        Set(button?.textAccept, BData.GetStrings(id));
    }

    public static Node Build(Node? parent) => Create<PopupRebirthAdvice>(TemplateName, parent, BuildTree).Node;

    private static void BuildTree(PopupRebirthAdvice page, Node node)
    {
        var dim = UiBuild.Dim(node);
        // The backdrop acts as a button itself, so a tap outside the panel resets the choice.
        dim.Node.AddComponent(new Button { TargetGraphic = dim }).OnClick.AddListener(page.ResetButton);
        var panel = UiBuild.Panel(node, "Panel", PanelSize);
        var frame = panel.Node.GetComponent<Image>()!;
        // The panel resets the choice as well. All its state colours are white, so the frame does
        // not change tint when it is hovered or pressed.
        panel.Node.AddComponent(new Button { TargetGraphic = frame, Colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White, Color.White) }).OnClick.AddListener(page.ResetButton);
        page.OpenAniTarget = panel;
        UiBuild.Column(panel, Theme.SpaceS, RectOffset.All(Theme.SpaceL));
        page.textTitle = Line(panel, "textTitle", 48f, Theme.TitleSize, Theme.Gold);
        page.textMsg = Line(panel, "textMsg", 64f, Theme.BodySize, Theme.TextMain);
        page.textMsg.Wrap = true;
        page.textCount = Line(panel, "textCount", 36f, Theme.HeadingSize, Theme.Accent);
        page.textScore = Line(panel, "textScore", 64f, 44f, Theme.Gold);
        page.textExpectScore = Line(panel, "textExpectScore", 36f, Theme.BodySize, Theme.TextMuted);
        // Init puts colour tags into this text and the best score's; without rich text the tags
        // would be shown as written.
        page.textExpectScore.RichText = true;
        var best = UiBuild.Line(panel.Node, "Best", 44f);
        UiBuild.Row(best, Theme.SpaceM);
        var bestText = RectTransform.Create("textBestScore", best.Node);
        UiBuild.Sized(bestText.Node, new Vector2(420f, 40f));
        page.textBestScore = UiBuild.Label(bestText.Node, Theme.BodySize, TextAnchor.MiddleRight);
        page.textBestScore.Color = Theme.TextMuted;
        page.textBestScore.RichText = true;
        var (bestButton, bestCaption) = UiBuild.Button(best.Node, "ShowBestScore", ButtonKind.Neutral, new Vector2(200f, Theme.SmallButtonHeight), page.ShowBestScore);
        bestCaption.Content = BData.GetStrings("ui_my_best_score");
        page.btnAll.Add(bestButton);
        // The space the bubble rises into, above the buttons.
        var spacer = RectTransform.Create("Spacer", panel.Node);
        // Takes up the column's spare height, which pushes the buttons to the bottom of the panel,
        // and keeps at least 8 units when there is none.
        spacer.Node.AddComponent(new LayoutElement { FlexibleHeight = 1f, MinHeight = 8f });
        // The choice height plus 16: 52 + 16 = 68.
        var buttons = UiBuild.Line(panel.Node, "Buttons", ChoiceSize.Y + 16f);
        UiBuild.Row(buttons, Theme.SpaceXL);
        page.sbRebirth = Choice(buttons.Node, "sbRebirth", page.Rebirth);
        // Has to exist before the bubble, which is placed under this button's parent.
        page.sbContinue = Choice(buttons.Node, "sbContinue", page.Continue);
        // Anchored at the top centre and pivoted on its own bottom edge, so the height ContinueMSG
        // sets grows upward, away from the button.
        var bubble = UiBuild.Place(page.sbContinue.Node.Parent!, "rtBubble", new Vector2(0.5f, 1f), new Vector2(0f, Theme.SpaceS), new Vector2(340f, 60f), new Vector2(0.5f, 0f));
        // Neither the frame nor its text takes raycasts, so the bubble does not catch taps meant
        // for what lies behind it.
        bubble.Node.AddComponent(new Image { Sprite = Theme.HelpFrame, Type = ImageType.Sliced, RaycastTarget = false });
        var bubbleText = UiBuild.Inset(bubble.Node, "textBubble", Theme.SpaceS);
        page.textBubble = bubbleText.Node.AddComponent(new Text { FontSize = Theme.SmallSize, Alignment = TextAnchor.MiddleCenter, Color = Theme.TextMain, Wrap = true, RaycastTarget = false });
        page.rtBubble = bubble;
    }

    private static Text Line(RectTransform column, string name, float height, float size, Color colour)
    {
        var text = UiBuild.Label(UiBuild.Line(column.Node, name, height).Node, size, TextAnchor.MiddleCenter);
        text.Color = colour;
        return text;
    }

    // A two-step button in a holder of a button's size; its accept step confirms the choice.
    private static SplitButton Choice(Node row, string name, Action confirm)
    {
        // The row sizes the holder, and the button's body, when it has one, stretches to fill it,
        // so both choices come out at ChoiceSize.
        var holder = RectTransform.Create(name + "Holder", row);
        holder.SizeDelta = ChoiceSize;
        UiBuild.Sized(holder.Node, ChoiceSize);
        var button = SplitButton.Create(holder.Node, name);
        if (button.rtBody is { } body)
        {
            body.Stretch();
        }
        button.SetOnAccept(confirm);
        return button;
    }
}
