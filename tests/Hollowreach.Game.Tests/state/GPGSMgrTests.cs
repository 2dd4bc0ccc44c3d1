/*
 * Checks the sign-in of GPGSMgr against a local game service whose answers, address delay and
 * signed-in flag the tests control. A sign-in is answered on a later frame; an accepted one raises
 * bLogin and starts a wait that copies the service's address to strGoogleUserID and, if the save
 * record has no usable account id, to that record. The SignIn helper queues the answer, starts the
 * request and steps the host once. The login flag and address are static, so the class-wide state
 * is reset before and after each test.
 */
using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.State;

namespace Hollowreach.Game.Tests.State;

public sealed class GPGSMgrTests : IDisposable
{
    /// <summary>
    /// A folder of its own for each test case, so nothing the service stores can reach another
    /// case.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hollowreach-gpgs-" + Guid.NewGuid().ToString("N"));
    private readonly CapturingLogSink logged = new();
    private readonly HeadlessHost host;
    private readonly LocalGameService service;
    private readonly GPGSMgr mgr;

    public GPGSMgrTests()
    {
        ClassWideState.ResetAll();
        host = new HeadlessHost();
        service = new LocalGameService(folder);
        host.Runtime.GameService = service;
        host.Runtime.Log = new Logger(null, logged);
        // Created last, so the component finds the service and the log already in place.
        mgr = new Node("GPGSMgr").AddComponent<GPGSMgr>();
    }

    public void Dispose()
    {
        host.Dispose();
        ClassWideState.ResetAll();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The prefix has to match the logged text letter for letter, or the list comes back empty.
    /// </summary>
    private string[] SignInLines() =>
        [.. logged.Entries.Select(e => e.Message).Where(m => m.StartsWith("Autheticate", StringComparison.Ordinal))];

    /// <summary>Starts a sign-in and runs the frame its answer arrives in; nothing may be answered inside the call.</summary>
    private void SignIn(bool accepted = true)
    {
        service.Control.QueueSignIn(accepted);
        int answers = mgr.nAnswers;
        mgr.InitializeGPGS();
        Assert.Equal(answers, mgr.nAnswers);
        // Holds on a repeated sign-in too: starting a request lowers a flag that an earlier
        // accepted answer had raised.
        Assert.False(GPGSMgr.bLogin);
        host.Step();
        Assert.Equal(answers + 1, mgr.nAnswers);
    }

    [Fact]
    public void AnAcceptedSignInStartsTheAddressWaitAndWritesTheCompleteLine()
    {
        // Holds the address back long enough for the wait to be seen running.
        service.Control.EmailDelayFrames = 30;
        SignIn();
        Assert.True(GPGSMgr.bLogin);
        Assert.Equal(["Autheticate Complete!"], SignInLines());
        Assert.True(mgr.crGetGoogleID is { IsRunning: true }, "the address wait runs");
        host.RunUntil(() => !mgr.crGetGoogleID.IsRunning, 40, "the address wait to end");
        Assert.Equal(service.Email, GPGSMgr.strGoogleUserID);
        Assert.Equal(service.Email, Kaldor.current.strAccountID);
    }

    [Fact]
    public void ARefusedSignInLeavesTheFlagDownAndWritesOnlyTheFailedLine()
    {
        SignIn(accepted: false);
        // Extra frames, so that a wait or log line arriving late would still be caught.
        host.RunFrames(3);
        Assert.False(GPGSMgr.bLogin);
        Assert.Equal(["Autheticate Failed."], SignInLines());
        Assert.Null(mgr.crGetGoogleID);
        Assert.Equal("", GPGSMgr.strGoogleUserID);
        Assert.Equal("", Kaldor.current.strAccountID);
    }

    [Fact]
    public void ASecondAcceptedAnswerStopsTheRunningWaitAndStartsANewOne()
    {
        // Longer than the test runs, so the first wait cannot end by itself and only the second
        // answer can have stopped it.
        service.Control.EmailDelayFrames = 100;
        SignIn();
        var first = mgr.crGetGoogleID!;
        SignIn();
        Assert.False(first.IsRunning);
        Assert.NotSame(first, mgr.crGetGoogleID);
        Assert.True(mgr.crGetGoogleID!.IsRunning);
        Assert.Equal(["Autheticate Complete!", "Autheticate Complete!"], SignInLines());
    }

    [Theory]
    [InlineData("other.player@example.org", "other.player@example.org")]
    [InlineData("", "signed-in")]
    [InlineData("no-at-sign.example.org", "signed-in")]
    [InlineData("no-dot@example", "signed-in")]
    [InlineData("@.", "signed-in")]
    public void TheRecordTakesTheSignedInAddressOnlyWhenItHoldsNoUsableOne(string stored, string expected)
    {
        // A stored id without an at sign or a dot, or too short, counts as unusable and is
        // replaced. The word signed-in in the rows stands for the service's address, since
        // attribute arguments must be constants.
        Kaldor.current.strAccountID = stored;
        SignIn();
        string address = service.Email;
        Assert.Equal(expected == "signed-in" ? address : expected, Kaldor.current.strAccountID);
    }

    [Fact]
    public void AnAddressKnownOnlyFiveFramesLaterReachesTheRecordOnThatFrame()
    {
        service.Control.EmailDelayFrames = 5;
        SignIn();
        int answeredOn = host.Runtime.Clock.FrameCount;
        host.RunUntil(() => Kaldor.current.strAccountID.Length > 0, 20, "the record's account id");
        // The delay counts from the frame of the answer, so the address must arrive on exactly the
        // fifth frame after it.
        Assert.Equal(answeredOn + 5, host.Runtime.Clock.FrameCount);
        Assert.Equal(service.Email, Kaldor.current.strAccountID);
    }

    [Fact]
    public void SigningOutHidesTheAddressButKeepsIt()
    {
        SignIn();
        string address = service.Email;
        Assert.Equal(address, GPGSMgr.strUserID);
        mgr.LogoutGPGS();
        Assert.False(GPGSMgr.bLogin);
        Assert.False(service.IsAuthenticated);
        Assert.Equal("", GPGSMgr.strUserID);
        // The address itself survives the logout; strUserID is what goes empty, and it shows the
        // same address again after the next login.
        Assert.Equal(address, GPGSMgr.strGoogleUserID);

        mgr.LoginGPGS();
        host.Step();
        Assert.True(GPGSMgr.bLogin);
        Assert.Equal(address, GPGSMgr.strUserID);
    }

    [Fact]
    public void TheServicesOwnFlagCountsAsSignedInWhateverTheLastAnswer()
    {
        SignIn(accepted: false);
        Assert.False(GPGSMgr.isLogin);
        // Raises the service's flag without an answer to the manager, so bLogin and isLogin come
        // apart.
        service.Control.Authenticated = true;
        Assert.False(GPGSMgr.bLogin);
        Assert.True(GPGSMgr.isLogin);
        // Already signed in as the service sees it: asking again sends nothing.
        mgr.LoginGPGS();
        host.RunFrames(2);
        // The one answer is the earlier refusal.
        Assert.Equal(1, mgr.nAnswers);
    }

    /// <summary>
    /// The row with just an at sign and a dot has both characters and fails on its length of 2
    /// alone. Null gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("@.", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("name@example", false)]
    [InlineData("name.example", false)]
    public void AnAccountIdIsValidWithThreeCharactersAnAtSignAndADot(string? id, bool valid) =>
        Assert.Equal(valid, GPGSMgr.CheckUserID(id));
}
