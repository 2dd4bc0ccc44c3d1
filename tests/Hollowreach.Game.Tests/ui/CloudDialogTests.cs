/*
 * Drives the cloud save dialog and the upload at the end of a run against a simulated cloud
 * service. CloudFixture supplies the host, the sign-in, the service and the open messages; a test
 * signs in, opens the dialog, clicks and runs frames until the answer arrives. Three pieces of
 * static state meet here: Kaldor.current is the device's record, SaveManager.cloudData the held
 * cloud copy, and PopupCloudData.obj the open dialog. Service answers take frames to arrive, so
 * state has to be checked after the host has run.
 */
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;
using Hollowreach.Game.Tests.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// Expected texts are mostly string ids such as UI0276, because the dialog shows the id itself in
/// these tests.
/// </summary>
public sealed class CloudDialogTests
{
    /// <summary>
    /// Lets the first read finish. The resulting state is left to the caller, since the read ends
    /// in eCloudLoadReady when the cloud holds a record and in eCloudLoadFailed when it holds none.
    /// </summary>
    private static PopupCloudData Ready(CloudFixture f, PopupCloudData dialog)
    {
        f.WaitWhile(dialog, PopupCloudData.State.eCloudLoading);
        // Clicks land where the buttons are once the opening animation has unfolded the panel.
        f.Host.RunFor(0.4f);
        return dialog;
    }

    /// <summary>Signs in and puts the current record in the cloud, as an earlier session would have.</summary>
    private static void Uploaded(CloudFixture f)
    {
        f.SignIn();
        f.Mgr.CloudSave();
        // The upload needs a few frames to finish. Only then is the held copy dropped, so that a
        // later cloudData can only have come from a new read.
        f.Host.RunFrames(4);
        SaveManager.cloudData = null;
    }

    [Fact]
    public void EveryOpeningReadsAgainAndShowsTheReadingLineUntilTheReadAnswers()
    {
        using var f = new CloudFixture();
        Uploaded(f);
        var heldAhead = CloudFixture.Record(level: 9);
        // A copy is already held when the dialog opens, at a level the cloud does not have. The
        // dialog must still show the reading line, and the read must replace this object.
        SaveManager.cloudData = heldAhead;
        var dialog = f.OpenDialog();
        Assert.Equal(PopupCloudData.State.eCloudLoading, dialog.eState);
        Assert.Equal("UI0276", dialog.textCloudData!.Content);
        Assert.False(dialog.btnCloudLoad!.Interactable);
        Assert.False(dialog.btnCloudSave!.Interactable);
        Assert.False(dialog.btnPreload!.Node.ActiveSelf);
        Assert.False(dialog.textAccount!.Node.ActiveSelf);
        Assert.Equal(PopupCloudData.TitleText, dialog.textTitle!.Content);
        Assert.Equal(["UI0283", "UI0284", "UI0273", "UI0274", PopupCloudData.PreloadText],
            [dialog.textDeviceTitle!.Content, dialog.textCloudTitle!.Content, dialog.textCloudSaveBtn!.Content, dialog.textCloudLoadBtn!.Content, dialog.textPreload!.Content]);

        Ready(f, dialog);
        Assert.Equal(PopupCloudData.State.eCloudLoadReady, dialog.eState);
        Assert.NotSame(heldAhead, SaveManager.cloudData);
        // The level shown is one above the stored one, so the uploaded record at level 0 reads as
        // 1 and not as the 10 the old copy would give.
        Assert.Equal("UI0123 : 1 (0%)", dialog.textCloudData.Content);
        Assert.True(dialog.btnCloudLoad.Interactable);
        Assert.True(dialog.btnCloudSave.Interactable);
    }

    [Fact]
    public void NotSignedInTheDialogAsksForTheSignInAndOffersNothing()
    {
        using var f = new CloudFixture();
        SaveManager.cloudData = CloudFixture.Record(level: 2);
        var dialog = f.OpenDialog();
        // The state stays at eCloudLoading without a sign-in, so a fixed number of frames is run;
        // Ready would wait for a change that does not come.
        f.Host.RunFrames(5);
        Assert.Equal(["UI0282"], CloudFixture.Messages);
        Assert.Equal(PopupCloudData.State.eCloudLoading, dialog.eState);
        Assert.Equal("", dialog.textCloudData!.Content);
        Assert.False(dialog.btnCloudLoad!.Interactable);
        Assert.False(dialog.btnCloudSave!.Interactable);

        // The load button asks for the sign-in too, and changes nothing.
        f.CloseMessages();
        // Called directly, because the button is not interactable and a click would not reach the
        // method.
        dialog.CloudLoad();
        f.Host.Step();
        Assert.Equal(["UI0282"], CloudFixture.Messages);
        Assert.Equal(0, f.TitleEntries);
    }

