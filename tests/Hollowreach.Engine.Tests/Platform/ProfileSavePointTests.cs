/*
 * Drives a LocalGameService inside a headless host and detects its writes through a marker planted
 * in the profile file. The constructor signs in, which creates the file, and then marks it; a test
 * sends reports, triggers a save point and asks Written whether the marker is gone. This works
 * because the service writes the file from its own memory, which the marker never entered. Once a
 * write has happened, MarkFile must run again before another can be detected.
 */
using System.Text.Json.Nodes;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;

namespace Hollowreach.Engine.Tests.Platform;

/// <summary>
/// The local service's profile file is replaced only at a save point after a report raised something: never in the
/// frames between, never for a report that raised nothing, and a failed write waits for the next save point.
/// </summary>
public sealed class ProfileSavePointTests : IDisposable
{
    // Put into the file behind the service's back: it stays there exactly as long as the service has not written.
    private const string Marker = "marker_untouched";

    private readonly TempFolder folder = new();
    private readonly CapturingLogSink logged = new();
    private readonly HeadlessHost host = new();
    private readonly LocalGameService service;

    public ProfileSavePointTests()
    {
        host.Runtime.Log = new Logger(null, logged);
        service = new LocalGameService(folder.Path);
        host.Runtime.GameService = service;
        // Null means not answered yet; a refusal sets false, which also ends the wait and then
        // fails the assertion instead of running into the limit.
        bool? signedIn = null;
        service.SignIn(ok => signedIn = ok);
        host.RunUntil(() => signedIn is not null, 5, "the sign-in");
        Assert.True(signedIn);
        Assert.True(File.Exists(ProfilePath), "the first sign-in makes the profile");
        MarkFile();
    }

    private string ProfilePath => Path.Combine(folder.Path, LocalGameService.FolderName, LocalGameService.ProfileFileName);

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    private void MarkFile()
    {
        var json = JsonNode.Parse(File.ReadAllText(ProfilePath))!;
        // The marker is a number like a real achievement's progress, so the entry has the same
        // shape as its neighbours.
        json["Achievements"]![Marker] = 1.0;
        File.WriteAllText(ProfilePath, json.ToJsonString());
    }

    private JsonNode Stored() => JsonNode.Parse(File.ReadAllText(ProfilePath))!;

    /// <summary>
    /// The indexer gives null for a property that is not there, so a missing marker means the file
    /// was replaced since MarkFile last ran.
    /// </summary>
    private bool Written() => Stored()["Achievements"]![Marker] is null;

    /// <summary>
    /// Sends one report and runs the host until its callback answers. A report that raises nothing
    /// must still be answered with true, so "progress 10" after "progress 40" passes here too.
    /// </summary>
    private void Report(string what)
    {
        bool? answered = null;
        Action<bool> answer = ok => answered = ok;
        switch (what)
        {
            case "progress 40":
                service.ReportProgress("ach_a", 40.0, answer);
                break;
            case "progress 10":
                service.ReportProgress("ach_a", 10.0, answer);
                break;
            case "score 500":
                service.ReportScore(500, "board", answer);
                break;
            case "score 200":
                service.ReportScore(200, "board", answer);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(what), what, "no such report");
        }
        host.RunUntil(() => answered is not null, 5, "the report's answer");
        Assert.True(answered, $"{what} was refused");
    }

    // Something the game saves: its preferences change in the frame, which makes the frame's end a save point.
    private void GameSaves()
    {
        // A new Guid makes the value differ from the stored one each time; setting an equal value
        // would change nothing and the frame's end would be no save point.
        host.Runtime.Preferences.SetString("saved", Guid.NewGuid().ToString("N"));
        host.Step();
    }

    [Theory]
    [InlineData("the game saves")]
    [InlineData("the run ends")]
    [InlineData("the player signs out")]
    public void ARaisedReportWaitsInMemoryForTheNextSavePoint(string savePoint)
    {
        Report("progress 40");
        Report("score 500");
        host.RunFrames(30);
        Assert.False(Written(), "the profile was written in a frame without a save point");
        // The raised value can be read from the service at once, although the file does not have
        // it yet.
        Assert.Equal(40.0, service.AchievementProgress["ach_a"]);

        switch (savePoint)
        {
            case "the game saves":
                GameSaves();
                break;
            case "the run ends":
                host.Runtime.SaveAtExit();
                break;
            case "the player signs out":
                service.SignOut();
                break;
        }
        Assert.True(Written());
        Assert.Equal(40.0, (double)Stored()["Achievements"]!["ach_a"]!);
        Assert.Equal(500, (long)Stored()["BestScores"]!["board"]!);
    }

    [Fact]
    public void ReportsThatRaiseNothingLeaveTheFileAlone()
    {
        Report("progress 40");
        Report("score 500");
        GameSaves();
        // The save above replaced the file and took the marker with it, so it is planted again to
        // catch any later write.
        MarkFile();

        // With 40 and 500 as the bests, 10 and 200 are lower and the second 40 is only equal: none
        // of them counts as a raise.
        Report("progress 10");
        Report("score 200");
        Report("progress 40");
        GameSaves();
        host.Runtime.SaveAtExit();
        Assert.False(Written(), "a report that raised nothing was written");
        Assert.Equal(500, service.BestScores["board"]);

        // Repeats the check with the equal score first, now that an exit save has also gone by.
        Report("score 500");
        Report("progress 10");
        Report("score 200");
        GameSaves();
        Assert.False(Written());
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheReportsAreWrittenAtTheNextSavePoint()
    {
        Report("progress 40");
        // A folder where the file should be: replacing it fails.
        File.Delete(ProfilePath);
        Directory.CreateDirectory(ProfilePath);
        GameSaves();
        Assert.Contains(logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("profile", StringComparison.Ordinal));

        // Nothing is reported between the two saves, so 40 can reach the file only if the failed
        // write left it pending.
        Directory.Delete(ProfilePath);
        GameSaves();
        Assert.Equal(40.0, (double)Stored()["Achievements"]!["ach_a"]!);
    }

    [Fact]
    public void TheNextRunOnTheFolderSignsInWithWhatTheLastOneReported()
    {
        Report("progress 40");
        Report("score 500");
        // The test triggers no save point itself, so the reports must be in the file by the time
        // this returns. The class's Dispose calls it a second time, which the host has to
        // tolerate.
        host.Dispose();

        using var next = new HeadlessHost();
        var again = new LocalGameService(folder.Path);
        next.Runtime.GameService = again;
        bool? signedIn = null;
        again.SignIn(ok => signedIn = ok);
        next.RunUntil(() => signedIn is not null, 5, "the sign-in");
        Assert.Equal(40.0, again.AchievementProgress["ach_a"]);
        Assert.Equal(500, again.BestScores["board"]);
        Assert.False(again.AchievementProgress.ContainsKey(Marker));
    }
}
