using Hollowreach.Engine.Core;
using Hollowreach.Engine.Rendering;
using Hollowreach.Game.Data;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.State;

/// <summary>
/// A fault while the saved run is being opened (Continue on the title, the dungeon page's first frames). The load's
/// repair sets right every stale part it knows of; whatever still stops the opening reaches the player as a question
/// with a way on: give the run up (its save is kept aside first, so nothing is lost) or go back to the title, never
/// a press that does nothing or a page left half made.
/// </summary>
public static class SavedRunFault
{
    /// <summary>The question put to the player.</summary>
    public const string Question = "ui_error_run_unopenable";

    // The existing captions of the lobby's give-up button and of the menu's way back to the title.
    public const string GiveUpCaption = "UI0142";
    public const string BackCaption = "UI0135";

    public const string TitleScene = "1_Title";

    private static bool asking;

    static SavedRunFault() => ClassWideState.Register(nameof(SavedRunFault), () => asking = false);

    /// <summary>The question is on screen, waiting for its answer.</summary>
    public static bool Asking => asking;

    /// <summary>
    /// Runs one step of opening the saved run. A fault in it is logged with its trace and put to the player, once
    /// however many steps fail; the answer says whether the step went through. <paramref name="back"/> is the way
    /// back to the title from where the step runs (none on the title itself).
    /// </summary>
    public static bool Guard(string step, Action open, Action? back)
    {
        try
        {
            open();
            return true;
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Runtime.Current.Log?.Error($"the saved run could not be opened: {step} failed", ex);
            Ask(back);
            return false;
        }
    }

    /// <summary>The way back to the title from the dungeon scene.</summary>
    public static void BackToTitle() => UIMgr.ChangeScene(TitleScene, 1f, 0.5f, Color.Black);

    private static void Ask(Action? back)
    {
        if (asking || UIMgr.single is null || !ResourceMgr.dicEtcPrefab.Contains(PopupMsg.TemplateName))
        {
            return;
        }
        var popup = UIMgr.SetYesOrNo(BData.GetStrings(Question), () => Answered(GiveUp), () => Answered(back));
        if (popup is null)
        {
            return;
        }
        asking = true;
        if (popup.textYes is { } yes)
        {
            yes.Content = BData.GetStrings(GiveUpCaption);
        }
        if (popup.textNo is { } no)
        {
            no.Content = BData.GetStrings(BackCaption);
        }
    }

    private static void Answered(Action? then)
    {
        asking = false;
        then?.Invoke();
    }

    // The run ends unscored: scoring it would read the very content that stopped it. The account keeps everything
    // else, and the title offers a new run.
    private static void GiveUp()
    {
        SaveManager.KeepStoredSaveAside("its run could not be opened and was given up");
        Kaldor.current.bActive = false;
        SaveManager.PlayerDataSave();
        UIMgr.ChangeScene(TitleScene, 1f, 0.5f, Color.Black);
    }
}
