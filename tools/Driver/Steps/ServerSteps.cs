/*
 * Passes settings and faults from the script to the local server's controls. Fail reads its words
 * strictly in order, with ReadFault turning the middle part into a Fault, and Recover undoes both
 * injected faults and stalled requests. The method and the count are read by RequestSteps, so they
 * follow the same rules as in "expect request".
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Controls;

namespace Quorvel.Driver;

/// <summary>The steps that configure the local server and make it misbehave.</summary>
public static class ServerSteps
{
    [Step("variant", "NAME", Lasts = true)]
    public static void ApplyVariant(Journey journey, Arguments arguments) =>
        journey.Server.Controls.Apply(arguments.Choice<ConfigurationVariant>());

    [Step("feature", "NAME on|off", Lasts = true)]
    public static void SetFeature(Journey journey, Arguments arguments)
    {
        var (name, isOn) = (arguments.Text("a feature's name"), arguments.Take("on"));
        // Anything but "on" has to be "off", so a misspelt word fails instead of switching the
        // feature off.
        if (!isOn)
            arguments.Expect("off");
        journey.Server.Controls.SetFeature(name, isOn);
    }

    /// <summary>
    /// The JSON is all that is left of the line, so it may hold spaces and must be read last. The
    /// text null parses to a null node.
    /// </summary>
    [Step("config", "KEY JSON", Lasts = true)]
    public static void Override(Journey journey, Arguments arguments) =>
        journey.Server.Controls.Override(arguments.Text("a key"), JsonNode.Parse(arguments.TakeRemainder()));

    [Step(
        "fail",
        "[METHOD] \"PART OF A PATH, AND OF THE QUERY AFTER A ?\" STATUS ['BODY']|badjson|drop|lostreply|stall|nulls INTERVAL|body 'JSON'|notice \"TITLE\" \"TEXT\" [COUNT times|always]"
    )]
    public static void Fail(Journey journey, Arguments arguments)
    {
        var method = RequestSteps.TakeMethod(arguments);
        var path = arguments.Text("a part of a path");
        var fault = ReadFault(journey, arguments);
        // Without a count the fault strikes once, and "always" becomes the largest int.
        var times = arguments.Take("always") ? int.MaxValue : RequestSteps.TakeTimes(arguments) ?? 1;
        // Waiting first keeps requests already under way from using up the fault.
        journey.HeldRequests.AwaitOtherWork();
        journey.Server.Controls.Inject(path, fault, times, method);
    }

    [Step("recover")]
    public static void Recover(Journey journey, Arguments arguments)
    {
        journey.HeldRequests.AwaitOtherWork();
        // Faults are cleared before the held requests go free; the other way round, a request that
        // follows from a release could still meet an old fault.
        journey.Server.Controls.ClearFaults();
        journey.HeldRequests.Release();
    }

    /// <summary>The texts of a body or a notice go in the run's language, as a server would word them.</summary>
    private static Fault ReadFault(Journey journey, Arguments arguments)
    {
        var samples = journey.Phrasebook.Samples;
        // A leading number is a status. The quotes tell a body from a count: in "500 3 times" the
        // 3 is not quoted, so the body is empty and the 3 is left for Fail.
        if (arguments.TakeCount() is { } status)
            return Fault.Status(
                status,
                arguments.NextIsQuoted ? samples.OfBody(arguments.Text("a body")) : ""
            );
        // Each fault takes just the words that belong to it, in order, so that only the count
        // remains for the caller.
        return arguments.Text("a fault") switch
        {
            "badjson" => Fault.BadJson,
            "drop" => Fault.Drop,
            "lostreply" => Fault.LostReply,
            "stall" => journey.HeldRequests.Stall,
            "nulls" => Fault.Nulls(arguments.Count("how many values to each null")),
            "body" => Fault.Body(samples.OfBody(arguments.Text("a body"))),
            "notice" => Fault.Notice(
                samples.Of(arguments.Text("a title")),
                samples.Of(arguments.Text("a text"))
            ),
            var other => throw new StepFailure($"There is no fault called {other}."),
        };
    }
}
