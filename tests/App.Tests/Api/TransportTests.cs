/*
 * Checks what the request manager puts on the wire, when it repeats a call, and what it writes to
 * the log. Requests go to a scripted loopback server while the stage clock is stepped by hand, so
 * timeouts are counted in frames. Most tests send through Run, which steps until the exchange
 * ends; those about silence start the routine themselves to look at it in mid-wait. Outcomes are
 * read from the response object passed to the call and from the requests the server recorded.
 */
using System.Text;

namespace Core.Tests;

public sealed class TransportTests : ApiTest
{
    /// <summary>
    /// The timeout is in seconds, and the stage advances in frames.
    /// </summary>
    private const int TimeoutFrames = RequestManager.timeout * Time.FramesPerSecond;

    private readonly Response response = new();

    private static RequestManager Requests => Repository.Requests;

    private static string Url(string path = "things") => Repository.apiUrl + path;

    /// <summary>
    /// The parameters start with a question mark on a bare path and with an ampersand when the path
    /// already has a query. The zone is cut to whole hours towards zero: 345 minutes is 5.75 hours
    /// and gives 5, and -570 is -9.5 and gives -9, where rounding down would give -10.
    /// </summary>
    [Theory]
    [InlineData("things", "", 345, "/api/things?", "userId=", 5)]
    [InlineData("things?a=1", "u&1", -570, "/api/things?a=1&", "userId=u%261", -9)]
    public void Every_call_carries_the_common_parameters_and_the_credential(
        string path,
        string user,
        int offsetMinutes,
        string start,
        string userPair,
        int hours
    )
    {
        DataManager.userId = user;
        HeadlessHost.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "Test",
            TimeSpan.FromMinutes(offsetMinutes),
            null,
            null
        );

        Run(Requests.Get(Url(path), response));

