/*
 * Prints and checks the requests that the local server has logged. Clearing leaves the log whole
 * and only remembers its length in the journey's Cleared state; Recent skips that many, and the
 * steps here look at the log through it. Both expectations read their words with ReadFilter, and
 * ServerSteps shares TakeMethod and TakeTimes for its faults.
 */
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>The steps that look at the requests which the server has had since the launch or the last clearing.</summary>
public static class RequestSteps
{
    private const int ShownRequests = 12;
    private const int LongestBody = 400;
    private static readonly string[] Methods = ["GET", "POST", "PUT", "DELETE"];

    [Step("requests", "[clear]")]
    public static void Print(Journey journey, Arguments arguments)
    {
        // Work under way is let finish first, so that its requests fall before the mark when
        // clearing.
        journey.Settle();
        if (arguments.Take("clear"))
            journey.State<Cleared>().Count = journey.Server.Controls.Requests.Count;
        else
            Console.WriteLine(Describe(Recent(journey)));
    }

    [Step(
        "expect request",
        "[METHOD] \"PART OF PATH AND QUERY\" [with 'PART OF THE BODY']... [COUNT times] [within TIME]"
    )]
    public static void Expect(Journey journey, Arguments arguments)
    {
        var isWanted = ReadFilter(arguments);
        var times = TakeTimes(arguments);
        // An exact count could be right only in passing: "once" would pass at the first request
        // while a second is on its way. Without a count, one match is enough and no settling is
        // needed.
        if (times is not null)
            journey.Settle();
        journey.WaitUntil(Complaint, ExpectSteps.Patience(arguments));

        string? Complaint()
        {
            var found = Recent(journey).Count(isWanted);
            // Without a count the goal is the number found, but at least 1: 0 found is compared
            // with 1 and fails, 3 found with 3 and passes.
            return found == (times ?? Math.Max(found, 1))
                ? null
                : $"{found} such request(s). The last ones were:\n{Describe(Recent(journey).TakeLast(ShownRequests))}";
        }
    }

    [Step("expect no request", "[METHOD] \"PART OF PATH AND QUERY\" [with 'PART OF THE BODY']...")]
    public static void ExpectNone(Journey journey, Arguments arguments)
    {
        var isWanted = ReadFilter(arguments);
        // Only requests made by the time the app settles count; the step does not wait for later
        // ones.
        journey.Settle();
        if (Recent(journey).Where(isWanted).ToList() is [_, ..] found)
            throw new StepFailure($"The server had:\n{Describe(found)}");
    }

    /// <summary>
    /// Take serves as the test, so the method that matches is also consumed. Null means that the
    /// script named none.
    /// </summary>
    public static string? TakeMethod(Arguments arguments) => Array.Find(Methods, arguments.Take);

    /// <summary>
    /// Null means no count was given, and then nothing is consumed. A number must be followed by
    /// "times".
    /// </summary>
    public static int? TakeTimes(Arguments arguments)
    {
        if (arguments.Take("once"))
            return 1;
        var times = arguments.TakeCount();
        if (times is not null)
            arguments.Expect("times");
        return times;
    }

    private static IEnumerable<LoggedRequest> Recent(Journey journey) =>
        journey.Server.Controls.Requests.Skip(journey.State<Cleared>().Count);

    private static Func<LoggedRequest, bool> ReadFilter(Arguments arguments)
    {
        var method = TakeMethod(arguments);
        var address = TextPattern.Containing(arguments.Text("a part of a path"));
        List<TextPattern> parts = [];
        while (arguments.Take("with"))
            parts.Add(TextPattern.Containing(arguments.Text("a part of the body")));
        // With no method named, the request's own is compared with itself and passes. The query is
        // unescaped so that scripts can give it in plain text, and all the body parts must match
        // the same request.
        return request =>
            request.Method == (method ?? request.Method)
            && address.Matches(request.Path + Uri.UnescapeDataString(request.Query))
            && parts.TrueForAll(part => part.Matches(request.Body));
    }

    private static string Describe(IEnumerable<LoggedRequest> requests) =>
        string.Join(
            '\n',
            requests.Select(request =>
                $"    {request.Method} {request.Path}{request.Query} {request.Body[..Math.Min(request.Body.Length, LongestBody)]}"
            )
        );

    private sealed class Cleared
    {
        public int Count { get; set; }
    }
}
