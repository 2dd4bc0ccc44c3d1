/*
 * Checks the local game service that keeps sign-in, saved games, achievements and scores as files
 * in a data folder. Requests answer through callbacks on a later frame, so the tests send them
 * through `Answer`, which runs a headless host until the callback fires. A test imitates a new
 * process by disposing the host and calling `Restart`, which builds a new host and service over
 * the same temporary folder, so whatever survives must have come from disk. The `Control` object
 * of the service injects refusals, delays and failures. Requests other than sign-in generally need
 * a signed-in service, which is why most tests begin with `SignIn`.
 */
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

public sealed class LocalGameServiceTests : IDisposable
{
    /// <summary>
    /// The fake clock stands at this moment, so the time stored with a commit can be compared
    /// exactly.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);

    private readonly TempFolder folder = new();
    /// <summary>
    /// One sink serves all hosts a test creates, so log entries from before and after a restart end
    /// up together.
    /// </summary>
    private readonly CapturingLogSink logged = new();
    /// <summary>
    /// Not readonly, because tests replace the host and the service together when they restart.
    /// </summary>
    private HeadlessHost host;
    private LocalGameService service;

    /// <summary>
    /// Field initializers run before the constructor body, so the folder and the log sink that
    /// `Restart` needs already exist.
    /// </summary>
    public LocalGameServiceTests() => (host, service) = Restart();

