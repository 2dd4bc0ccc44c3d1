/*
 * Runs cloud uploads and downloads through the fixture's GPGSMgr and local game service, from the
 * call to what the player is told. A test usually queues an answer on the service's Control, calls
 * CloudSave or CloudLoad, runs a few frames so the answers can arrive, and then looks at the open
 * messages, the dialog's state and SaveManager.cloudData. An answer has to be queued before the
 * call that is to receive it, and after any earlier read that could use it up. The held copy and
 * the account record are static, so each test builds its own fixture and disposes it.
 */
using System.Globalization;
using CC;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;
using Hollowreach.Game.UI;

namespace Hollowreach.Game.Tests.State;

public sealed class CloudFlowTests
{
    /// <summary>
    /// Names the service call that is made to fail. A load opens and then reads, a save opens and
    /// then commits, so both open steps queue the same answer and differ only in the direction that
    /// meets it.
    /// </summary>
    public enum Step
    {
        LoadOpen,
        LoadRead,
        SaveOpen,
        SaveCommit,
    }

    [Fact]
    public void AGameNeverWrittenReadsAsNothingAndTheNextUploadIsNotCompared()
    {
        using var f = new CloudFixture();
        f.SignIn();
        // Signing in reads the cloud ahead; the slot is still unwritten, so nothing is held, and
        // with no dialog open nothing is reported.
        Assert.Null(SaveManager.cloudData);
        Assert.Empty(CloudFixture.Messages);

        // Nothing to compare with: even a record of another account goes up.
        Kaldor.current.strAccountID = "someone.else@example.org";
        f.Mgr.CloudSave();
        f.Host.RunFrames(4);
        Assert.Empty(CloudFixture.Messages);
        // An upload leaves the held copy alone; here it stays null until the CloudLoad below.
        Assert.Null(SaveManager.cloudData);

        var slot = f.OpenSlot();
        Assert.Equal(GPGSMgr.SavedGameDescription + f.Clock.LocalNow.ToString(CultureInfo.CurrentCulture), slot.Metadata.Description);
        // The played time stored with the slot equals the local time of day: 9:30 UTC plus the
        // clock's two hours gives 11:30.
        Assert.Equal(new TimeSpan(11, 30, 0), slot.Metadata.PlayedTime);
        f.Mgr.CloudLoad();
        f.Host.RunFrames(4);
        Assert.Equal("someone.else@example.org", SaveManager.cloudData!.strAccountID);
        Assert.NotSame(Kaldor.current, SaveManager.cloudData);
    }

    [Fact]
    public void AGameNeverWrittenIsReportedAs109WithTheDialogOpen()
    {
        using var f = new CloudFixture();
        f.SignIn();
        var dialog = f.OpenDialog();
        // The dialog starts a read of its own when it opens, so no CloudLoad call is needed to get
        // error 109.
        f.WaitWhile(dialog, PopupCloudData.State.eCloudLoading);
        Assert.Equal(["UI0281\n(Error=109)"], CloudFixture.Messages);
        Assert.Equal(PopupCloudData.State.eCloudLoadFailed, dialog.eState);
        Assert.Equal("UI0275", dialog.textCloudData!.Content);
        Assert.Null(SaveManager.cloudData);
    }

    [Fact]
    public void AnAcceptedSignInReadsTheCloudCopyAhead()
    {
        using var f = new CloudFixture();
        f.SignIn();
        Kaldor.current.dictLog[LogKey.eNormalGameOver] = 12;
        f.Mgr.CloudSave();
        f.Host.RunFrames(4);
        Assert.Null(SaveManager.cloudData);

        // A second sign-in is needed because the first read ahead ran before anything was written;
        // this one finds the 12 finished runs.
        f.Mgr.LogoutGPGS();
        f.SignIn();
        Assert.Equal(12, Kaldor.GetTotalGameOver(SaveManager.cloudData!));
        Assert.NotSame(Kaldor.current, SaveManager.cloudData);
    }

