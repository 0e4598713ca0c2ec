/*
 * Checks expectations by polling: a step reads its arguments, then gives WaitUntil a function that
 * returns null once the expectation holds and a complaint until then. Screen checks call Look
 * inside that function, so each try sees the current screen. ExpectAmong does the same for opened
 * addresses, the clipboard and the log, and is open to other steps, as is Patience, which reads
 * the optional time limit. Allowing an exception waits for nothing and only registers a pattern
 * with the log.
 */
namespace Quorvel.Driver;

/// <summary>The steps that check the screen, and what the app has handed to the machine.</summary>
public static class ExpectSteps
{
    private enum State
    {
        Enabled,
        Disabled,
        On,
        Off,
        Focused,
        Visible,
    }

    [Step("expect", "[COUNT] TARGET [is enabled|disabled|on|off|focused|visible] [within TIME]")]
    public static void Expect(Journey journey, Arguments arguments)
    {
        var count = arguments.TakeCount();
        var target = Target.Read(arguments);
        // Null when the step has no "is"; any sighting of the target then counts, in view or not.
        State? state = arguments.Take("is") ? arguments.Choice<State>() : null;
        journey.WaitUntil(Complaint, Patience(arguments));

        string? Complaint()
        {
            var seen = target.Seen(journey.Look());
            var found = seen.Count(sighting => state is null || IsIn(state.Value, sighting, journey.Stage));
            // A count has to match exactly: "2 TARGET" fails on three, and 0 asks for none.
            // Without a count one match is enough, and the last two cases only choose the
            // complaint: nothing was seen at all, or what was seen is in another state.
            return count is not null
                    ? (found == count ? null : $"There are {found} of {target}, not {count}.")
                : found > 0 ? null
                : seen is [] ? Hand.NotFound(target)
                : $"{target} is not {state.ToString()?.ToLowerInvariant()}.";
        }
    }

    [Step("expect no", "TARGET [within TIME]")]
    public static void ExpectNo(Journey journey, Arguments arguments)
    {
        var target = Target.Read(arguments);
        // Absence can hold too early, before the previous step has brought the target up, so the
        // screen settles before the first look.
        journey.Settle();
        journey.WaitUntil(
            () => target.Seen(journey.Look()) is [] ? null : $"{target} is still on screen.",
            Patience(arguments)
        );
    }

    /// <summary>
    /// OriginalString is the address as it was given to Uri, before normalising, so the part has to
    /// match that spelling.
    /// </summary>
    [Step("expect opened", "\"PART OF AN ADDRESS\"")]
    public static void ExpectOpened(Journey journey, Arguments arguments) =>
        ExpectAmong(
            journey,
            arguments,
            "The addresses opened",
            () => journey.Host.OpenedAddresses.Select(address => address.OriginalString)
        );

    [Step("expect clipboard", "\"PART\"")]
    public static void ExpectClipboard(Journey journey, Arguments arguments) =>
        ExpectAmong(journey, arguments, "The clipboard", () => [journey.Host.Clipboard]);

    [Step("expect log", "\"PART\"")]
    public static void ExpectLog(Journey journey, Arguments arguments) =>
        ExpectAmong(
            journey,
            arguments,
            "The log",
            () => journey.Logged.Entries.Select(entry => entry.Message)
        );

    [Step("expect preference", "KEY VALUE")]
    public static void ExpectPreference(Journey journey, Arguments arguments)
    {
        var (key, wanted) = (arguments.Text("a key"), new TextPattern(arguments.Text("a value")));
        var preferences = journey.Host.Preferences;
        journey.WaitUntil(() => wanted.Matches(Stored()) ? null : $"{key} is \"{Stored()}\".");

        // A key for which nothing is stored compares as empty text.
        string Stored() => preferences.Inspect(key) ?? "";
    }

    [Step("expect quit")]
    public static void ExpectQuit(Journey journey, Arguments arguments) =>
        journey.WaitUntil(() => journey.Host.IsQuitting ? null : "The app has not quit.");

    [Step("allow exception", "\"PART OF ITS TYPE OR MESSAGE\"", Lasts = true)]
    public static void AllowException(Journey journey, Arguments arguments) =>
        journey.Logged.Allow(TextPattern.Containing(arguments.Text("a part of the message")));

    /// <summary>Reads a text from the step, and waits until one of some texts holds it.</summary>
    public static void ExpectAmong(
        Journey journey,
        Arguments arguments,
        string what,
        Func<IEnumerable<string>> texts
    )
    {
        var wanted = TextPattern.Containing(arguments.Text("a text"));
        // The texts are fetched anew at each try, so entries added while waiting are found. The
        // complaint shows only the last ten, which keeps a long log readable.
        journey.WaitUntil(
            () =>
                texts().Any(wanted.Matches)
                    ? null
                    : $"Not found. {what}: {string.Join(" | ", texts().TakeLast(10))}",
            Patience(arguments)
        );
    }

    /// <summary>Reads "within TIME", if it comes next.</summary>
    public static TimeSpan? Patience(Arguments arguments) =>
        arguments.Take("within") ? arguments.Duration() : null;

    private static bool IsIn(State state, Sighting sighting, Stage stage)
    {
        var node = sighting.Node;
        // Each pair shares an arm by comparing two booleans: for Enabled, state == State.Disabled
        // is false, so the arm holds when IsDisabled is false too. Focus counts in both
        // directions, whether the target contains the focused node or lies within it. The last arm
        // serves Visible, which asks for more than being seen: the sighting has to be in view.
        return state switch
        {
            State.Enabled or State.Disabled => Controls.IsDisabled(Controls.Meant(node) ?? node)
                == (state == State.Disabled),
            State.On or State.Off => Controls.IsOn(node) == (state == State.On),
            State.Focused => stage.Keyboard.Focus?.Node is { } focus
                && (focus.IsWithin(node) || node.IsWithin(focus)),
            _ => sighting.Presence == Presence.InView,
        };
    }
}
