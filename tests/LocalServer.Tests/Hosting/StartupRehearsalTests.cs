/*
 * Checks that rehearsing the start leaves nothing behind, whether the rehearsal succeeds or fails.
 * Each test makes a snapshot of the database through StoredRecords, runs Server.Rehearse and
 * compares a second snapshot with the first. A failed rehearsal is expected to show up in
 * TakeError, not as an exception out of Rehearse.
 */
using Microsoft.Data.Sqlite;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Tests;

public sealed class StartupRehearsalTests : ServerTest
{
    [Fact]
    public async Task Rehearsing_the_start_keeps_no_record_and_logs_no_request()
    {
        Become(SampleLearner.HalfWay);
        // Comes before the snapshot, so that whatever this request stores or logs by itself stands
        // on both sides of the comparison.
        await Get("accounts/{me}/streak");
        var (records, requests) = (StoredRecords(), Server.Controls.Requests);

        await Server.Rehearse(StartupRehearsal.Road);

        Assert.Equal(records, StoredRecords());
        Assert.Equal(requests, Server.Controls.Requests);
        Assert.Empty(Server.Controls.Codes);
        Assert.Null(TakeError());
    }

    [Fact]
    public async Task A_rehearsal_that_fails_is_told_keeps_nothing_and_harms_no_answer()
    {
        Become(SampleLearner.HalfWay);
        var streak = await Get("accounts/{me}/streak");
        var records = StoredRecords();

        // The unknown path comes third, so the failure strikes after two requests of the real road
        // have run.
        await Server.Rehearse([.. StartupRehearsal.Road.Take(2), "nowhere/{me}"]);

        Assert.Contains("nowhere/{me}", Assert.IsType<InvalidOperationException>(TakeError()).Message);
        // The first call took the error away, so null here means that the failure was told once.
        Assert.Null(TakeError());
        Assert.Equal(records, StoredRecords());
        Assert.Equal(streak.ToJsonString(), (await Get("accounts/{me}/streak")).ToJsonString());
    }

    /// <summary>Every row of every table, read beside the server as another program would read the file.</summary>
    private List<string> StoredRecords()
    {
        var file = Path.Combine(DataFolder, "server", "state.db");
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        List<string> rows = [];
        foreach (
            var table in Read(connection, "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name")
        )
            rows.AddRange(
                Read(connection, $"SELECT * FROM \"{table[0]}\"")
                    .Select(row => $"{table[0]}: {string.Join(" | ", row)}")
            );
        return rows;
    }

    private static List<object[]> Read(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<object[]> rows = [];
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            // A byte array would print as its type name, which hides a changed blob; hexadecimal
            // text makes its content count.
            rows.Add(
                Array.ConvertAll(row, value => value is byte[] bytes ? Convert.ToHexString(bytes) : value)
            );
        }
        return rows;
    }
}