    /// <summary>
    /// Gives 20 rows: for each of the four steps, four statuses with the dialog open and one with
    /// it closed.
    /// </summary>
    public static TheoryData<Step, SavedGameStatus, bool> Failures()
    {
        var rows = new TheoryData<Step, SavedGameStatus, bool>();
        foreach (Step step in Enum.GetValues<Step>())
        {
            foreach (var status in new[] { SavedGameStatus.TimeoutError, SavedGameStatus.InternalError, SavedGameStatus.AuthenticationError, SavedGameStatus.BadInputError })
            {
                rows.Add(step, status, true);
            }
            rows.Add(step, SavedGameStatus.InternalError, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedStepOfTheServiceIsToldOnlyToAnOpenDialog(Step step, SavedGameStatus status, bool dialogOpen)
    {
        using var f = new CloudFixture();
        f.SignIn();
        // The dialog is opened before the failure is queued, or its own read would take that
        // answer.
        var dialog = dialogOpen ? f.OpenDialogAfterItsRead() : null;
        // This copy has no progress that could put it ahead of the device, so the upload is not
        // refused before it reaches the service. The same object must still be held at the end.
        var held = CloudFixture.Record(level: 0);
        SaveManager.cloudData = held;
        switch (step)
        {
            case Step.LoadOpen or Step.SaveOpen:
                f.Service.Control.QueueOpen(status);
                break;
            case Step.LoadRead:
                f.Service.Control.QueueRead(status);
                break;
            case Step.SaveCommit:
                f.Service.Control.QueueCommit(status);
                break;
        }
        if (step is Step.LoadOpen or Step.LoadRead)
        {
            f.Mgr.CloudLoad();
        }
        else
        {
            f.Mgr.CloudSave();
        }
        f.Host.RunFrames(4);

        Assert.Same(held, SaveManager.cloudData);
        if (dialog is null)
        {
            Assert.Empty(CloudFixture.Messages);
            return;
        }
        string code = step switch
        {
            Step.LoadOpen => "106",
            Step.LoadRead => "107",
            Step.SaveOpen => "206",
            _ => "209",
        };
        bool load = step is Step.LoadOpen or Step.LoadRead;
        // A status from the service is added to the code, as in
        // "UI0281\n(Error=107(TimeoutError))" for a read that timed out.
        Assert.Equal([(load ? "UI0281" : "UI0280") + "\n(Error=" + code + "(" + status + "))"], CloudFixture.Messages);
        // The dialog's own read of the unwritten slot had left it in eCloudLoadFailed, so
        // eCloudLoadReady after a failed save shows that the save path moved it.
        Assert.Equal(load ? PopupCloudData.State.eCloudLoadFailed : PopupCloudData.State.eCloudLoadReady, dialog.eState);
    }

    [Theory]
    [InlineData(false, true, "207")]
    [InlineData(true, true, "208")]
    [InlineData(false, false, "")]
    public void NoBytesOrEmptyBytesAreNotCommitted(bool empty, bool dialogOpen, string code)
    {
        using var f = new CloudFixture();
        f.SignIn();
        var dialog = dialogOpen ? f.OpenDialogAfterItsRead() : null;
        var game = f.OpenSlot();
        f.Mgr.SaveGame(game, empty ? [] : null, TimeSpan.FromHours(1));
        f.Host.RunFrames(3);
        Assert.Equal(dialogOpen ? ["UI0280\n(Error=" + code + ")"] : [], CloudFixture.Messages);
        // Opening the slot again shows through its missing write time that no commit went through,
        // even when no message could say so.
        Assert.Null(f.OpenSlot().Metadata.WrittenUtc);
        Assert.Null(SaveManager.cloudData);
        if (dialog is not null)
        {
            Assert.Equal(PopupCloudData.State.eCloudLoadFailed, dialog.eState);
        }
    }

    [Theory]
    [InlineData("unreadable", true, "110")]
    [InlineData("unreadable", false, "110")]
    [InlineData("none", true, "108")]
    [InlineData("none", false, "108")]
    public void BytesThatAreNoRecordKeepTheHeldCopy(string bytes, bool dialogOpen, string code)
    {
        using var f = new CloudFixture();
        f.SignIn();
        var dialog = dialogOpen ? f.OpenDialogAfterItsRead() : null;
        var held = CloudFixture.Record(level: 3);
        SaveManager.cloudData = held;
        // Null bytes give 108 and bytes that do not parse give 110; neither may replace the held
        // copy.
        f.Service.Control.QueueReadBytes(bytes == "none" ? null : [0x7b, 0x01, 0xff, 0x00]);
        f.Mgr.CloudLoad();
        f.Host.RunFrames(4);
        Assert.Same(held, SaveManager.cloudData);
        Assert.Equal(dialogOpen ? ["UI0281\n(Error=" + code + ")"] : [], CloudFixture.Messages);
        if (dialog is not null)
        {
            Assert.Equal(PopupCloudData.State.eCloudLoadFailed, dialog.eState);
        }
    }

    [Fact]
    public void NotSignedInNeitherDirectionAsksTheService()
    {
        using var f = new CloudFixture();
        var dialog = f.OpenDialog();
        f.CloseMessages();
        f.Mgr.CloudLoad();
        f.Mgr.CloudSave();
        f.Host.RunFrames(4);
        Assert.Empty(CloudFixture.Messages);
        // Without a sign-in no read answers, so the dialog stays in its loading state. The sign-in
        // below must come after this check because it starts a read.
        Assert.Equal(PopupCloudData.State.eCloudLoading, dialog.eState);
        f.SignIn();
        Assert.Null(f.OpenSlot().Metadata.WrittenUtc);
    }
}
