/*
 * Owns one SQLite connection and lends it to callers one transaction at a time. Open creates the
 * folder, connects and applies the schema; Transact then runs the work under a lock that Dispose
 * takes too.
 */
using Microsoft.Data.Sqlite;

namespace Lumo.Server;

/// <summary>The server's SQLite file. Transactions run one at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;
    private bool _isClosed;

    private Database(string file, string schema)
    {
        // Without pooling, disposing the connection closes the file itself, so that a damaged one
        // can be set aside.
        _connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            _connection.Open();
            using var command = _connection.CreateCommand();
            command.CommandText = $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN; {schema}; COMMIT;";
            command.ExecuteNonQuery();
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>A damaged file is set aside and the server starts empty: the players' devices then upload what they have.</summary>
    /// <exception cref="HostException">The folder cannot be used.</exception>
    public static Database Open(string file, IEnumerable<string> schemas)
    {
        var schema = string.Join(";\n", schemas);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            try
            {
                return new Database(file, schema);
            }
            catch (SqliteException cause) when (cause.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
            {
                DamagedFile.SetAside(file);
                // A second failure is not retried: the outer catch turns it into a HostException.
                return new Database(file, schema);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new HostException($"The server cannot use {file}: {cause.Message}", cause);
        }
    }

    /// <summary>
    /// If the work throws, the transaction is disposed without a commit and rolls back. The work
    /// must not call Transact again, since the connection allows no nested transaction, nor keep
    /// the Sql for later use outside the lock.
    /// </summary>
    public T Transact<T>(Func<Sql, T> work)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_isClosed, this);
            using var transaction = _connection.BeginTransaction();
            var result = work(new Sql(_connection));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        // Waits for a running transaction to end; later calls of Transact throw.
        lock (_lock)
        {
            _isClosed = true;
            _connection.Dispose();
        }
    }
}
