/*
 * Checks how Database turns parameters into SQL values and result rows back into objects, tuples
 * and single values. xUnit builds the class anew for each test, so each starts with a folder and
 * an empty items table of its own, which Dispose removes. Statements run inside Transact, whose
 * return value carries the results out to the assertions.
 */
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Database database;

    public DatabaseTests()
    {
        database = new Database(Path.Combine(folder, "rows.db"));
        database.Transact(() =>
            database.Execute(
                """
                CREATE TABLE items (
                    id TEXT PRIMARY KEY, kind INTEGER, is_open INTEGER, made_at TEXT, due_at TEXT,
                    weight REAL, full_name TEXT, unknown_column TEXT)
                """
            )
        );
    }

    /// <summary>
    /// The gap between 0 and 3 shows that values are matched by number and not by position.
    /// </summary>
    private enum Kind
    {
        Plain = 0,
        Odd = 3,
    }

    [Fact]
    public void Rows_fill_properties_by_column_name_and_nulls_keep_the_type_s_defaults()
    {
        // The 890 milliseconds make the test fail if the stored text keeps whole seconds only.
        var made = new DateTime(2026, 3, 4, 5, 6, 7, 890);
        var stored = new Item
        {
            Id = "a",
            Kind = Kind.Odd,
            IsOpen = true,
            MadeAt = made,
            Weight = 2.5,
            FullName = "Ana Lima",
        };

        var (read, missing, changed) = database.Transact(() =>
        {
            var changed = database.Execute(
                "INSERT INTO items VALUES (@Id, @Kind, @IsOpen, @MadeAt, @DueAt, @Weight, @FullName, 'x')",
                stored
            );
            // Only id is set, so the other columns are NULL and their properties must keep their
            // defaults, "nobody" for FullName among them.
            database.Execute("INSERT INTO items (id) VALUES ('b')");
            return (
                database.First<Item>("SELECT * FROM items WHERE id = @id", new { id = "a" }),
                database.First<Item>("SELECT * FROM items WHERE id = 'b'"),
                changed
            );
        });

        Assert.Equal(1, changed);
        // Record equality compares the stored properties, so Label, which is computed, plays no
        // part. The 'x' in unknown_column has no property to go to and is passed over.
        Assert.Equal(stored, read);
        Assert.Equal(new Item { Id = "b" }, missing);
        Assert.Null(database.Transact(() => database.First<Item>("SELECT * FROM items WHERE id = 'none'")));
    }

    [Fact]
    public void Plain_values_tuples_and_scalars_are_read_from_the_columns_in_order()
    {
        var (names, pairs, total, none, kind, open) = database.Transact(() =>
        {
            database.Execute(
                "INSERT INTO items (id, kind, is_open, weight) VALUES ('a', 3, 1, 1.5), ('b', 0, 0, NULL)"
            );
            // Tuple names do not exist at run time, so the columns fill the tuple by position.
            // NULL gives 0 for the double weight, and a query without rows gives null for int?.
            return (
                database.Query<string>("SELECT id FROM items ORDER BY id"),
                database.Query<(string Id, int? Kind, double Weight)>(
                    "SELECT id, kind, weight FROM items ORDER BY id"
                ),
                database.Scalar<int>("SELECT sum(kind) FROM items"),
                database.Scalar<int?>("SELECT kind FROM items WHERE id = 'none'"),
                database.First<Kind>("SELECT kind FROM items WHERE id = 'a'"),
                database.Scalar<bool>("SELECT is_open FROM items WHERE id = 'a'")
            );
        });

        Assert.Equal(["a", "b"], names);
        Assert.Equal([("a", 3, 1.5), ("b", 0, 0)], pairs);
        Assert.Equal((3, null, Kind.Odd, true), (total, none, kind, open));
    }

    /// <summary>
    /// One SQLite parameter holds one value, so Database has to spread the list out. An empty list
    /// finds nothing and raises no error, and "z" matches no row. idsX begins like ids but is not
    /// in the statement, and must not disturb it.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "b" }, "b")]
    [InlineData(new[] { "a", "c", "z" }, "a c")]
    public void A_list_stands_for_its_items(string[] ids, string expected)
    {
        var found = database.Transact(() =>
        {
            database.Execute("INSERT INTO items (id) VALUES ('a'), ('b'), ('c')");
            return database.Query<string>(
                "SELECT id FROM items WHERE id IN @ids ORDER BY id",
                new { ids, idsX = 1 }
            );
        });

        Assert.Equal(expected, string.Join(' ', found));
    }

    /// <summary>
    /// The table is empty, so 0 is certain; what counts is that the query returns at all, since
    /// reading Broken would throw.
    /// </summary>
    [Fact]
    public void Only_the_properties_that_the_statement_names_are_read()
    {
        var count = database.Transact(() =>
            database.Scalar<int>("SELECT count(*) FROM items WHERE id = @Id", new Unreadable { Id = "a" })
        );

        Assert.Equal(0, count);
    }

    public void Dispose()
    {
        // Closed first, because an open file cannot be deleted on Windows.
        database.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private sealed record Item
    {
        public required string Id { get; init; }
        public Kind Kind { get; init; }
        public bool IsOpen { get; init; }
        public DateTime MadeAt { get; init; }
        public DateTime? DueAt { get; init; }
        public double Weight { get; init; }
        public string FullName { get; init; } = "nobody";
        public string Label => $"{Id} {FullName}";
    }

    private sealed class Unreadable
    {
        public required string Id { get; init; }
        public int Broken =>
            throw new InvalidOperationException("Read although the statement never names it.");
    }
}
