using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Hollowreach.Engine.Platform;

/// <summary>
/// The layout of the preference database and the checks made before trusting one: one table of
/// (key, kind, value) rows, marked by <see cref="FormatVersion"/> in the database's user version.
/// </summary>
internal static class PreferenceSchema
{
    public const int FormatVersion = 1;

    /// <summary>
    /// Sets the connection up, creates the table in a new database, or checks and reads an existing one. A row whose
    /// value does not fit its kind is left out of <paramref name="into"/> (and left in the file, untouched); the
    /// answer names each such row and why, for the store to report.
    /// </summary>
    /// <exception cref="UnreadablePreferencesException">The file is damaged or is some other database.</exception>
    public static IReadOnlyList<string> Prepare(SqliteConnection db, PreferenceTable into)
    {
        // Nothing is written before the file is known to be ours: one that is not is kept exactly as found.
        CheckIntegrity(db);

        long version = (long)Scalar(db, "PRAGMA user_version")!;
        long tables = (long)Scalar(db, "SELECT count(*) FROM sqlite_schema WHERE type = 'table'")!;
        if (version == 0 && tables == 0)
        {
            UseWriteAheadLog(db);
            using var transaction = db.BeginTransaction();
            Execute(db,
                "CREATE TABLE preferences (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value ANY NOT NULL) " +
                "STRICT, WITHOUT ROWID");
            Execute(db, $"PRAGMA user_version = {FormatVersion}");
            transaction.Commit();
            return [];
        }
        if (version != FormatVersion)
        {
            throw new UnreadablePreferencesException($"the file is not a preference database of a known format (version {version})");
        }
        List<string> ignored;
        try
        {
            ignored = ReadRows(db, into);
        }
        catch (SqliteException ex) when (ex.SqliteErrorCode == raw.SQLITE_ERROR)
        {
            throw new UnreadablePreferencesException($"its table is not laid out as expected: {ex.Message}", ex);
        }
        UseWriteAheadLog(db);
        return ignored;
    }

    /// <summary>
    /// The write-ahead log makes each commit one append and one sync; a kill leaves the log's last,
    /// incomplete transaction unapplied, so everything committed before it stays readable.
    /// </summary>
    private static void UseWriteAheadLog(SqliteConnection db)
    {
        Scalar(db, "PRAGMA journal_mode = WAL");
        Execute(db, "PRAGMA synchronous = FULL");
    }

    private static void CheckIntegrity(SqliteConnection db)
    {
        using var command = db.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        using var reader = command.ExecuteReader();
        var problems = new List<string>();
        while (reader.Read())
        {
            problems.Add(reader.GetString(0));
        }
        if (problems is not ["ok"])
        {
            throw new UnreadablePreferencesException($"integrity check failed: {string.Join("; ", problems.Take(3))}");
        }
    }

    // One row that does not fit its kind (written by another program, or by hand) costs that row alone: the rest of
    // the store, the saved run among it, is still good. A row without a text key cannot be named or kept apart, and
    // the table itself is then not ours.
    private static List<string> ReadRows(SqliteConnection db, PreferenceTable into)
    {
        var ignored = new List<string>();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM preferences";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.GetFieldType(0) != typeof(string))
            {
                throw new UnreadablePreferencesException("a row has no text key");
            }
            string key = reader.GetString(0);
            if (reader.IsDBNull(1) || reader.GetFieldType(1) != typeof(long) || reader.IsDBNull(2))
            {
                ignored.Add($"the row of key '{key}' has no kind or no value");
                continue;
            }
            long kind = reader.GetInt64(1);
            Type stored = reader.GetFieldType(2);
            bool whole32 = stored == typeof(long) && reader.GetInt64(2) is >= int.MinValue and <= int.MaxValue;
            PreferenceValue? value = kind switch
            {
                (long)PreferenceKind.Int when whole32 => PreferenceValue.Of((int)reader.GetInt64(2)),
                (long)PreferenceKind.Float when whole32 => PreferenceValue.Of(BitConverter.Int32BitsToSingle((int)reader.GetInt64(2))),
                (long)PreferenceKind.String when stored == typeof(string) => PreferenceValue.Of(reader.GetString(2)),
                _ => null,
            };
            if (value is not { } fits)
            {
                ignored.Add(kind is >= (long)PreferenceKind.Int and <= (long)PreferenceKind.String
                    ? $"the row of key '{key}' holds {Describe(reader, stored)}, which does not fit its kind {(PreferenceKind)kind}"
                    : $"the row of key '{key}' is of an unknown kind {kind}");
                continue;
            }
            into.Load(key, fits);
        }
        return ignored;
    }

    private static string Describe(SqliteDataReader reader, Type stored) =>
        stored == typeof(long) ? $"the integer {reader.GetInt64(2)}"
        : stored == typeof(string) ? "a text"
        : stored == typeof(double) ? "a real number"
        : "bytes";

    private static object? Scalar(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