        var seen = Assert.Single(Server.Requests);
        Assert.Equal(
            $"{start}lang=en&appType=Quorvel&{userPair}&version={DataManager.AppVersion}&platform=android&timeZone={hours}&deviceModel=Headless&operatingSystem=None",
            seen.Target
        );
        var credential = Convert.ToBase64String(Encoding.UTF8.GetBytes($"Quorvel {Secret}"));
        Assert.Equal($"Bearer {credential}", seen.Headers["Authorization"]);
        // The encoded credential has to be sent but must stay out of the info log.
        Assert.DoesNotContain(Logged(LogLevel.Info), line => line.Contains(credential));
    }

    [Fact]
    public void Each_verb_sends_its_body_and_headers()
    {
        Run(Requests.Get(Url(), response, useAuthorization: false));
        Run(Requests.Post(Url(), null, response));
        Run(Requests.Put(Url(), "2", response));
        Run(Requests.Delete(Url(), new { Name = "Añá", Note = (string?)null }, response));

        // A null body goes out as a single space, a string goes out as it stands, and an object
        // becomes JSON that keeps null members and unescaped letters such as ñ. PUT alone carries
        // the Expect header, and the GET shows that authorization can be turned off.
        Assert.Equal(
            [
                ("GET", "", null, null, false),
                ("POST", " ", "application/json", null, true),
                ("PUT", "2", "application/json", "100-continue", true),
                ("DELETE", """{"Name":"Añá","Note":null}""", "application/json", null, true),
            ],
            Server.Requests.Select(seen =>
                (
                    seen.Method,
                    seen.Body,
                    seen.Headers.GetValueOrDefault("Content-Type"),
                    seen.Headers.GetValueOrDefault("Expect"),
                    seen.Headers.ContainsKey("Authorization")
                )
            )
        );
    }

    /// <summary>
    /// Three 404s use up the attempts and end as -1 with empty text, not as 404. A 500 is final at
    /// once, and a 302 is recorded without following its Location.
    /// </summary>
    [Theory]
    [InlineData(new[] { 404, 404, 404 }, -1, "")]
    [InlineData(new[] { 404, 200 }, 200, "reply 200")]
    [InlineData(new[] { 500 }, 500, "reply 500")]
    [InlineData(new[] { 302 }, 302, "reply 302")]
    public void Only_a_missing_reply_or_a_404_is_repeated(int[] statuses, long recorded, string body)
    {
        Server.Script([
            .. statuses.Select(status =>
                Answer.With(status, $"reply {status}") with
                {
                    Location = "/elsewhere",
                }
            ),
        ]);

        Run(Requests.Get(Url(), response));

        Assert.Equal(
            (statuses.Length, recorded, body),
            (Server.Requests.Count, response.statusCode, response.text)
        );
        // A repeat must ask for the same target as the first attempt.
        Assert.Single(Server.Requests.DistinctBy(seen => seen.Target));
    }

    [Fact]
    public void A_silent_server_gets_three_attempts_of_twenty_seconds()
    {
        Server.Respond = _ => Answer.Silence;
        var routine = Caller.StartRoutine(Requests.Post(Url(), null, response));

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // The request travels over a real connection, which the stepped clock does not drive,
            // so its arrival is awaited before frames are counted.
            Await(() => Server.Requests.Count == attempt);
            StepThroughSilence(TimeoutFrames - 1);
            // One frame before the timeout the attempt is still open, with one info line logged
            // per attempt so far. The next frame ends it.
            Assert.Equal((attempt, false), (Logged(LogLevel.Info).Length, routine.IsDone));
            StepThroughSilence(1);
        }

        Assert.Equal((true, -1), (routine.IsDone, response.statusCode));
        // The client has to close its abandoned connections too.
        Await(() => Server.SilentConnections == 0);
    }

    /// <summary>
    /// Once the server has received the request, a lost reply leaves it unknown whether the payment
    /// went through, and a repeat could charge twice. Silence and a hang-up therefore each cost one
    /// request, two in total.
    /// </summary>
    [Fact]
    public void A_payment_that_may_have_arrived_is_not_sent_again()
    {
        Server.Script(Answer.Silence, Answer.HangUp);
        var routine = Caller.StartRoutine(Requests.PostOnce(Url(), "pay", response));
        Await(() => Server.Requests.Count == 1);
        StepThroughSilence(TimeoutFrames);
        Assert.Equal((true, -1), (routine.IsDone, response.statusCode));

        Run(Requests.PostOnce(Url(), "pay", new Response()));

        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void A_payment_that_never_connected_gets_every_attempt()
    {
        // With the server gone no connection is made, so nothing can have been charged and
        // repeating is harmless. The three attempts are counted by their info lines.
        Server.Dispose();

        Run(Requests.PostOnce(Url(), "pay", response));

        Assert.Equal((3, -1), (Logged(LogLevel.Info).Length, response.statusCode));
    }

    [Fact]
    public void The_development_root_is_used_only_once_the_switch_is_applied()
    {
        // Writing the preference leaves the address alone until SetApiURL reads it, whereas
        // setting the DataManager property below takes effect at once.
        HeadlessHost.Preferences.SetInt("developmentMode", 1);
        Assert.Equal($"{Server.Root}/api/", Repository.apiUrl);
        Requests.SetApiURL();
        Assert.Equal($"{Server.Root}/dev/api/", Repository.apiUrl);
        DataManager.developmentMode = false;
        Assert.Equal($"{Server.Root}/api/", Repository.apiUrl);
    }

    /// <summary>
    /// Reserved characters are escaped in both path and query, and a percent sign is escaped
    /// itself, so text that is already encoded stays literal. A lone "." or ".." cannot be
    /// protected by escaping, because dots count as path steps even when encoded; such a value
    /// sends no request and the response is not OK.
    /// </summary>
    [Theory]
    [InlineData("a/b?c#d&e", "a%2Fb%3Fc%23d%26e")]
    [InlineData("../x", "..%2Fx")]
    [InlineData("%2e%2e", "%252e%252e")]
    [InlineData("ñ +", "%C3%B1%20%2B")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    public void A_value_cannot_change_the_request(string value, string? onTheWire)
    {
        Run(Requests.Get(Url(ApiAddress.Format($"things/{value}/x?q={value}")), response));

        Assert.Equal(onTheWire is not null, response.IsOk());
        // The common parameters begin at "&lang" and are cut off before comparing.
        Assert.Equal(
            onTheWire is null ? [] : [$"/api/things/{onTheWire}/x?q={onTheWire}"],
            Server.Requests.Select(seen => seen.Target.Split("&lang")[0])
        );
    }

    [Theory]
    [InlineData("accounts/u1/code", """{"code":"HUSH"}""", "")]
    [InlineData("accounts/u1/smsCode", "HUSH", "")]
    [InlineData("firebasetokens", """{"Token":"a\"HUSH"}""", "")]
    [InlineData("tutors/sessions", """{"paymentToken":"HUSH"}""", """[{"paymentToken": "HUSH"}]""")]
    [InlineData("customer/u1/Charge", """{"PaymentMethodId":"HUSH"}""", "HUSH")]
    [InlineData("customer/u1/transaction/a%2FHUSH", "", "HUSH")]
    [InlineData("Students/u1/PayPalTransaction?token=a%26HUSH", "", "HUSH")]
    [InlineData(
        "enrol/c/g/u1?proof=HUSH",
        """{"proof":"HUSH"}""",
        """[{"enrollmentLink":"/enrol?proof=HUSH"}]"""
    )]
    [InlineData(
        "pages/p?a=1&signature=HUSH#x",
        """{"signature":"HUSH"}""",
        """["/p?a=1\u0026signature=HUSH&b"]"""
    )]
    public void Codes_and_tokens_reach_the_server_but_not_the_log(string path, string body, string reply)
    {
        // One failure and one success take the reply through both outcomes. Queueing is turned off
        // so that the failed call is not kept for a retry.
        Server.Script(Answer.With(500, reply), Answer.Ok(reply));
        var settings = RequestSettings.Background.SetEnqueue(false);

        for (var call = 0; call < 2; call++)
            Finish(
                Repository.DoRequest<BoolModel>(
                    Caller,
                    r => Requests.Post(Url(path), body, r),
                    _ => { },
                    settings
                )
            );

        // Without proof that the secret was sent, its absence from the log would show nothing. The
        // mask must appear as well, which rules out a log that is merely empty.
        Assert.Contains("HUSH", Server.Requests[0].Target + Server.Requests[0].Body);
        string[] lines = [.. Logged(LogLevel.Info), .. Logged(LogLevel.Error)];
        Assert.Contains(lines, line => line.Contains("***"));
        Assert.DoesNotContain(lines, line => line.Contains("HUSH"));
    }

    /// <summary>
    /// StepUntil gives up after ten seconds of stepped time, so an exchange that waits longer has
    /// to be stepped by its test.
    /// </summary>
    private void Run(IEnumerable<Wait> exchange)
    {
        var routine = Caller.StartRoutine(exchange);
        StepUntil(() => routine.IsDone);
    }
}
