using System.Globalization;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game;

// The cloud copy of the save: one saved game of the game service holding the record's bytes. An upload is guarded by
// the save terms; a download only fills the held copy, which the cloud dialog applies when the player asks. Failures
// of the service are told only to a player looking at the cloud dialog.
public sealed partial class GPGSMgr
{
    // Failure codes of the service's steps, written as "N(StatusName)" where the service gave a status.
    public const string CloudLoadOpenFailed = "106";
    public const string CloudLoadReadFailed = "107";
    public const string CloudSaveOpenFailed = "206";
    public const string CloudSaveNoBytes = "207";
    public const string CloudSaveEmptyBytes = "208";
    public const string CloudSaveCommitFailed = "209";

    /// <summary>The description written with every upload, before the local date and time.</summary>
    public const string SavedGameDescription = "Saved game at ";

    /// <summary>Uploads the current record to the cloud saved game, if the save terms allow it.</summary>
    public void CloudSave()
    {
        if (!Kaldor.CheckCloudSaveTerms())
        {
            // The terms have told the player why; the dialog only needs to show its buttons again.
            OnCloudSaveFailed(false, "");
            return;
        }
        OpenSavedGame(strCloud, true);
    }

    /// <summary>Reads the cloud saved game into the held copy.</summary>
    public void CloudLoad() => OpenSavedGame(strCloud, false);

    /// <summary>Opens the named saved game for an upload or a download; nothing happens while not signed in.</summary>
    public void OpenSavedGame(string filename, bool bSave)
    {
        if (!bLogin)
        {
            return;
        }
        Action<SavedGameStatus, SavedGame?> answer = bSave ? OnSavedGameOpened : OnSavedLoadOpened;
        Node.Runtime.GameService.OpenSavedGame(filename, SavedGameSource.CacheOrNetwork, SavedGameConflict.LongestPlayedTime, answer);
    }

    public void OnSavedGameOpened(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            OnCloudSaveFailed(true, WithStatus(CloudSaveOpenFailed, status));
            return;
        }
        byte[] bytes = SaveManager.GetSaveData();
        SaveGame(game, bytes, Node.Runtime.Device.Clock.LocalNow.TimeOfDay);
    }

    /// <summary>Commits the bytes with the description and the played time the service resolves conflicts by.</summary>
    public void SaveGame(SavedGame game, byte[]? savedData, TimeSpan totalPlaytime)
    {
        if (savedData is null)
        {
            OnCloudSaveFailed(true, CloudSaveNoBytes);
            return;
        }
        if (savedData.Length == 0)
        {
            OnCloudSaveFailed(true, CloudSaveEmptyBytes);
            return;
        }
        string description = SavedGameDescription + Node.Runtime.Device.Clock.LocalNow.ToString(CultureInfo.CurrentCulture);
        Node.Runtime.GameService.CommitSavedGame(game, savedData, description, totalPlaytime, OnSavedGameWritten);
    }

    public void OnSavedGameWritten(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success)
        {
            OnCloudSaveFailed(true, WithStatus(CloudSaveCommitFailed, status));
            return;
        }
        if (PopupCloudData.obj is not { } dialog)
        {
            return;
        }
        Kaldor.ShowCloudMessage(Data.BData.GetStrings("UI0277"));
        // The cloud now holds exactly the live record: later comparisons are with the record itself.
        SaveManager.cloudData = Kaldor.current;
        dialog.SetState(PopupCloudData.State.eCloudLoadReady);
    }

    public void OnSavedLoadOpened(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            OnCloudLoadFailed(WithStatus(CloudLoadOpenFailed, status));
            return;
        }
        LoadGameData(game);
    }

    public void LoadGameData(SavedGame game) => Node.Runtime.GameService.ReadSavedGame(game, OnSavedGameDataRead);

    public void OnSavedGameDataRead(SavedGameStatus status, byte[]? data)
    {
        if (status != SavedGameStatus.Success)
        {
            OnCloudLoadFailed(WithStatus(CloudLoadReadFailed, status));
            return;
        }
        if (SaveManager.GetLoadData(data) is { } failure)
        {
            OnCloudLoadFailed(failure);
            return;
        }
        PopupCloudData.obj?.SetState(PopupCloudData.State.eCloudLoadReady);
    }

    /// <summary>Tells the open cloud dialog an upload failed or was refused; with the dialog closed nothing happens.</summary>
    public void OnCloudSaveFailed(bool bShowMsg, string strError)
    {
        if (PopupCloudData.obj is not { } dialog)
        {
            return;
        }
        if (bShowMsg)
        {
            Kaldor.ShowCloudMessage(Data.BData.GetStrings("UI0280") + ErrorSuffix(strError));
        }
        dialog.SetState(PopupCloudData.State.eCloudSaveFailed);
    }

    /// <summary>Tells the open cloud dialog a read failed; with the dialog closed nothing happens.</summary>
    public void OnCloudLoadFailed(string strError)
    {
        if (PopupCloudData.obj is not { } dialog)
        {
            return;
        }
        Kaldor.ShowCloudMessage(Data.BData.GetStrings("UI0281") + ErrorSuffix(strError));
        dialog.SetState(PopupCloudData.State.eCloudLoadFailed);
    }

    private static string ErrorSuffix(string strError) => strError.Length == 0 ? "" : "\n(Error=" + strError + ")";

    private static string WithStatus(string code, SavedGameStatus status) => code + "(" + status + ")";
}
