/*
 * Keeps the server's data in one SQLite file, backend.db, over a single connection that stays open
 * until disposal. The constructor creates the file, opens it and lays down the tables; after that,
 * callers pass interpolated SQL to Execute, Query or Number, which all build their command in
 * Prepare. These take no lock themselves: exclusive use of the connection comes from
 * InTransaction, which holds the gate around the caller's work.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brindlecast.Backend;

/// <summary>The server's SQLite file. Statements are interpolated strings whose every hole becomes a bound parameter.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    /// <summary>
    /// Held for a whole transaction and during disposal, so Dispose waits for work running on
    /// another thread.
    /// </summary>
    private readonly Lock gate = new();

    public Database(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "backend.db");
        // Must come before Open, which would otherwise create the file with default permissions.
        CreateOwnerOnly(path);
        // Without pooling, disposing the connection really closes the file.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        connection.Open();
        // Runs at every start. IF NOT EXISTS leaves an existing table as it is, so a column added
        // here does not reach a database already on disk. The synchronous setting belongs to the
        // connection, not the file, and has to be repeated.
        Execute($"""
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS installations (
                id TEXT PRIMARY KEY, secret TEXT NOT NULL, token_digest TEXT NOT NULL UNIQUE,
                device TEXT NOT NULL, push_token TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS sessions (
                token_digest TEXT PRIMARY KEY, id TEXT NOT NULL, installation TEXT NOT NULL REFERENCES installations,
                expires INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS users (
                id INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, nickname TEXT NOT NULL, nickname_key TEXT NOT NULL UNIQUE,
                icon INTEGER NOT NULL, country TEXT NOT NULL DEFAULT '', base_score INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS logins (
                token_digest TEXT PRIMARY KEY, refresh_digest TEXT NOT NULL, user INTEGER NOT NULL REFERENCES users,
                expires INTEGER NOT NULL, refresh_expires INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS scores (
                id INTEGER PRIMARY KEY, user INTEGER NOT NULL REFERENCES users, body_digest TEXT NOT NULL,
                points INTEGER NOT NULL, received INTEGER NOT NULL, UNIQUE (user, body_digest));
            CREATE TABLE IF NOT EXISTS riddles (
                vote_id TEXT PRIMARY KEY, user INTEGER NOT NULL REFERENCES users, riddle INTEGER NOT NULL, language TEXT NOT NULL,
                solved INTEGER NOT NULL, vote INTEGER, received INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS definition_errors (
                word TEXT NOT NULL, language TEXT NOT NULL, reason TEXT NOT NULL, received INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS purchases (product TEXT NOT NULL, body TEXT NOT NULL, received INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS lookalikes (
                key TEXT NOT NULL, user INTEGER NOT NULL REFERENCES users, PRIMARY KEY (key, user)) WITHOUT ROWID;
            CREATE INDEX IF NOT EXISTS lookalikes_user ON lookalikes (user);
            """);
    }

    /// <summary>Runs the work alone on the connection; when it throws, nothing of it is kept.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            // Disposal without a Commit rolls back, which is how an exception in the work undoes
            // its statements. Commands from CreateCommand join the open transaction by themselves.
            // The work must not call InTransaction again, since SQLite transactions do not nest.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads all rows into a list before the reader closes, so the result stays usable afterwards.
    /// </summary>
    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The integer that the statement selects first, or null when it selects nothing.</summary>
    public long? Number(FormattableString statement) => Query(statement, row => (long?)row.GetInt64(0)).FirstOrDefault();

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // The file holds the installations' signing keys; SQLite gives its journals the same permissions.
    private static void CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The mode applies as the file is created, leaving no moment with wider access. SQLite
        // takes the empty file as a new database.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ownerOnly };
        File.Open(path, options).Dispose();
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = statement.GetArguments().Select((value, index) => command.Parameters.AddWithValue($"@p{index}", value).ParameterName);
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, [.. names]);
        return command;
    }
}
