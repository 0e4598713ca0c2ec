/*
 * Sends mistake reports and bot messages over HTTP and then reads the server's database to see
 * what was kept. SendToBot returns only the status, so Stored supplies the other half of the
 * proof: refused messages must leave no row.
 */
using System.Net;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Tests;

public sealed class ReportTests : ServerTest
{
    private const string BotToken = "12:token";

    [Fact]
    public async Task A_mistake_report_is_kept()
    {
        Become(SampleLearner.Guest);
        await Ok(
            "POST questions/7/reportMistake",
            new
            {
                UserId = Me,
                Message = "Typo",
                Reason = 1,
            }
        );
        // The reason goes out as the number 1 and is stored by its name, WrongData.
        Assert.Equal(
            ["7 WrongData Typo"],
            Stored("SELECT question_id || ' ' || reason || ' ' || message FROM mistake_reports")
        );
    }

    [Fact]
    public async Task The_bot_keeps_only_messages_with_its_token_that_fit_a_chat()
    {
        var longest = new string('x', 4096);
        // As long as the options hold no token, even the one used later is turned away.
        Assert.Equal(HttpStatusCode.Unauthorized, await SendToBot(Server, BotToken, "unconfigured"));

        Options = Options with { BotToken = BotToken };
        // The new options take effect with the restart, so SendToBot must be given the Server of
        // this moment.
        Restart();
        (string Token, string Text, HttpStatusCode Status)[] cases =
        [
            ("", "no token", HttpStatusCode.Unauthorized),
            ("12:toke", "a token's start", HttpStatusCode.Unauthorized),
            ("12:tokens", "a longer token", HttpStatusCode.Unauthorized),
            (BotToken, longest + "x", HttpStatusCode.BadRequest),
            (BotToken, longest, HttpStatusCode.OK),
        ];
        // A missing, shortened or lengthened token is refused as unauthorized. With the right
        // token 4096 characters fit, and 4097 are a bad request.
        foreach (var (token, text, status) in cases)
            Assert.Equal(status, await SendToBot(Server, token, text));

        Assert.Equal([longest], Stored("SELECT text FROM bot_messages"));
    }

    [Fact]
    public async Task The_bot_keeps_its_latest_two_hundred_messages()
    {
        Options = Options with { BotToken = BotToken };
        Restart();
        foreach (var number in Enumerable.Range(1, 205))
            Assert.Equal(HttpStatusCode.OK, await SendToBot(Server, BotToken, $"{number}"));

        // Of 205 messages the first five have made way, leaving 6 to 205 in the order they were
        // sent.
        Assert.Equal(
            Enumerable.Range(6, 200).Select(number => $"{number}"),
            Stored("SELECT text FROM bot_messages")
        );
    }

    private async Task<HttpStatusCode> SendToBot(LocalApiServer server, string token, string text)
    {
        // The token stands in the path directly after "bot", while the text is escaped to survive
        // the query.
        using var reply = await Http.GetAsync(
            $"{server.Roots.Bot}bot{token}/sendmessage?chat_id=-5&text={Uri.EscapeDataString(text)}"
        );
        return reply.StatusCode;
    }

    private List<string> Stored(string sql)
    {
        // Opens the file a second time beside the running server and lets go of it after the one
        // query.
        using var database = new Database(Path.Combine(DataFolder, "server", "state.db"));
        return database.Transact(() => database.Query<string>(sql));
    }
}
