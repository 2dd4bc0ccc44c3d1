/*
 * Tests the SQLite store through real files: exact round trips, one commit per changed flush,
 * interrupted and refused writes, damaged files and rows of the wrong kind. Most tests open a
 * store on a temporary folder, change it, close it and reopen it to see what reached the disk.
 * BeforeCommit lets a test break a flush at its last moment, while RunSql and ReadRows reach the
 * database past the store. What the store reports lands in logged, which a test clears when it
 * wants to judge only the next opening.
 */
using Hollowreach.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace Hollowreach.Engine.Tests.Platform;

public sealed class SqlitePreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly CapturingLogSink logged = new();
    private readonly Logger log;

    public SqlitePreferencesTests() => log = new Logger(null, logged);

    private string DatabasePath => folder.File(SqlitePreferences.FileName);

    [Fact]
    public void ValuesSurviveClosingAndReopeningBitForBit()
    {
        // A NaN with extra bits set: no NaN equals another by value, so only comparing the bits
        // shows whether it came back whole.
        float nanWithPayload = BitConverter.Int32BitsToSingle(0x7FC0_1234);
        string bigText = new('x', 100_000);
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            prefs.SetInt("min", int.MinValue);
            prefs.SetInt("max", int.MaxValue);
            prefs.SetFloat("payload", nanWithPayload);
            prefs.SetFloat("negzero", -0f);
            prefs.SetFloat("tiny", float.Epsilon);
            // The zero character sits in the middle, so a store that ends text at the first zero
            // would return only "日本語 and a".
            prefs.SetString("text", "日本語 and a\0zero and \"quotes\"");
            prefs.SetString("empty", "");
            prefs.SetString("big", bigText);
            prefs.SetInt("gone", 1);
            prefs.Flush();
            // Both keys already have rows from the flush above, so closing has to write a removal
            // and a change of kind, not just new rows.
            prefs.DeleteKey("gone");
            prefs.SetString("min", "now text");
            // Closing writes what is still pending.
        }
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            Assert.Equal("now text", prefs.GetString("min"));
            Assert.Equal(0, prefs.GetInt("min"));
            Assert.Equal(int.MaxValue, prefs.GetInt("max"));
            Assert.Equal(0x7FC0_1234, BitConverter.SingleToInt32Bits(prefs.GetFloat("payload")));
            Assert.Equal(BitConverter.SingleToInt32Bits(-0f), BitConverter.SingleToInt32Bits(prefs.GetFloat("negzero")));
            Assert.Equal(float.Epsilon, prefs.GetFloat("tiny"));
            Assert.Equal("日本語 and a\0zero and \"quotes\"", prefs.GetString("text"));
            Assert.True(prefs.HasKey("empty"));
            Assert.Equal(bigText, prefs.GetString("big"));
            Assert.False(prefs.HasKey("gone"));
            Assert.False(prefs.Dirty);

            // Clearing and setting wait in the same batch, and their order counts: "only" must
            // outlive the clear that came before it.
            prefs.DeleteAll();
            prefs.SetInt("only", 9);
        }
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            Assert.Equal(9, prefs.GetInt("only"));
            Assert.False(prefs.HasKey("max"));
            Assert.False(prefs.HasKey("big"));
        }
        Assert.Empty(logged.Entries);
    }

    [Fact]
    public void EachFlushWithChangesIsOneCommitAndOtherFlushesWriteNothing()
    {
        using var prefs = SqlitePreferences.Open(folder.Path, log);
        // A fresh store has nothing pending, so this flush must not count as a commit.
        prefs.Flush();
        Assert.Equal(0, prefs.CommitCount);

        // Three changes make one commit, and "a", set and deleted before the flush, leaves no row
        // behind.
        prefs.SetInt("a", 1);
        prefs.SetInt("b", 2);
        prefs.DeleteKey("a");
        prefs.Flush();
        prefs.Flush();
        Assert.Equal(1, prefs.CommitCount);

        // The value is already 2, so the store stays clean and the count stays at 1.
        prefs.SetInt("b", 2);
        prefs.Flush();
        Assert.Equal(1, prefs.CommitCount);
        Assert.Equal([("b", 2L)], ReadRows(DatabasePath));
    }

    [Fact]
    public void AFlushKilledBeforeItsCommitLeavesThePreviousValuesReadable()
    {
        const int counters = 5000;
        using var snapshot = new TempFolder();
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            for (int i = 0; i < counters; i++)
            {
                prefs.SetInt($"counter{i}", i);
            }
            prefs.SetString("save", new string('p', 3_000_000));
            prefs.SetInt("kept", 1);
            prefs.Flush();

            // Touch every page the previous flush wrote, and enough besides that the database has to
            // spill changed pages to disk before the commit.
            for (int i = 0; i < counters; i++)
            {
                // Changes each counter, including the first: counter0 goes from 0 to -1 and
                // counter4999 from 4999 to -5000.
                prefs.SetInt($"counter{i}", -i - 1);
            }
            prefs.DeleteKey("kept");
            prefs.SetString("new", "added");
            prefs.SetString("save", new string('s', 8_000_000));
            // The hook runs inside Flush when the new rows are written but not yet committed,
            // which is the worst moment for a process to die.
            prefs.BeforeCommit = () =>
            {
                // What is on disk at this instant is what a process killed now would leave behind.
                foreach (string file in Directory.GetFiles(folder.Path))
                {
                    // Copies every file in the folder, not just the database, because SQLite needs
                    // the journal beside it to undo a half-done transaction.
                    File.Copy(file, snapshot.File(Path.GetFileName(file)));
                }
                throw new SimulatedKill();
            };
            Assert.Throws<SimulatedKill>(prefs.Flush);

            // The changes are still pending and the next flush writes them.
            Assert.True(prefs.Dirty);
            Assert.Equal(-1, prefs.GetInt("counter0"));
            // Without the hook, closing the store can write the pending changes, which the
            // reopening of this folder checks below.
            prefs.BeforeCommit = null;
        }

        using (var killed = SqlitePreferences.Open(snapshot.Path, log))
        {
            // The interrupted file must be recovered as a normal database, not mistaken for a
            // corrupt one and set aside.
            Assert.Null(killed.CorruptFileKeptAt);
            // The default of -99 tells a lost counter from counter0, whose stored value is 0, the
            // same as the usual default.
            Assert.All(Enumerable.Range(0, counters), i => Assert.Equal(i, killed.GetInt($"counter{i}", -99)));
            Assert.Equal(new string('p', 3_000_000), killed.GetString("save"));
            Assert.True(killed.HasKey("kept"));
            Assert.False(killed.HasKey("new"));
        }
        using (var retried = SqlitePreferences.Open(folder.Path, log))
        {
            // The last counter, 4999, was set to -4999 - 1, which is -5000.
            Assert.Equal(-counters, retried.GetInt($"counter{counters - 1}"));
            Assert.Equal(8_000_000, retried.GetString("save").Length);
            Assert.False(retried.HasKey("kept"));
        }
        Assert.Empty(logged.Entries);
    }

    [Fact]
    public void AWriteThatFailsOnClosingIsLoggedAndTheStoredValuesStand()
    {
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            prefs.SetInt("day", 1);
            prefs.Flush();
            prefs.SetInt("day", 2);
            // This throws while the using block closes the store. Dispose has to catch and log it,
            // or the exception would leave the block and fail the test here.
            prefs.BeforeCommit = () => throw new IOException("disk full");
        }
        var error = Assert.Single(logged.OfLevel(LogLevel.Error));
        Assert.Equal("disk full", error.Error?.Message);
        using var reopened = SqlitePreferences.Open(folder.Path, log);
        Assert.Equal(1, reopened.GetInt("day"));
    }

    public static TheoryData<string> Damages => new() { "not a database", "damaged pages", "someone else's database" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnUnreadableDatabaseIsReportedKeptAsideAndReplacedByAFreshStore(string damage)
    {
        Damage(damage);
        // Taken after the damage and before the store opens, so the copy set aside can be compared
        // byte for byte.
        byte[] original = File.ReadAllBytes(DatabasePath);

        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            Assert.Equal(DatabasePath + ".corrupt", prefs.CorruptFileKeptAt);
            Assert.Equal(original, File.ReadAllBytes(DatabasePath + ".corrupt"));
            Assert.False(prefs.HasKey("day"));
            var error = Assert.Single(logged.OfLevel(LogLevel.Error));
            Assert.Contains(DatabasePath, error.Message);
            Assert.Contains(DatabasePath + ".corrupt", error.Message);
            prefs.SetInt("fresh", 1);
        }
        using (var reopened = SqlitePreferences.Open(folder.Path, log))
        {
            // The replacement is a healthy database, so opening it again sets nothing aside.
            Assert.Null(reopened.CorruptFileKeptAt);
            Assert.Equal(1, reopened.GetInt("fresh"));
        }

        // A second damaged file is kept beside the first, not over it.
        File.WriteAllText(DatabasePath, "broken again, this time with enough text to fill a header page");
        // The name ending in ".corrupt" is taken by now, so the next free one has the suffix "-2",
        // and the first copy must keep its bytes.
        using (var again = SqlitePreferences.Open(folder.Path, log))
        {
            Assert.Equal(DatabasePath + ".corrupt-2", again.CorruptFileKeptAt);
            Assert.Equal(original, File.ReadAllBytes(DatabasePath + ".corrupt"));
        }
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedForAnotherReasonIsLeftAlone()
    {
        // A folder in the file's place also stops the store from opening, but it is no sign of
        // corruption, so it must not be moved or replaced.
        Directory.CreateDirectory(DatabasePath);
        var error = Assert.Throws<PreferenceStoreException>(() => SqlitePreferences.Open(folder.Path, log));
        Assert.Equal($"the preferences in '{DatabasePath}' cannot be opened: it is a folder, not a file", error.Message);
        Assert.True(Directory.Exists(DatabasePath));
        Assert.False(File.Exists(DatabasePath + ".corrupt"));
    }

    [Fact]
    public void ARowThatDoesNotFitItsKindIsLeftOutAloneAndTheRestOfTheStoreIsKept()
    {
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            prefs.SetString("GameData", "the saved run");
            prefs.SetInt("CryptDay", 6);
            prefs.SetFloat("volume", 0.5f);
        }
        // Each row as another program (or a hand) might have left it: a value of the wrong type for its kind, a kind
        // the store does not know, an integer beyond 32 bits.
        RunSql("""
            INSERT INTO preferences (key, kind, value) VALUES
                ('OptionData', 2, 5),
                ('odd', 7, 1),
                ('CryptIntehp', 0, 4294967296),
                ('CryptFloatespeed', 1, 0.5),
                ('CryptGold', 0, 'many'),
                ('CryptSoul', 1, x'00ff');
            """);
        // Connections are pooled, so one from the store closed above may still hold the file;
        // clearing the pools makes the next opening start afresh.
        SqliteConnection.ClearAllPools();

        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            Assert.Null(prefs.CorruptFileKeptAt);
            Assert.Equal(("the saved run", 6, 0.5f), (prefs.GetString("GameData"), prefs.GetInt("CryptDay"), prefs.GetFloat("volume")));
            // The rows use kind 0 for Int, 1 for Float and 2 for String. 4294967296 is 2 to the
            // 32nd and would turn into 0 if it were cut to 32 bits. Even 0.5 under Float is
            // refused, as the store does not keep floats as SQL real numbers.
            Assert.All(new[] { "OptionData", "odd", "CryptIntehp", "CryptFloatespeed", "CryptGold", "CryptSoul" }, key => Assert.False(prefs.HasKey(key), key));
            Assert.Empty(logged.OfLevel(LogLevel.Error));
            string left = $"a preference in '{DatabasePath}' was left out: the row of key ";
            // The messages are sorted so that the order in which rows are read does not matter.
            // Ordinal order puts capitals first, which is why 'odd' comes last.
            Assert.Equal(
                [
                    left + "'CryptFloatespeed' holds a real number, which does not fit its kind Float; the rest of the store is kept",
                    left + "'CryptGold' holds a text, which does not fit its kind Int; the rest of the store is kept",
                    left + "'CryptIntehp' holds the integer 4294967296, which does not fit its kind Int; the rest of the store is kept",
                    left + "'CryptSoul' holds bytes, which does not fit its kind Float; the rest of the store is kept",
                    left + "'OptionData' holds the integer 5, which does not fit its kind String; the rest of the store is kept",
                    left + "'odd' is of an unknown kind 7; the rest of the store is kept",
                ],
                logged.OfLevel(LogLevel.Warning).Select(e => e.Message).Order(StringComparer.Ordinal));
            // The game writes the key again as it should be: the stored row is replaced, and reads back next time.
            prefs.SetString("OptionData", "the options");
        }
        logged.Clear();
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            Assert.Equal("the options", prefs.GetString("OptionData"));
            // Six rows were bad and OptionData has been rewritten. The other five are still in the
            // file, so each opening reports them again.
            Assert.Equal(5, logged.OfLevel(LogLevel.Warning).Count());
        }
    }

    [Fact]
    public void AWriteTheDatabaseRefusesNamesItsKindAndFolderAndStaysPending()
    {
        using (var prefs = SqlitePreferences.Open(folder.Path, log))
        {
            prefs.SetInt("day", 1);
        }
        // Opens the existing database so that reads work and the database itself refuses the
        // write.
        using (var prefs = SqlitePreferences.OpenWriteProtected(folder.Path, log))
        {
            Assert.Equal(1, prefs.GetInt("day"));
            prefs.SetInt("day", 2);
            var error = Assert.Throws<PreferenceWriteException>(prefs.Flush);
            Assert.Equal((PreferenceWriteFault.ReadOnly, folder.Path), (error.Fault, error.Folder));
            Assert.StartsWith($"the preferences could not be written to '{DatabasePath}': ", error.Message);
            // The refused change stays in memory, where reads see 2, while the file keeps 1 for
            // the next opening.
            Assert.True(prefs.Dirty);
            Assert.Equal(2, prefs.GetInt("day"));
        }
        logged.Clear();
        using var reopened = SqlitePreferences.Open(folder.Path, log);
        Assert.Equal(1, reopened.GetInt("day"));
    }

    [Fact]
    public void AMissingDataFolderIsCreatedAndAClosedStoreRefusesChanges()
    {
        string nested = Path.Combine(folder.Path, "deeper", "still");
        var prefs = SqlitePreferences.Open(nested, log);
        // Nothing was set, so the folders and the file must come from opening the store, not from
        // a first write.
        prefs.Dispose();
        Assert.True(File.Exists(Path.Combine(nested, SqlitePreferences.FileName)));
        Assert.Throws<ObjectDisposedException>(() => prefs.SetInt("late", 1));
    }

    /// <summary>
    /// Puts one kind of unreadable file at DatabasePath. It must leave no connection open, since
    /// the store has to move the file aside afterwards.
    /// </summary>
    private void Damage(string damage)
    {
        switch (damage)
        {
            case "not a database":
                File.WriteAllText(DatabasePath, string.Concat(Enumerable.Repeat("this is no database file. ", 200)));
                break;
            case "damaged pages":
                using (var prefs = SqlitePreferences.Open(folder.Path))
                {
                    // 200 values of 100 characters fill about 20,000 bytes, enough for the table
                    // to reach past the stretch overwritten below.
                    for (int i = 0; i < 200; i++)
                    {
                        prefs.SetString($"key{i}", new string('v', 100));
                    }
                }
                using (var file = File.OpenWrite(DatabasePath))
                {
                    // Leave the header page, wreck the pages of the table after it.
                    file.Seek(4096, SeekOrigin.Begin);
                    // Overwrites bytes 4096 to 12287. The header stays valid, so the file still
                    // looks like a database and the damage shows only when its content is read.
                    file.Write(Enumerable.Repeat((byte)0xA5, 8192).ToArray());
                }
                break;
            case "someone else's database":
                // This is a sound SQLite file without the preferences table, and the store must
                // treat it like a damaged one instead of adding its own table to it.
                RunSql("CREATE TABLE scores (who TEXT, points INTEGER); INSERT INTO scores VALUES ('x', 1);");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
        SqliteConnection.ClearAllPools();
    }

    private void RunSql(string sql)
    {
        // Opening creates the file if there is none, which the foreign database relies on. Without
        // pooling, the file is released as soon as the connection is disposed.
        using var db = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>The rows as another reader of the file sees them while the store is open.</summary>
    private static List<(string, long)> ReadRows(string path)
    {
        // Read-only mode keeps this second connection from creating or changing the file, so it
        // sees just what the store has committed.
        using var db = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, long)>();
        while (reader.Read())
        {
            // Reads the value column as an integer, so it suits tests that store only integers.
            rows.Add((reader.GetString(0), reader.GetInt64(1)));
        }
        return rows;
    }

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A type of its own, so that Assert.Throws, which wants the exact type, cannot take a real
    /// database error for the simulated one.
    /// </summary>
    private sealed class SimulatedKill : Exception;
}
