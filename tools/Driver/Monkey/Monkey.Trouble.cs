namespace Quorvel.Driver;

public sealed partial class Monkey
{
    private const string EveryRequest = "/";

    private static readonly string[] Faults =
    [
        "stall",
        "stall",
        "drop",
        "lostreply",
        "500",
        "400 'No.'",
        "401",
        "404",
        "badjson",
        "notice \"Notice\" \"Not now.\"",
        "body ''",
        "body 'null'",
        "body '{}'",
        "body '[]'",
        "body '[null]'",
        "body '[{}]'",
        "nulls 2",
        "nulls 3",
        "nulls 7",
        "nulls 19",
    ];

    /// <summary>About five times in a run of 5,000 steps.</summary>
    private const int RestartOdds = 1000;

    private int troubleLeft;

    /// <summary>
    /// Now and then makes the server misbehave for a few steps, disturbs the window or the clock, or kills the app
    /// and starts it again.
    /// </summary>
    private IEnumerable<string> Trouble()
    {
        if (troubleLeft > 0)
        {
            if (--troubleLeft == 0)
                yield return Recover();
        }
        else if (Chance(7))
            yield return Fail();
        else if (Chance(1))
            yield return OneOf("window blur", "window focus", "window pause", "window resume", "clock +1d");
        else if (random.Next(RestartOdds) == 0)
            yield return OneOf("restart", "restart now");
    }

    /// <summary>A fault holds for all requests that fit, since those of one frame arrive in no fixed order.</summary>
    private string Fail()
    {
        var path = Chance(50) ? EveryRequest : OneOf(KnownPaths());
        troubleLeft = path == EveryRequest ? random.Next(1, 5) : random.Next(5, StepsPerCheck);
        return $"fail \"{path}\" {OneOf(Faults)} always";
    }

    private string Recover()
    {
        troubleLeft = 0;
        return "recover";
    }

    /// <summary>The words of the paths asked for so far, without the identifiers, which differ from run to run.</summary>
    private List<string> KnownPaths()
    {
        journey.HeldRequests.AwaitOtherWork();
        return
        [
            EveryRequest,
            .. journey
                .Server.Controls.Requests.SelectMany(request => request.Path.Split('/'))
                .Where(word => word is not "" && word.All(char.IsAsciiLetter))
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];
    }
}
