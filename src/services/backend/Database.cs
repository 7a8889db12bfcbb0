/*
 * Wraps one SQLite connection that stays open for the object's life. The constructor opens it and
 * creates missing tables; Execute, Query and Count then run statements built by Prepare, and
 * InTransaction groups them. It has no lock of its own, so callers must take turns, as Backend
 * makes them do.
 */
using Microsoft.Data.Sqlite;

namespace Coldbloom.Services;

/// <summary>The SQLite database of the services. Values reach a statement only as its parameters ?1, ?2 and so on.</summary>
sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at each opening, and IF NOT EXISTS leaves existing tables as they are, so a column
    /// added here does not reach an older file. Several inserts in the stores name no columns and
    /// rely on this order.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, key_hash TEXT NOT NULL UNIQUE, name TEXT NOT NULL, agreed INTEGER);
        CREATE TABLE IF NOT EXISTS tickets (hash TEXT PRIMARY KEY, kind TEXT NOT NULL, player TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS records (player TEXT, name TEXT, value TEXT NOT NULL, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS progress (player TEXT, name TEXT, percent INTEGER NOT NULL, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS scores (player TEXT, name TEXT, total INTEGER NOT NULL, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS events (player TEXT, name TEXT, times INTEGER NOT NULL, PRIMARY KEY (player, name));
        """;

    readonly SqliteConnection connection;

    public Database(string source)
    {
        // Without pooling, Dispose really closes the connection instead of keeping the file open
        // for reuse.
        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch (SqliteException)
        {
            // A constructor that throws gives its caller nothing to dispose, so the connection is
            // released here.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Keeps everything that the work changed, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        // If the work throws, Commit is skipped and disposing the transaction rolls it back.
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params object[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>
    /// Needs a statement that gives exactly one row, as count(*) does; Single throws otherwise.
    /// </summary>
    public int Count(string sql, params object[] values) => Query(sql, row => row.GetInt32(0), values).Single();

    public void Dispose() => connection.Dispose();

    SqliteCommand Prepare(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Names count from one, so values[0] is ?1, and a statement may use the same number twice.
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }
}
