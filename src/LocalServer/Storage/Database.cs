using Dapper;
using Microsoft.Data.Sqlite;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// The SQLite file, through one connection. All work runs inside <see cref="Transact"/>, one piece at a time.
/// Columns in snake case fill the properties of the same name.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(string file)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            ForeignKeys = true,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        RequireIntact();
    }

    /// <summary>
    /// Damage inside the file would otherwise show only when a request reaches it, as a failure that no retry
    /// mends. Checking takes milliseconds for a learner's records.
    /// </summary>
    private void RequireIntact()
    {
        var verdict = connection.ExecuteScalar<string>("PRAGMA quick_check");
        if (verdict is not "ok")
        {
            connection.Dispose();
            throw new SqliteException(
                $"The database is damaged: {verdict?.ReplaceLineEndings(" ")}",
                Corrupt
            );
        }
    }

    private SqliteTransaction Current =>
        gate.IsHeldByCurrentThread && transaction is not null
            ? transaction
            : throw new InvalidOperationException("The database is used outside a transaction.");

    /// <summary>A new identifier for a row. It cannot be guessed, and is safe in a path.</summary>
    public static string NewId() => Guid.NewGuid().ToString();

    /// <summary>Runs the work and keeps its changes, unless it throws. Inner calls join the outer transaction.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            if (transaction is not null)
                return work();

            using var begun = transaction = connection.BeginTransaction();
            try
            {
                var result = work();
                begun.Commit();
                return result;
            }
            finally
            {
                transaction = null;
            }
        }
    }

    /// <summary>
    /// Runs the work in a transaction that is always rolled back, so that nothing it writes is kept. It cannot join
    /// another transaction, whose changes would go with it.
    /// </summary>
    public T Rehearse<T>(Func<T> work)
    {
        lock (gate)
        {
            if (transaction is not null)
                throw new InvalidOperationException("A rehearsal cannot run inside a transaction.");

            using var begun = transaction = connection.BeginTransaction();
            try
            {
                return work();
            }
            finally
            {
                begun.Rollback();
                transaction = null;
            }
        }
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>Runs a statement, and tells how many rows it changed.</summary>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values, Current);

    public List<T> Query<T>(string sql, object? values = null) =>
        connection.Query<T>(sql, values, Current).AsList();

    /// <summary>The first row, or the default when there is none.</summary>
    public T? First<T>(string sql, object? values = null) =>
        connection.QueryFirstOrDefault<T>(sql, values, Current);

    public T? Scalar<T>(string sql, object? values = null) =>
        connection.ExecuteScalar<T>(sql, values, Current);

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
