using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// The durable preference store: one SQLite database in the data folder. Reads are served from memory;
/// <see cref="Flush"/> writes every change since the last flush in a single transaction, so a crash or a
/// kill at any moment leaves either all of a frame's changes on disk or none of them, never a mixture.
/// A database that cannot be read is kept beside the new one (renamed, never deleted), reported through
/// the logger and <see cref="CorruptFileKeptAt"/>, and the game goes on with an empty store.
/// Not thread-safe, like the rest of the engine.
/// </summary>
public sealed class SqlitePreferences : IPreferences, IDisposable
{
    public const string FileName = "preferences.db";

    // How long an open or a write waits for another program's lock before it gives up.
    private const int WaitSeconds = 5;

    private readonly PreferenceTable table = new();
    private readonly Logger? log;
    private readonly SqliteOpenMode mode;
    private SqliteConnection? connection;

    private SqlitePreferences(string filePath, Logger? log, SqliteOpenMode mode)
    {
        FilePath = filePath;
        this.log = log;
        this.mode = mode;
    }

    /// <summary>The full path of the database file.</summary>
    public string FilePath { get; }

    /// <summary>Where an unreadable database found on opening was moved to; null when none was found.</summary>
    public string? CorruptFileKeptAt { get; private set; }

    /// <summary>How many flushes had something to write (each one a single transaction).</summary>
    public int CommitCount { get; private set; }

    public bool Dirty => table.Dirty;

    /// <summary>Runs inside a flush's transaction just before it commits; tests use it to interrupt a flush.</summary>
    internal Action? BeforeCommit { get; set; }

    /// <summary>Opens (or creates) the store in <paramref name="dataFolder"/>, creating the folder if needed.</summary>
    /// <exception cref="PreferenceStoreException">The database cannot be opened for a reason other than damage
    /// (it is a folder, locked by another program past the wait, no permission), or a damaged one cannot be moved aside.</exception>
    public static SqlitePreferences Open(string dataFolder, Logger? log = null) => Open(dataFolder, log, SqliteOpenMode.ReadWriteCreate);

    /// <summary>
    /// Opens an existing store as the system opens a write-protected file: everything reads, every write is refused
    /// by the database. The way a test gets a store it cannot write to when file permissions do not hold (as root).
    /// </summary>
    internal static SqlitePreferences OpenWriteProtected(string dataFolder, Logger? log = null) => Open(dataFolder, log, SqliteOpenMode.ReadOnly);

    private static SqlitePreferences Open(string dataFolder, Logger? log, SqliteOpenMode mode)
    {
        string folder = DataFolder.Ensure(dataFolder);
        var store = new SqlitePreferences(Path.Combine(folder, FileName), log, mode);
        store.OpenOrRecover();
        return store;
    }

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Change(() => table.Set(key, PreferenceValue.Of(value)));