    public void Dispose()
    {
        // A restarting test disposes the old host itself and stores the new one here, so this call
        // gets the current host. The host goes before the folder whose files its service uses.
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>What a new process on the same data folder sees: a new runtime and a new service.</summary>
    private (HeadlessHost, LocalGameService) Restart()
    {
        var next = new HeadlessHost();
        // This device is built with the fake clock, which does not move by itself, so stored times
        // equal `Noon`.
        next.Runtime.Device = new Device(clock: new FakeClock(Noon));
        next.Runtime.Log = new Logger(null, logged);
        var fresh = new LocalGameService(folder.Path);
        next.Runtime.GameService = fresh;
        return (next, fresh);
    }

    /// <summary>Asks, checks nothing came back inside the request, then runs frames until the answer.</summary>
    private T Answer<T>(Action<Action<T>> ask, int maxFrames = 3)
    {
        T? result = default;
        bool answered = false;
        ask(value =>
        {
            answered = true;
            result = value;
        });
        // Callers may rely on the callback not running inside their own call; an immediate answer
        // would fail here before any frame is run.
        Assert.False(answered, "the answer came inside the request");
        // Running out of frames fails the test instead of hanging it. The default of three leaves
        // room for the two-frame delay used by the queued status test.
        host.RunUntil(() => answered, maxFrames, "the service's answer");
        return result!;
    }

    private bool SignIn() => Answer<bool>(service.SignIn);

    /// <summary>
    /// Requires success, so tests that expect a refusal call `OpenSavedGame` themselves or use
    /// `OpenAs`.
    /// </summary>
    private SavedGame Open(string name = "HollowreachCloud")
    {
        // The callback takes two arguments while `Answer` waits for one value, so the pair is
        // packed into a tuple; `Read` and `Commit` do the same.
        var (status, game) = Answer<(SavedGameStatus, SavedGame?)>(a => service.OpenSavedGame(name, SavedGameSource.CacheOrNetwork, SavedGameConflict.LongestPlayedTime, (s, g) => a((s, g))));
        Assert.Equal(SavedGameStatus.Success, status);
        return game!;
    }

    private (SavedGameStatus Status, byte[]? Bytes) Read(SavedGame game) =>
        Answer<(SavedGameStatus, byte[]?)>(a => service.ReadSavedGame(game, (s, b) => a((s, b))));

    /// <summary>
    /// The default description and the 12.5 hours are repeated in the metadata expected by the
    /// read-back test, so change them together.
    /// </summary>
    private (SavedGameStatus Status, SavedGame? Game) Commit(SavedGame game, byte[]? bytes, string description = "Saved game at noon", double hours = 12.5) =>
        Answer<(SavedGameStatus, SavedGame?)>(a => service.CommitSavedGame(game, bytes, description, TimeSpan.FromHours(hours), (s, g) => a((s, g))));

    [Fact]
    public void SigningInGivesAGeneratedAddressThatTheNextProcessSignsInWithAgain()
    {
        Assert.False(service.IsAuthenticated);
        Assert.True(SignIn());
        Assert.True(service.IsAuthenticated);
        string address = service.Email;
        // The pattern demands a generated identity of 32 hexadecimal digits, and the next check
        // makes sure that the login name of the user does not appear in it.
        Assert.Matches("^player-[0-9a-f]{32}@hollowreach\\.local$", address);
        Assert.DoesNotContain(Environment.UserName, address, StringComparison.OrdinalIgnoreCase);

        // Signing out clears the visible address but not the stored profile, which is why the same
        // address returns after the restart.
        service.SignOut();
        Assert.False(service.IsAuthenticated);
        Assert.Equal("", service.Email);

        host.Dispose();
        (host, service) = Restart();
        Assert.True(SignIn());
        Assert.Equal(address, service.Email);
    }

    [Fact]
    public void ARefusedSignInAnswersFalseAndTheAddressCanArriveFramesLater()
    {
        // A queued answer is used up by one sign-in: the first is refused and the next one, below,
        // succeeds.
        service.Control.QueueSignIn(false);
        Assert.False(SignIn());
        Assert.False(service.IsAuthenticated);

        service.Control.EmailDelayFrames = 3;
        Assert.True(SignIn());
        // The sign-in is already answered at this frame while the address is still pending. If
        // that is frame 5, the address must appear at frame 8, neither sooner nor later.
        int signedInFrame = host.Runtime.Clock.FrameCount;
        host.RunUntil(() => service.Email.Length > 0, 10, "the address");
        Assert.Equal(signedInFrame + 3, host.Runtime.Clock.FrameCount);

        service.Control.Address = "someone.else@example.org";
        Assert.Equal("someone.else@example.org", service.Email);
        service.SignOut();
        // This sets the state directly, without a request or a frame, so a test can begin signed
        // in.
        service.Control.Authenticated = true;
        Assert.True(service.IsAuthenticated);
    }

    [Fact]
    public void CommittedBytesAndMetadataReadBackAlsoInTheNextProcess()
    {
        SignIn();
        var fresh = Open();
        Assert.Equal(SavedGameMetadata.Empty, fresh.Metadata);
        Assert.Equal(SavedGameConflict.LongestPlayedTime, fresh.Conflict);
        // A game that was never written reads as success with an empty array, not as null and not
        // as an error.
        Assert.Equal((SavedGameStatus.Success, []), Read(fresh));

        // Multiplying by 7 and keeping the low byte walks through all 256 values before repeating
        // (index 37 gives 259, stored as 3). A truncated or shifted copy of the 70,000 bytes would
        // therefore not compare equal.
        byte[] bytes = [.. Enumerable.Range(0, 70_000).Select(i => (byte)(i * 7))];
        var (status, written) = Commit(fresh, bytes);
        Assert.Equal(SavedGameStatus.Success, status);
        var expected = new SavedGameMetadata("Saved game at noon", TimeSpan.FromHours(12.5), Noon);
        Assert.Equal(expected, written!.Metadata);
        // Reading through the handle returned by the commit shows the new content in the same
        // process; the restart below shows that it also reached the disk.
        Assert.Equal(bytes, Read(written).Bytes);

        host.Dispose();
        (host, service) = Restart();
        SignIn();
        var reopened = Open();
        Assert.Equal(expected, reopened.Metadata);
        Assert.Equal(bytes, Read(reopened).Bytes);
    }

    [Fact]
    public void ACommitCutOffBeforeItsMoveLeavesThePreviousBytes()
    {
        SignIn();
        Commit(Open(), [1, 2, 3]);
        // The hook runs after the new bytes are prepared but before they replace the slot. Its
        // exception must come back as InternalError and not escape, and the old bytes must stay in
        // place.
        service.Control.BeforeSlotMove = () => throw new IOException("the process was killed");
        Assert.Equal(SavedGameStatus.InternalError, Commit(Open(), [9, 9, 9, 9]).Status);

        host.Dispose();
        (host, service) = Restart();
        SignIn();
        var game = Open();
        Assert.Equal([1, 2, 3], Read(game).Bytes);
        // The hook belonged to the control of the previous service, so this commit runs normally
        // and shows that the interrupted one left nothing that blocks later writes.
        Assert.Equal(SavedGameStatus.Success, Commit(game, [4, 5]).Status);
        Assert.Equal([4, 5], Read(Open()).Bytes);
    }

    /// <summary>
    /// The numbers are asserted as well as the names, so renumbering the enum fails here.
    /// </summary>
    [Theory]
    [InlineData("open", SavedGameStatus.TimeoutError, -1)]
    [InlineData("open", SavedGameStatus.InternalError, -2)]
    [InlineData("read", SavedGameStatus.AuthenticationError, -3)]
    [InlineData("read", SavedGameStatus.BadInputError, -4)]
    [InlineData("commit", SavedGameStatus.TimeoutError, -1)]
    [InlineData("commit", SavedGameStatus.InternalError, -2)]
    [InlineData("commit", SavedGameStatus.AuthenticationError, -3)]
    public void AQueuedStatusArrivesWithItsNumberOnALaterFrame(string request, SavedGameStatus status, int number)
    {
        SignIn();
        var game = Open();
        // The delay is set after the game is opened, so it affects just the request under test,
        // which must be answered exactly two frames after it was asked.
        service.Control.AnswerDelayFrames = 2;
        int asked = host.Runtime.Clock.FrameCount;
        SavedGameStatus answered = request switch
        {
            "open" => Queue(service.Control.QueueOpen, () => Answer<(SavedGameStatus, SavedGame?)>(a => service.OpenSavedGame("HollowreachCloud", SavedGameSource.CacheOrNetwork, SavedGameConflict.LongestPlayedTime, (s, g) => a((s, g)))).Item1),
            "read" => Queue(service.Control.QueueRead, () => Read(game).Status),
            _ => Queue(service.Control.QueueCommit, () => Commit(game, [1]).Status),
        };
        Assert.Equal(number, (int)answered);
        Assert.Equal(asked + 2, host.Runtime.Clock.FrameCount);

        // The status has to be queued before the request is made, because the request consumes it.
        SavedGameStatus Queue(Action<SavedGameStatus> queue, Func<SavedGameStatus> ask)
        {
            queue(status);
            return ask();
        }
    }

    [Fact]
    public void QueuedReadsGiveNoBytesOrZeroBytesThenTheSlotAgain()
    {
        SignIn();
        var game = Commit(Open(), [7, 7]).Game!;
        // Queued results are handed out in order, one per read: first success with null, then
        // success with zero bytes, then the real slot content again. Callers must cope with null
        // even when the status is success.
        service.Control.QueueReadBytes(null);
        service.Control.QueueReadBytes([]);
        Assert.Equal((SavedGameStatus.Success, null), Read(game));
        Assert.Equal((SavedGameStatus.Success, []), Read(game));
        Assert.Equal([7, 7], Read(game).Bytes);
    }

    /// <summary>
    /// The rows are static and have no test instance of their own, so each delegate receives the
    /// running test as its argument.
    /// </summary>
    public static TheoryData<string, Func<LocalGameServiceTests, SavedGameStatus>> Refusals => new()
    {
        { "signed out", t => t.OpenAs("HollowreachCloud", signIn: false) },
        { "a name that is a path", t => t.OpenAs("../profile", signIn: true) },
        { "an empty name", t => t.OpenAs("", signIn: true) },
        { "no bytes to commit", t => t.CommitAfterOpen(null) },
        { "more bytes than a saved game holds", t => t.CommitAfterOpen(new byte[LocalGameService.MaxSavedGameBytes + 1]) },
        { "a handle of another service", t => t.ReadForeignHandle() },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void RequestsThatCannotBeServedAreRefusedWithTheirStatus(string what, Func<LocalGameServiceTests, SavedGameStatus> ask)
    {
        // The order of checks shows here: signed out is an authentication error even with a valid
        // name, while the other rows sign in first and so fail on their input.
        var expected = what == "signed out" ? SavedGameStatus.AuthenticationError : SavedGameStatus.BadInputError;
        Assert.Equal(expected, ask(this));
    }

    private SavedGameStatus OpenAs(string name, bool signIn)
    {
        if (signIn)
        {
            SignIn();
        }
        // Passes the status on without asserting success and drops the handle, which a refused
        // open has no use for.
        return Answer<SavedGameStatus>(a => service.OpenSavedGame(name, SavedGameSource.CacheOrNetwork, SavedGameConflict.LongestPlayedTime, (s, _) => a(s)));
    }

    private SavedGameStatus CommitAfterOpen(byte[]? bytes)
    {
        SignIn();
        return Commit(Open(), bytes).Status;
    }

    /// <summary>
    /// The two services are swapped so that the helpers, which work on the field, open a game on
    /// the second one, and are then swapped back. Both are signed in and share a folder, so the
    /// refusal can only come from the handle belonging to the other service.
    /// </summary>
    private SavedGameStatus ReadForeignHandle()
    {
        var other = new LocalGameService(folder.Path);
        host.Runtime.GameService = other;
        (service, other) = (other, service);
        SignIn();
        var foreign = Open();
        (service, other) = (other, service);
        SignIn();
        return Read(foreign).Status;
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"Description\":\"x\",\"PlayedTimeTicks\":-5,\"Data\":\"AQID\"}")]
    [InlineData("oversized")]
    public void ADamagedSlotIsKeptAsideAndTheGameOpensAsNeverWritten(string content)
    {
        // Signing in comes first because this test writes into the service's folder without
        // creating it.
        SignIn();
        string slots = Path.Combine(folder.Path, LocalGameService.FolderName);
        string path = Path.Combine(slots, "HollowreachCloud" + LocalGameService.SlotExtension);
        if (content == "oversized")
        {
            using var file = File.Create(path);
            // Setting the length makes a file of twice the limit without building its content in
            // memory. The long factor keeps the multiplication from overflowing an int.
            file.SetLength(LocalGameService.MaxSavedGameBytes * 2L);
        }
        else
        {
            File.WriteAllText(path, content);
        }
        // Measured before the open, which moves the file aside; equal lengths afterwards show that
        // the damaged file was kept whole.
        long length = new FileInfo(path).Length;

        var game = Open();
        Assert.Equal(SavedGameMetadata.Empty, game.Metadata);
        Assert.Equal(length, new FileInfo(path + ".corrupt").Length);
        Assert.Contains(logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(path + ".corrupt", StringComparison.Ordinal));
        // The slot must be usable again at once: a commit after the recovery succeeds and reads
        // back.
        Assert.Equal(SavedGameStatus.Success, Commit(game, [5]).Status);
        Assert.Equal([5], Read(Open()).Bytes);
    }

    [Fact]
    public void ADamagedProfileIsKeptAsideAndANewOneMade()
    {
        string profiles = Path.Combine(folder.Path, LocalGameService.FolderName);
        Directory.CreateDirectory(profiles);
        string path = Path.Combine(profiles, LocalGameService.ProfileFileName);
        // This is well-formed JSON with blank fields, so parsing without an error is not enough
        // for a profile to be accepted. The rejected text must survive unchanged in the .corrupt
        // file.
        File.WriteAllText(path, "{\"Id\":\"\",\"Email\":\"\"}");
        Assert.True(SignIn());
        Assert.Contains("@", service.Email, StringComparison.Ordinal);
        Assert.Equal("{\"Id\":\"\",\"Email\":\"\"}", File.ReadAllText(path + ".corrupt"));
    }

    [Fact]
    public void ProgressAndBestScoresAreInTheProfileAfterARestart()
    {
        Assert.False(Answer<bool>(a => service.ReportScore(50, "board_total", a)), "a post while signed out");
        SignIn();
        Assert.True(Answer<bool>(a => service.ReportProgress("ach_boss_1", 100.0, a)));
        Assert.True(Answer<bool>(a => service.ReportProgress("ach_boss_2", 40.0, a)));
        // Progress never goes down: reporting 10 after 40 is accepted but leaves 40. The 250 below
        // is stored as 100, and NaN is refused and leaves no entry.
        Assert.True(Answer<bool>(a => service.ReportProgress("ach_boss_2", 10.0, a)));
        Assert.True(Answer<bool>(a => service.ReportProgress("ach_boss_3", 250.0, a)));
        Assert.False(Answer<bool>(a => service.ReportProgress("ach_boss_4", double.NaN, a)));
        Assert.True(Answer<bool>(a => service.ReportScore(1200, "board_total", a)));
        // A lower score is accepted too, yet the best stays 1200. The largest long checks that
        // scores are stored without passing through a double, which would round it.
        Assert.True(Answer<bool>(a => service.ReportScore(900, "board_total", a)));
        Assert.True(Answer<bool>(a => service.ReportScore(long.MaxValue, "board_day", a)));

        host.Dispose();
        (host, service) = Restart();
        // Scores are not visible in a new process until the profile has been loaded by signing in.
        Assert.Empty(service.BestScores);
        SignIn();
        Assert.Equal(new Dictionary<string, double> { ["ach_boss_1"] = 100.0, ["ach_boss_2"] = 40.0, ["ach_boss_3"] = 100.0 }, service.AchievementProgress);
        Assert.Equal(new Dictionary<string, long> { ["board_total"] = 1200, ["board_day"] = long.MaxValue }, service.BestScores);
    }

    [Fact]
    public void ItsScreensAreAskedOfItsHostOnlyWhileSignedIn()
    {
        var asked = new List<GameServiceScreen>();
        service.ScreenRequested += asked.Add;
        // Asking while signed out raises nothing, so the final list holds just the two requests
        // made between sign-in and sign-out.
        service.ShowAchievementsUI();
        Assert.Empty(asked);

        SignIn();
        service.ShowAchievementsUI();
        service.ShowLeaderboardUI();
        service.SignOut();
        service.ShowLeaderboardUI();
        Assert.Equal([GameServiceScreen.Achievements, GameServiceScreen.Leaderboards], asked);
    }
}