    [Fact]
    public void ASuccessfulUploadShowsItsMessageAndTheDeviceRecordAsTheCloudLine()
    {
        using var f = new CloudFixture();
        f.SignIn();
        CloudFixture.Device(level: 4, exp: 1225);
        Kaldor.current.dictIntValues[ValueKey.eUserRebirthLv] = 4;
        Kaldor.current.dictLongValues[ValueKey.eUserRebirthExp] = 1225;
        var dialog = Ready(f, f.OpenDialog());
        f.CloseMessages();
        // Nothing has been uploaded yet, so the read fails, but saving must still be possible from
        // this state.
        Assert.Equal(PopupCloudData.State.eCloudLoadFailed, dialog.eState);
        Assert.Equal("UI0123 : 5 (50%)", dialog.textDeviceData!.Content);

        f.Host.Click(dialog.btnCloudSave!.Node);
        Assert.Equal(PopupCloudData.State.eCloudSaving, dialog.eState);
        Assert.Equal("UI0279", dialog.textCloudData!.Content);
        Assert.False(dialog.btnCloudSave.Interactable);
        f.WaitWhile(dialog, PopupCloudData.State.eCloudSaving);

        Assert.Equal(["UI0277"], CloudFixture.Messages);
        Assert.Equal(PopupCloudData.State.eCloudLoadReady, dialog.eState);
        // After an upload the held copy is the live record itself and not a clone, so later
        // changes to the device record show up in both.
        Assert.Same(Kaldor.current, SaveManager.cloudData);
        Assert.Equal(dialog.textDeviceData.Content, dialog.textCloudData.Content);
    }

    [Fact]
    public void ARefusedUploadFromTheDialogShowsOneMessageAndTheHeldCopyAgain()
    {
        using var f = new CloudFixture();
        Uploaded(f);
        var dialog = Ready(f, f.OpenDialog());
        // Raises the held copy to level 3, ahead of the device, which is what gets the upload
        // refused with code 201. Setting the state again redraws the cloud line from the changed
        // copy.
        SaveManager.cloudData!.dictIntValues[ValueKey.eUserRebirthLv] = 3;
        dialog.SetState(PopupCloudData.State.eCloudLoadReady);
        f.Host.Click(dialog.btnCloudSave!.Node);
        f.Host.RunFrames(4);
        Assert.Equal(["ui_error_cloud_is_current_than_device\n(ErrorCode : 201)"], CloudFixture.Messages);
        Assert.Equal(PopupCloudData.State.eCloudLoadReady, dialog.eState);
        // Stored level 3 shows as 4, so the held copy has survived the refusal.
        Assert.Equal("UI0123 : 4 (0%)", dialog.textCloudData!.Content);
    }

    /// <summary>
    /// At stored level 1, 575 experience reads as 100% and 100 as 17%, since 100 / 575 is about
    /// 0.174. The third row has an active run with 0 HP and gets no run line; the fourth has 40 HP
    /// and adds the demon king's name and the day.
    /// </summary>
    public static TheoryData<int, long, bool, double, int, string> Summaries => new()
    {
        { 0, 0, false, 0d, 0, "UI0123 : 1 (0%)" },
        { 4, 1225, false, 0d, 0, "UI0123 : 5 (50%)" },
        { 1, 575, true, 0d, 7, "UI0123 : 2 (100%)" },
        { 1, 100, true, 40d, 7, "UI0123 : 2 (17%)\n\n" + CloudFixture.DemonKingName + " ~ D+7" },
    };

    [Theory]
    [MemberData(nameof(Summaries))]
    public void ASummaryShowsTheLevelAboveTheStoredOneAndARunOnlyWithItsOwnHP(int level, long exp, bool active, double hp, int day, string expected)
    {
        using var f = new CloudFixture();
        var record = CloudFixture.Record(level, exp, playing: active, hp: hp, day: day);
        Assert.Equal(expected, PopupCloudData.GetSaveDescription(record));
    }

    [Fact]
    public void TheBackKeyClosesTheDialogOnlyWhileItHasTheFocus()
    {
        using var f = new CloudFixture();
        Uploaded(f);
        var dialog = Ready(f, f.OpenDialog());
        // The message takes the focus, so the first Back closes it and leaves the dialog open; the
        // second Back reaches the dialog. Each key press needs a step before its effect can be
        // seen.
        UIMgr.SetMsg("on top", true, false, "", false);
        f.Host.Step();
        f.Host.Back();
        f.Host.Step();
        Assert.Same(dialog, PopupCloudData.obj);
        Assert.Empty(CloudFixture.Messages);

        f.Host.Back();
        f.Host.Step();
        Assert.Null(PopupCloudData.obj);
        Assert.True(dialog.IsAbsent);
    }

