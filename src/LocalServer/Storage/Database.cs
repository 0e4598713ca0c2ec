using Microsoft.Data.Sqlite;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// The SQLite file, through one connection. All work runs inside <see cref="Transact"/>, one piece at a time.
/// Parameters come from an object's properties; rows are read by <see cref="RowReader{T}"/>.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;

    /// <summary>What SQLite keeps beside the file while it writes, and which holds the same records.</summary>
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// How long a statement waits for another program's lock before it fails as busy: long enough for a brief
    /// lock, short enough that the app can say what it waits for.
    /// </summary>
    private const int LockPatienceSeconds = 2;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private SqliteTransaction? transaction;

    public Database(string file)
    {
        // SQLite gives the files that it adds beside this one the same mode.
        OwnerOnlyFile.Claim(file);
        foreach (var companion in Companions.Select(suffix => file + suffix).Where(File.Exists))
            OwnerOnlyFile.Claim(companion);

        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = LockPatienceSeconds,
        };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using (var settle = Command("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL", null, null))
                settle.ExecuteNonQuery();
            RequireIntact();
        }
        catch
        {
            // A later attempt opens a connection of its own; this one would keep the file open until collected.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Damage inside the file would otherwise show only when a request reaches it, as a failure that no retry
    /// mends. Checking takes milliseconds for a learner's records.
    /// </summary>
    private void RequireIntact()
    {
        using var check = Command("PRAGMA quick_check", null, null);
        var verdict = check.ExecuteScalar() as string;
        if (verdict is not "ok")
        {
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
    public int Execute(string sql, object? values = null)
    {
        using var command = Command(sql, values, Current);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, object? values = null)
    {
        using var command = Command(sql, values, Current);
        using var reader = command.ExecuteReader();
        var rows = new RowReader<T>(reader);
        var found = new List<T>();
        while (reader.Read())
            found.Add(rows.Read()!);
        return found;
    }

    /// <summary>The first row, or the default when there is none.</summary>
    public T? First<T>(string sql, object? values = null)
    {
        using var command = Command(sql, values, Current);
        using var reader = command.ExecuteReader();
        return reader.Read() ? new RowReader<T>(reader).Read() : default;
    }

    /// <summary>The first column of the first row, or the default when there is none or it is null.</summary>
    public T? Scalar<T>(string sql, object? values = null)
    {
        using var command = Command(sql, values, Current);
        return ColumnValue.As<T>(command.ExecuteScalar());
    }

    private SqliteCommand Command(string sql, object? values, SqliteTransaction? within)
    {
        var command = connection.CreateCommand();
        command.Transaction = within;
        command.CommandText = sql;
        SqlValues.Bind(command, values);
        return command;
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }
}
