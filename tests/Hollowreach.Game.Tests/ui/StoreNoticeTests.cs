using Hollowreach.Engine.Core;
using Hollowreach.Engine.Hosting;
using Hollowreach.Engine.Platform;
using Hollowreach.Game.UI;
using Microsoft.Data.Sqlite;

namespace Hollowreach.Game.Tests.UI;

/// <summary>
/// What the player is told about a preference store that cannot keep the game: the lasting notice while saves
/// fail, and the one message of a damaged store kept aside. Each on a real store in a fresh data folder.
/// </summary>
public sealed class StoreNoticeTests : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("hollowreach-store-");
    private readonly CapturingLogSink logged = new();

    private static StoreNotices Notices(HeadlessHost host) =>
        Assert.Single(host.Runtime.Scenes.Kept.Roots.Select(n => n.GetComponent<StoreNotices>()).OfType<StoreNotices>());

    // The notice as the player sees it: its text when it is on screen, inside the screen; none when it is not.
    private static string? NoticeShown(HeadlessHost host)
    {
        var notices = Notices(host);
        if (notices.textNotice is not { } text || !text.Node.ActiveInHierarchy)
        {
            return null;
        }
        var rect = text.Node.GetComponent<IHasScreenRect>()!.ScreenRect;
        Assert.True(rect.Width > 0f && rect.X >= 0f && rect.Y >= 0f && rect.Y + rect.Height <= 720f, $"the notice lies at {rect}");
        return text.Content;
    }

    [Fact]
    public void AReadOnlyStorePlaysThreeThousandFramesWithAFewLogLinesAndTheNoticeOnScreen()
    {
        SqlitePreferences.Open(dataDir.FullName).Dispose();
        using var prefs = SqlitePreferences.OpenWriteProtected(dataDir.FullName);
        using var log = new Logger(null, logged);
        // The run saves as it starts, and the autoplayer's days save again and again.
        using var host = StartSceneTests.Start(out _, language: 2, prepare: h =>
        {
            h.Runtime.Preferences = prefs;
            h.Runtime.Log = log;
        });
        // A run key of its own: with one drawn from the clock the days can reach a card whose screen warns, and
        // the count of log lines below would depend on the clock.
        Hollowreach.Game.State.RunKeySource.NewGenerator = () => new SeededRandom(8);
        DeveloperNewRun.Attach(host.Runtime);
        AutoPlayer.Attach(host.Runtime);

        host.RunFrames(3000);

        Assert.Equal($"progress cannot be saved: the saved data in the folder {dataDir.FullName} is read-only", NoticeShown(host));
        var error = Assert.Single(logged.OfLevel(LogLevel.Error));
        Assert.Equal("saving the preferences failed; the changes stay pending and saving is tried again less and less often", error.Message);
        Assert.IsType<PreferenceWriteException>(error.Error);
        Assert.Empty(logged.OfLevel(LogLevel.Warning));
        // Besides the autoplayer's account of its presses: the start's own few lines.
        var others = logged.Entries.Where(e => !e.Message.StartsWith("--autoplay:", StringComparison.Ordinal)).ToList();
        Assert.True(others.Count <= 3, string.Join("\n", others));
        // 50 s of play: tried at the first save, then after 1, 2, 4, 8 and 16 s at most.
        Assert.InRange(host.Runtime.PreferenceTrouble!.FailedAttempts, 2, 6);
    }

    [Fact]
    public void TheNoticeNamesAFullDiskInThePlayersLanguageAndGoesWhenASaveSucceeds()
    {
        using var prefs = SqlitePreferences.Open(dataDir.FullName);
        using var host = StartSceneTests.Start(out _, language: 0, prepare: h => h.Runtime.Preferences = prefs);
        host.RunFrames(3);
        Assert.Null(NoticeShown(host));

        prefs.BeforeCommit = () => throw new SqliteException("database or disk is full", 13);
        prefs.SetInt("CryptDay", 4);
        host.RunFrames(3);
        Assert.Equal($"진행 상황을 저장할 수 없습니다: {dataDir.FullName} 폴더가 있는 디스크가 가득 찼습니다", NoticeShown(host));

        // Room again: the next attempt, a second after the first, saves and the notice goes.
        prefs.BeforeCommit = null;
        host.RunFor(1.1f);
        Assert.Null(NoticeShown(host));
        Assert.False(prefs.Dirty);
        Assert.Null(host.Runtime.PreferenceTrouble);
    }

    [Fact]
    public void ADamagedStoreKeptAsideIsToldOnTheStartScreenOnceWithWhereItWasKept()
    {
        string file = Path.Combine(dataDir.FullName, SqlitePreferences.FileName);
        File.WriteAllText(file, string.Concat(Enumerable.Repeat("this is no database file. ", 200)));
        using var prefs = SqlitePreferences.Open(dataDir.FullName);
        using var host = StartSceneTests.Start(out _, language: 2, prepare: h => h.Runtime.Preferences = prefs);
        var page = Assert.IsType<pageStart>(UIMgr.single);
        host.RunUntil(() => page.bLoaded, 400, "the start text to pulse");

        var message = Assert.Single(UIMgr.listPage.OfType<PopupMsg>());
        Assert.Equal(
            $"The saved data on this device was damaged and could not be read. It has been kept as {file}.corrupt, and the game starts afresh.",
            message.textMsg!.Content);
        host.Click(message.goConfirm!);
        host.RunFrames(3);
        Assert.Empty(UIMgr.listPage.OfType<PopupMsg>());

        // The start screen again (as after a full reset of the game data): nothing more to tell.
        host.Runtime.Scenes.Load(pageStart.SceneName);
        host.RunFrames(5);
        Assert.IsType<pageStart>(UIMgr.single);
        Assert.Empty(UIMgr.listPage.OfType<PopupMsg>());
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        dataDir.Delete(true);
    }
}
