/*
 * Checks that StorageTroubles.Of sorts exceptions into the right StorageTrouble, with failures
 * provoked in real SQLite files and exceptions built by hand. A table pairs each case with a
 * function that yields its exception: Opening expects the Database constructor to fail, while
 * Writing and WritingUnderAnotherLock expect a transaction to fail. Filled prepares the databases,
 * in a folder that Dispose removes.
 */
using Microsoft.Data.Sqlite;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Tests;

/// <summary>Each way in which the records can fail is told as what it is, from SQLite's own failures.</summary>
public sealed class StorageTroubleTests : IDisposable
{
    /// <summary>
    /// Two rows of 3000 bytes do not fit in one page of 4096, so each further row needs another
    /// page; this is what makes a small page limit run out.
    /// </summary>
    private const string Row = "INSERT INTO items VALUES (randomblob(3000))";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void Damage_is_told_apart_from_a_lock_a_full_disk_and_a_file_that_may_not_be_written()
    {
        (string Case, Func<Exception> Cause, StorageTrouble Trouble)[] cases =
        [
            (
                "not a database",
                () => Opening(Written("text.db", "This was once a database.")),
                StorageTrouble.Damaged
            ),
            ("a corrupt page", () => Opening(WithCorruptLastPage()), StorageTrouble.Damaged),
            ("another program's lock", WritingUnderAnotherLock, StorageTrouble.Busy),
            ("a full disk", () => Writing("PRAGMA max_page_count = 3"), StorageTrouble.Full),
            (
                "a file that may not be written",
                () => Writing("PRAGMA query_only = 1"),
                StorageTrouble.ReadOnly
            ),
            ("a wrong statement", () => Writing("SELEC 1"), StorageTrouble.Other),
            (
                "the system's full disk",
                () => new IOException("No space left on device", 28),
                StorageTrouble.Full
            ),
            ("a folder that refuses", () => new UnauthorizedAccessException(), StorageTrouble.ReadOnly),
            (
                "a full disk, inside",
                () => new AggregateException(new IOException("full", 28)),
                StorageTrouble.Full
            ),
            ("a missing file", () => new FileNotFoundException(), StorageTrouble.Other),
        ];

        // The causes run here, one by one. The case's name is compared as well, so that a mismatch
        // shows which one it was.
        Assert.Equal(
            cases.Select(c => (c.Case, c.Trouble)),
            cases.Select(c => (c.Case, StorageTroubles.Of(c.Cause())))
        );
    }

    public void Dispose()
    {
        // Pooled connections keep their files open, which would block the deletion on Windows.
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    private static Exception Opening(string file) =>
        Assert.ThrowsAny<Exception>(() => new Database(file).Dispose());

    private Exception Writing(string first)
    {
        // A new name for each call, as Filled creates the table and would fail on a file that has
        // it already.
        using var database = Filled($"{Guid.NewGuid()}.db", rows: 1);
        return Assert.ThrowsAny<Exception>(() =>
            database.Transact(() =>
            {
                database.Execute(first);
                for (var row = 0; row < 5; row++)
                    database.Execute(Row);
            })
        );
    }

    private Exception WritingUnderAnotherLock()
    {
        using var database = Filled("locked.db", rows: 1);
        using var other = new SqliteConnection(
            $"Data Source={Path.Combine(folder, "locked.db")};Pooling=False"
        );
        other.Open();
        using var holding = other.CreateCommand();
        // BEGIN IMMEDIATE takes the write lock, and without a commit it is held until the
        // connection is disposed, after the assertion.
        holding.CommandText = "BEGIN IMMEDIATE; INSERT INTO items VALUES (1)";
        holding.ExecuteNonQuery();
        return Assert.ThrowsAny<Exception>(() => database.Transact(() => database.Execute(Row)));
    }

    private string WithCorruptLastPage()
    {
        const int Page = 4096;
        var file = Path.Combine(folder, "corrupt.db");
        // Closed before its bytes are read, so that the rows are in the file. The last page lies
        // far from the header, so opening has to look beyond the start of the file to find the
        // damage.
        Filled("corrupt.db", rows: 20).Dispose();
        var bytes = File.ReadAllBytes(file);
        Array.Fill(bytes, (byte)0x5A, bytes.Length - Page, Page);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    /// <summary>
    /// The caller owns the returned database, still open, and must dispose of it.
    /// </summary>
    private Database Filled(string name, int rows)
    {
        var database = new Database(Path.Combine(folder, name));
        database.Transact(() =>
        {
            database.Execute("CREATE TABLE items (body BLOB)");
            for (var row = 0; row < rows; row++)
                database.Execute(Row);
        });
        return database;
    }

    private string Written(string name, string text)
    {
        var file = Path.Combine(folder, name);
        File.WriteAllText(file, text);
        return file;
    }
}
