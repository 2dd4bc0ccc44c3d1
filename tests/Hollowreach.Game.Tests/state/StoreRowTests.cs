/*
 * Plays a new run into the dungeon on a preference store in a temporary folder, closes it, writes
 * three ill-fitting rows straight into the database file and opens the store again. The second
 * half checks that each such row costs a warning and nothing more, and that the title still
 * continues the same run. The demon king and day noted in the first half are what the continued
 * run is compared with.
 */
using Hollowreach.Engine.Platform;
using Hollowreach.Game.Tests.Title;
using Hollowreach.Game.Tests.UI;
using Microsoft.Data.Sqlite;

namespace Hollowreach.Game.Tests.State;

/// <summary>Rows of the preference store that do not fit their kind, met by a player with a run in progress.</summary>
public sealed class StoreRowTests : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("hollowreach-store-rows-");

    [Fact]
    public void RowsOfTheWrongKindCostThemselvesOnlyAndTheSavedRunContinues()
    {
        CC.MawangKey mawang;
        int day;
        using (var prefs = SqlitePreferences.Open(dataDir.FullName))
        using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
        {
            Hollowreach.Game.UI.DeveloperNewRun.Attach(host.Runtime);
            TitleRoadTests.FadeIntoDungeon(host);
            (mawang, day) = (Kaldor.current.eMawang, Kaldor.nDay);
        }
        // The options as an integer, a number beyond 32 bits, a kind the store does not know.
        using (var db = new SqliteConnection($"Data Source={Path.Combine(dataDir.FullName, SqlitePreferences.FileName)};Pooling=False"))
        {
            // Pooling is off so that disposing the connection closes the file; a pooled handle
            // could stay open while the store reopens it and the folder is deleted.
            db.Open();
            using var command = db.CreateCommand();
            command.CommandText = """
                INSERT INTO preferences (key, kind, value)
                VALUES ('OptionData', 2, 7), ('CryptIntezzz', 0, 1099511627776), ('odd', 9, 'x');
                """;
            Assert.Equal(3, command.ExecuteNonQuery());
        }

        var logged = new CapturingLogSink();
        using (var log = new Logger(null, logged))
        using (var prefs = SqlitePreferences.Open(dataDir.FullName, log))
        using (var host = StartSceneTests.Start(out _, prepare: h => h.Runtime.Preferences = prefs))
        {
            Assert.Null(prefs.CorruptFileKeptAt);
            // Splitting at apostrophes puts the second quoted part of a message at index 3, so
            // this relies on the key being quoted second. Ordinal order sorts capitals first,
            // hence "odd" comes last.
            Assert.Equal(
                ["CryptIntezzz", "OptionData", "odd"],
                logged.OfLevel(LogLevel.Warning).Select(e => e.Message.Split('\'')[3]).Order(StringComparer.Ordinal));
            TitleRoadTests.TapToTitle(host, "OnContinuingGame");
            TitleRoadTests.ClickShown(host, "OnContinuingGame");
            TitleRoadTests.FadeIntoDungeon(host);
            Assert.True(Kaldor.current.bActive);
            Assert.Equal((mawang, day), (Kaldor.current.eMawang, Kaldor.nDay));
        }
    }

    public void Dispose() => dataDir.Delete(true);
}
