/*
 * Sends texts through LogBot to a loopback server that plays the bot, and checks what arrives and
 * when. SendMessage only queues; the requests go out as StepSeconds moves time on, so each test
 * steps before it looks. The constructor points ServiceSettings at the server, and failed attempts
 * are read from the collected error log.
 */
using System.Web;
using static Core.LogBot.LogBot;

namespace Core.Tests;

public sealed class LogBotTests : AppTest
{
    private const string Token = "1234567890:hush";
    /// <summary>
    /// 49 signs and four line breaks make 53 characters, which count towards the length of a batch.
    /// </summary>
    private static readonly string divider = $"\n\n{new string('=', 49)}\n\n";

    private readonly LoopbackServer server = new();

    public LogBotTests() =>
        ServiceSettings.Current = new()
        {
            BotRoot = server.Root,
            BotToken = Token,
            BotChat = "-42",
        };

    /// <summary>
    /// Parsing the query removes one layer of encoding, so a text sent with encode shows its own:
    /// c%20d.
    /// </summary>
    private string[] Batches =>
        [.. server.Requests.Select(request => HttpUtility.ParseQueryString(request.Query)["text"] ?? "")];

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Texts_of_one_frame_go_out_together()
    {
        SendMessage("a&b #1");
        SendMessage("c d", encode: true);
        StepSeconds(1);

        Assert.Equal([$"{divider}a&b #1{divider}c%20d"], Batches);
        Assert.StartsWith($"/bot{Token}/sendmessage?chat_id=-42&text=", server.Requests[0].Target);
    }

    [Fact]
    public void Nothing_is_sent_until_the_bot_is_configured()
    {
        // An empty chat alone is enough to stop sending, with the root and token still set.
        ServiceSettings.Current = ServiceSettings.Current with { BotChat = "" };
        SendMessage("a");
        StepSeconds(1);

        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_long_report_of_a_missing_key_is_cut_and_holds_nothing_back()
    {
        // With its divider this text is 53 + 2946 = 2999 characters long, the length to which the
        // report is cut. It fills a batch, so "after" goes out in the next one.
        var longest = new string('x', 2946);
        i18n.Translate("nope");
        SendMessage(longest);
        SendMessage("after");
        StepSeconds(1);

        Assert.StartsWith($"{divider}```{{\n   \"about\": \"About\",\n", Batches[0]);
        Assert.Equal(2999, Batches[0].Length);
        Assert.Equal([divider + longest, divider + "after"], Batches[1..]);
    }

    [Theory]
    [InlineData(404, 3)]
    [InlineData(500, 1)]
    public void Only_some_failures_are_retried_and_none_logs_the_token(int status, int attempts)
    {
        // The reply repeats the request's path, and with it the token, which must appear as *** in
        // the log.
        server.Respond = request => Answer.With(status, $"Cannot GET {request.Path}");
        SendMessage("a");
        StepSeconds(2);

        Assert.Equal(attempts, server.Requests.Count);
        Assert.Equal(Enumerable.Repeat("Cannot GET /bot***/sendmessage", attempts), Logged(LogLevel.Error));
    }

    [Fact]
    public void A_refused_connection_is_tried_three_times()
    {
        // Once the server is closed, nothing answers at its address, and each attempt logs one
        // error.
        server.Dispose();
        SendMessage("a");
        StepSeconds(2);

        Assert.Equal(3, Logged(LogLevel.Error).Length);
    }

    /// <summary>
    /// The wait is read from retry_after; a reply that is not such JSON gives five seconds.
    /// </summary>
    [Theory]
    [InlineData("""{"parameters":{"retry_after":2}}""", 2)]
    [InlineData("slow down", 5)]
    public void A_busy_bot_is_left_alone_for_as_long_as_it_asks(string reply, int seconds)
    {
        server.Script(Answer.With(429, reply));
        SendMessage("a");

        StepSeconds(seconds);
        Assert.Single(server.Requests);
        // The retry is not yet out when the wait has just passed; this half second lets it go.
        StepSeconds(0.5);

        Assert.Equal([divider + "a", divider + "a"], Batches);
        Assert.Equal([reply, $"Retry 1 of 3 after {seconds} seconds"], Logged(LogLevel.Error));
    }
}
