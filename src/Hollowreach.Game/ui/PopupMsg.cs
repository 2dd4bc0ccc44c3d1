using Hollowreach.Engine.Core;
using Hollowreach.Engine.UI;
using Hollowreach.Game.Data;

namespace Hollowreach.Game.UI;

/// <summary>
/// The one popup through which the game tells the player something (a message with a confirm button) or asks a
/// yes/no question whose command runs from <see cref="QuestionCommands"/> when the player answers yes.
/// </summary>
public sealed partial class PopupMsg : UIPage
{
    public const string TemplateName = "PopupMsg";

    /// <summary>Past this height (text + 64) the panel grows with its text.</summary>
    public const float PanelRuleHeight = 350f;

    static PopupMsg() => Hollowreach.Game.State.ClassWideState.Register(nameof(PopupMsg), () => single = null);

    /// <summary>The popup most recently created.</summary>
    public static PopupMsg? single;

    public Text? textMsg;
    public Node? goConfirm;
    public Node? goYes;
    public Node? goNo;
    public Node? goClose;
    public RectTransform? rtPanel;
    public string strCmd = "";
    public Text? textConfirm;
    public Text? textYes;
    public Text? textNo;
    public Text? textClose;

    /// <summary>The payload of a question (a monster id, a room slot row), read by some commands.</summary>
    public object? obj;

    public Action? actYes;
    public Action? actNo;
    public Action? actConfirm;

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    /// <summary>Fills a message: the text, a confirm button, optionally a close button.</summary>
    public void SetMsg(string strMsg, bool bConfirm, bool bClose, string? cmd, Action? afterAction)
    {
        goConfirm?.SetActive(bConfirm);
        goYes?.SetActive(false);
        goNo?.SetActive(false);
        goClose?.SetActive(bClose);
        SetText(strMsg);
        strCmd = cmd ?? "";
        if (bConfirm && textConfirm is not null)
        {
            textConfirm.Content = BData.GetStrings("UI0024");
        }
        if (bClose && textClose is not null)
        {
            textClose.Content = BData.GetStrings("UI0333");
        }
        actConfirm = afterAction;
    }

    /// <summary>Fills a question: the text, yes and no buttons, optionally a close button.</summary>
    public void SetYesNo(string? cmd, string strMsg, bool canClose, object? payload)
    {
        strCmd = cmd ?? "";
        obj = payload;
        goYes?.SetActive(true);
        goNo?.SetActive(true);
        goClose?.SetActive(canClose);
        goConfirm?.SetActive(false);
        SetText(strMsg);
        if (textYes is not null)
        {
            textYes.Content = BData.GetStrings("UI0024");
        }
        if (textNo is not null)
        {
            textNo.Content = BData.GetStrings("UI0025");
        }
        if (canClose && textClose is not null)
        {
            textClose.Content = BData.GetStrings("UI0333");
        }
    }

    /// <summary>Fills a question with yes and no actions.</summary>
    public void SetYesNo(string strMsg, Action? actionYes, Action? actionNo, string? cmd, bool canClose, object? payload)
    {
        SetYesNo(cmd, strMsg, canClose, payload);
        actYes = actionYes;
        actNo = actionNo;
    }

    /// <summary>
    /// The back key, while the popup has the focus: close when it can be closed, no on a question, and on a
    /// message the confirm button itself, so a step that waits on the message's action is never left hanging.
    /// </summary>
    protected override void Update()
    {
        base.Update();
        if (!UIMgr.TakeBackKey(this))
        {
            return;
        }
        if (IsShown(goClose) || IsShown(goConfirm))
        {
            Close();
        }
        else if (IsShown(goNo))
        {
            ClickNo();
        }
        else
        {
            ClickYes();
        }
    }

    /// <summary>The confirm and close buttons.</summary>
    public void Close()
    {
        actConfirm?.Invoke();
        switch (strCmd)
        {
            case "UseNextDifficult":
                CloseSelf();
                QuestionCommands.RebirthFromGameOver();
                break;
            case "bad_access":
                CloseSelf();
                UIMgr.ChangeScene("0_Start", 1f, 1f, QuestionCommands.Grey);
                break;
            case "SleepByBook":
                CloseSelf();
                QuestionCommands.ContinueDayOnDungeonPage();
                break;
            default:
                CloseSelf();
                break;
        }
    }

    /// <summary>The no button.</summary>
    public void ClickNo()
    {
        UIMgr.PlaySoundOneShot("cancel", 0.15f);
        actNo?.Invoke();
        if (strCmd == "Rest")
        {
            Defence.pageDefence.obj?.AllCardUnClick();
        }
        CloseSelf();
    }

    /// <summary>The yes button.</summary>
    public void ClickYes()
    {
        UIMgr.PlaySoundOneShot("click", 0.15f);
        actYes?.Invoke();
        if (!QuestionCommands.Run(strCmd, this))
        {
            CloseSelf();
        }
    }

    /// <summary>Closes this popup, whatever another action may have opened above it in the meantime.</summary>
    public void CloseSelf(bool isPlay = true) => UIMgr.RemovePopup(this, isPlay, "", true);

    private void SetText(string text)
    {
        if (textMsg is null)
        {
            return;
        }
        textMsg.Content = text;
        if (rtPanel is not null)
        {
            rtPanel.SizeDelta = new System.Numerics.Vector2(rtPanel.SizeDelta.X, PanelHeightFor(textMsg.PreferredHeight, rtPanel.SizeDelta.Y));
        }
    }

    /// <summary>A text taller than the rule (its height + 64 over 350) makes the panel its height + 80; else the panel keeps its height.</summary>
    public static float PanelHeightFor(float textHeight, float panelHeight) =>
        textHeight + 64f > PanelRuleHeight ? textHeight + 80f : panelHeight;

    private static bool IsShown(Node? node) => node is { ActiveSelf: true };
}