    public void SetFloat(string key, float value) => Change(() => table.Set(key, PreferenceValue.Of(value)));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Change(() => table.Set(key, PreferenceValue.Of(value)));
    }

    public bool HasKey(string key) => table.TryGet(key, out _);

    public void DeleteKey(string key) => Change(() => table.Delete(key));

    public void DeleteAll() => Change(table.DeleteAll);

    /// <summary>
    /// Writes the pending changes in one transaction. On failure the transaction is rolled back, the
    /// changes stay pending (still <see cref="Dirty"/>) and the next flush tries again.
    /// </summary>
    /// <exception cref="PreferenceWriteException">The database refused the write (read-only, disk full, locked, ...).</exception>
    public void Flush()
    {
        if (!table.Dirty)
        {
            return;
        }
        var db = Connection;
        try
        {
            using var transaction = db.BeginTransaction();
            if (table.ClearedAll)
            {
                Execute(db, "DELETE FROM preferences");
            }
            using var upsert = db.CreateCommand();
            upsert.CommandText =
                "INSERT INTO preferences (key, kind, value) VALUES ($key, $kind, $value) " +
                "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
            var upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
            var upsertKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
            var upsertValue = upsert.Parameters.Add("$value", SqliteType.Integer);
            using var delete = db.CreateCommand();
            delete.CommandText = "DELETE FROM preferences WHERE key = $key";
            var deleteKey = delete.Parameters.Add("$key", SqliteType.Text);

            foreach (string key in table.ChangedKeys)
            {
                if (table.TryGet(key, out var value))
                {
                    upsertKey.Value = key;
                    upsertKind.Value = (int)value.Kind;
                    (upsertValue.SqliteType, upsertValue.Value) = value.Kind switch
                    {
                        PreferenceKind.Int => (SqliteType.Integer, (object)value.IntValue),
                        // Stored as its bit pattern: SQLite turns a NaN real into NULL and may not keep a payload.
                        PreferenceKind.Float => (SqliteType.Integer, BitConverter.SingleToInt32Bits(value.FloatValue)),
                        _ => (SqliteType.Text, value.StringValue!),
                    };
                    upsert.ExecuteNonQuery();
                }
                else
                {
                    deleteKey.Value = key;
                    delete.ExecuteNonQuery();
                }
            }
            BeforeCommit?.Invoke();
            transaction.Commit();
        }
        catch (SqliteException ex)
        {
            throw new PreferenceWriteException(
                $"the preferences could not be written to '{FilePath}': {ex.Message}", FaultOf(ex), Path.GetDirectoryName(FilePath)!, ex);
        }
        table.MarkClean();
        CommitCount++;
    }

    /// <summary>Writes what is still pending (a failure is logged, not thrown) and closes the database.</summary>
    public void Dispose()
    {
        if (connection is null)
        {
            return;
        }
        try
        {
            Flush();
        }
        catch (IOException ex)
        {
            log?.Error("the last preference changes were lost on closing", ex);
        }
        connection.Dispose();
        connection = null;
    }

    private SqliteConnection Connection => connection ?? throw new ObjectDisposedException(nameof(SqlitePreferences));

    private void Change(Action change)
    {
        _ = Connection;
        change();
    }

    private void OpenOrRecover()
    {
        try
        {
            connection = OpenAndRead();
            return;
        }
        catch (UnreadablePreferencesException ex)
        {
            CorruptFileKeptAt = SetAside(ex);
            log?.Error(
                $"the preferences in '{FilePath}' could not be read ({ex.Message}); the file was kept as " +
                $"'{CorruptFileKeptAt}' and the game starts with empty preferences", ex.InnerException);
        }
        table.DeleteAll();
        table.MarkClean();
        try
        {
            connection = OpenAndRead();
        }
        catch (UnreadablePreferencesException ex)
        {
            throw new PreferenceStoreException($"a fresh preference database could not be made at '{FilePath}': {ex.Message}", ex);
        }
    }

    private static PreferenceWriteFault FaultOf(SqliteException ex) => ex.SqliteErrorCode switch
    {
        raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN or raw.SQLITE_AUTH => PreferenceWriteFault.ReadOnly,
        raw.SQLITE_FULL => PreferenceWriteFault.DiskFull,
        raw.SQLITE_BUSY or raw.SQLITE_LOCKED => PreferenceWriteFault.Locked,
        _ => PreferenceWriteFault.Other,
    };

    // One line the player can act on: what is in the way, not the database's error number alone.
    private string WhyNotOpened(SqliteException ex) =>
        Directory.Exists(FilePath) ? "it is a folder, not a file"
        : ex.SqliteErrorCode is raw.SQLITE_BUSY or raw.SQLITE_LOCKED ? $"another program holds it locked (waited {WaitSeconds} s)"
        : ex.SqliteErrorCode is raw.SQLITE_PERM or raw.SQLITE_READONLY or raw.SQLITE_AUTH ? $"no permission ({ex.Message})"
        // The file exists, or its folder does, yet cannot be opened: most often the folder refuses the journal files
        // that go beside the database.
        : ex.SqliteErrorCode == raw.SQLITE_CANTOPEN ? $"it, or the journal files beside it, cannot be opened; is the folder read-only? ({ex.Message})"
        : ex.Message;

    private SqliteConnection OpenAndRead()
    {
        var db = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = mode,
            // Without pooling, disposing really closes the file: the next open sees what is on disk, and a
            // damaged file can be moved aside.
            Pooling = false,
            DefaultTimeout = WaitSeconds,
        }.ToString());
        try
        {
            db.Open();
            foreach (string row in PreferenceSchema.Prepare(db, table))
            {
                log?.Warning($"a preference in '{FilePath}' was left out: {row}; the rest of the store is kept");
            }
            return db;
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            db.Dispose();
            throw new UnreadablePreferencesException(ex.Message, ex);
        }
        catch (SqliteException ex)
        {
            db.Dispose();
            throw new PreferenceStoreException($"the preferences in '{FilePath}' cannot be opened: {WhyNotOpened(ex)}", ex);
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    private string SetAside(Exception reason)
    {
        string aside = FilePath + ".corrupt";
        for (int n = 2; File.Exists(aside); n++)
        {
            aside = $"{FilePath}.corrupt-{n}";
        }
        try
        {
            File.Move(FilePath, aside);
            // The journal files belong to the damaged database; a fresh one must not replay them.
            foreach (string suffix in new[] { "-wal", "-shm", "-journal" })
            {
                if (File.Exists(FilePath + suffix))
                {
                    File.Move(FilePath + suffix, aside + suffix);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new PreferenceStoreException(
                $"the preferences in '{FilePath}' cannot be read ({reason.Message}) and cannot be moved aside: {ex.Message}", ex);
        }
        return aside;
    }

    private static void Execute(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
