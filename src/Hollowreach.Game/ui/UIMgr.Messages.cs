namespace Hollowreach.Game.UI;

// Messages and questions through the message popup.
public partial class UIMgr
{
    /// <summary>Opens a message as a top page: the text, a confirm button, optionally a close button and a confirm command.</summary>
    public static PopupMsg? SetMsg(string strMsg, bool bConfirm = true, bool bClose = false, string strCmd = "", bool isPlaying = true, Action? actionAfter = null)
    {
        var popup = AddTopPage(PopupMsg.TemplateName, isPlaying) as PopupMsg;
        popup?.SetMsg(strMsg, bConfirm, bClose, strCmd, actionAfter);
        return popup;
    }

    /// <summary>Opens a question as a top page; yes runs <paramref name="cmd"/> from the question commands.</summary>
    public static PopupMsg? SetYesOrNo(string cmd, string strMsg, bool canClose = false, bool isPlaying = true, object? obj = null)
    {
        var popup = AddTopPage(PopupMsg.TemplateName, isPlaying) as PopupMsg;
        popup?.SetYesNo(cmd, strMsg, canClose, obj);
        return popup;
    }

    /// <summary>Opens a question with yes and no actions.</summary>
    public static PopupMsg? SetYesOrNo(string strMsg, Action? actYes, Action? actNo, string cmd = "", bool canClose = false, bool isPlaying = true, object? obj = null)
    {
        var popup = AddTopPage(PopupMsg.TemplateName, isPlaying) as PopupMsg;
        popup?.SetYesNo(strMsg, actYes, actNo, cmd, canClose, obj);
        return popup;
    }

    /// <summary>Opens an empty message popup with the opening sound, for the caller to fill.</summary>
    public static PopupMsg? GetMsg() => AddTopPage(PopupMsg.TemplateName, true) as PopupMsg;
}