    [Fact]
    public void UploadingThenLoadingAppliesTheLiveRecordSavesItAndRestartsTheTitle()
    {
        using var f = new CloudFixture();
        f.SignIn("keeper@example.org");
        // A recognisable value to look for in the stored save further down.
        Kaldor.current.dictLog[LogKey.eNormalGameOver] = 6;
        var dialog = Ready(f, f.OpenDialog());
        f.CloseMessages();
        f.Host.Click(dialog.btnCloudSave!.Node);
        f.WaitWhile(dialog, PopupCloudData.State.eCloudSaving);
        f.CloseMessages();
        var live = Kaldor.current;
        Assert.Same(live, SaveManager.cloudData);
        Assert.True(Kaldor.CheckCloudLoadTerms());

        f.Host.Click(dialog.btnCloudLoad!.Node);
        Assert.Empty(CloudFixture.Messages);
        // The held copy and the live record are one object here, so the load applies the record to
        // itself and must neither swap it nor lose data on the way.
        Assert.Same(live, Kaldor.current);
        Assert.Same(Kaldor.current.aryPreSelectActionCardPos, Kaldor.option.aryPreSelectActionCardPos);
        // Decodes the text kept in the preferences, which shows that the load has already written
        // the save before the title restarts.
        var stored = SaveCodec.SaveFromBytes(SaveCodec.FromText(f.Save.Prefs.GetString(SaveManager.dataKey, "")));
        Assert.Equal("keeper@example.org", stored.strAccountID);
        Assert.Equal(6, Kaldor.GetTotalGameOver(stored));
        Assert.NotNull(stored.listUnlockRoomForEvent);

        var fader = UIMgr.listPage.OfType<PopupSceneChanger>().Single();
        Assert.Equal(0, f.TitleEntries);
        // The title is entered through the scene changer's fade: not yet after 0.5 seconds, but
        // once by 1.2 seconds in all.
        f.Host.RunFor(0.5f);
        Assert.Equal(0, f.TitleEntries);
        f.Host.RunFor(0.7f);
        Assert.Equal(1, f.TitleEntries);
        Assert.NotNull(fader);
    }

    [Fact]
    public void LoadingACloudCopyOfThisAccountReplacesTheRecordAndGivesItTheSignedInAddress()
    {
        using var f = new CloudFixture();
        Uploaded(f);
        var dialog = Ready(f, f.OpenDialog());
        // This copy came from a read, so it is a separate object from the live record, and the
        // load makes that very object the current one.
        var cloud = SaveManager.cloudData!;
        cloud.strAccountID = "";
        // Twenty positions holding 0 to 19, so finding 19 at index 19 of the options shows that
        // the array reached them up to its last entry.
        cloud.aryPreSelectActionCardPos = [.. Enumerable.Range(0, 20)];
        f.Host.Click(dialog.btnCloudLoad!.Node);
        Assert.Same(cloud, Kaldor.current);
        Assert.Equal(GPGSMgr.strUserID, Kaldor.current.strAccountID);
        Assert.Equal(19, Kaldor.option.aryPreSelectActionCardPos[19]);
        f.Host.RunFor(1.2f);
        Assert.Equal(1, f.TitleEntries);
    }

    [Fact]
    public void TheEndOfARunUploadsOnceAndARefusalThenShowsItsMessageOnce()
    {
        using var f = new CloudFixture();
        Uploaded(f);
        int writes = 0;
        // Counts the writes that get as far as the service, which tells an upload that was sent
        // from one refused beforehand.
        f.Service.Control.BeforeSlotMove = () => writes++;
        Kaldor.SettingGameover();
        f.Host.RunFrames(5);
        Assert.Equal(1, writes);
        Assert.Empty(CloudFixture.Messages);

        // A held copy at level 2 is ahead of the device, so the second upload is refused before it
        // reaches the service and the count stays at 1. The successful upload showed no message,
        // unlike one made from the dialog.
        SaveManager.cloudData = CloudFixture.Record(level: 2);
        Kaldor.SettingGameover();
        f.Host.RunFrames(5);
        Assert.Equal(1, writes);
        Assert.Equal(["ui_error_cloud_is_current_than_device\n(ErrorCode : 201)"], CloudFixture.Messages);
    }

    [Fact]
    public void ThePreloadButtonReadsOnlyWhilePreparing()
    {
        using var f = new CloudFixture();
        Uploaded(f);
        var dialog = Ready(f, f.OpenDialog());
        // With the held copy cleared, any read would fill it again. It stays null because the
        // dialog is in eCloudLoadReady, where Preload does nothing.
        SaveManager.cloudData = null;
        dialog.Preload();
        f.Host.RunFrames(4);
        Assert.Null(SaveManager.cloudData);
        Assert.Equal(PopupCloudData.State.eCloudLoadReady, dialog.eState);
    }
}
