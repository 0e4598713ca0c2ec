using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Tests;

public sealed class ReportTests : ServerTest
{
    [Fact]
    public async Task A_mistake_report_and_a_long_bot_message_are_kept()
    {
        Become(SampleLearner.Guest);
        var batch = new string('x', 60_000);
        await Ok(
            "POST questions/7/reportMistake",
            new
            {
                UserId = Me,
                Message = "Typo",
                Reason = 1,
            }
        );
        await Http.GetStringAsync($"{Server.Roots.Bot}bot12:token/sendmessage?chat_id=-5&text={batch}");

        using var database = new Database(Path.Combine(DataFolder, "server", "state.db"));
        string? Stored(string sql) => database.Transact(() => database.Scalar<string>(sql));
        Assert.Equal(
            "7 WrongData Typo",
            Stored("SELECT question_id || ' ' || reason || ' ' || message FROM mistake_reports")
        );
        Assert.Equal(batch, Stored("SELECT text FROM bot_messages"));
    }
}
