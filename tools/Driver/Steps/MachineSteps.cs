/*
 * Changes what surrounds the app: the clock, zone, culture, preferences, data folder, clipboard
 * and window. The steps act mainly by writing to the journey's host, where the app finds the new
 * value when it next asks. Window steps go through the stage instead, and a restart is only
 * requested here, through a flag on the journey. Some settle the journey first, so that the change
 * meets an app at rest.
 */
using System.Globalization;

namespace Quorvel.Driver;

/// <summary>The steps that change the machine around the app: its clock, its settings and the window.</summary>
public static class MachineSteps
{
    /// <summary>
    /// The names double as the step's words, since Choice reads them from the arguments; renaming
    /// one changes the step's language.
    /// </summary>
    private enum WindowEvent
    {
        Blur,
        Focus,
        Pause,
        Resume,
    }

    /// <summary>With <c>now</c>, the app is killed as it stands, even in mid-transition.</summary>
    [Step("restart", "[now]")]
    public static void Restart(Journey journey, Arguments arguments)
    {
        if (!arguments.Take("now"))
            journey.Settle();
        // Only a request: the app still runs when this method returns.
        journey.WantsRestart = true;
    }

    [Step("clock", "+TIME | 2026-03-12T09:00")]
    public static void SetClock(Journey journey, Arguments arguments)
    {
        // Next looks at the word without taking it, so the branch chosen can still read it. "+1d"
        // moves the clock on by a day, while 2026-03-12T09:00 sets it to that moment, read as UTC
        // because it names no offset.
        if (arguments.Next.StartsWith('+'))
            journey.Host.Clock.Advance(arguments.Duration());
        else if (
            DateTimeOffset.TryParse(
                arguments.Text("a time"),
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal,
                out var now
            )
        )
            journey.Host.Clock.Set(now);
        else
            throw new StepFailure("Expected a time to add, such as +1d, or a moment in UTC.");
    }

    [Step("zone", "HOURS", Lasts = true)]
    public static void SetZone(Journey journey, Arguments arguments)
    {
        // One fixed offset all year, with no changes of clock; SetPlace is the way to get those.
        var offset = TimeSpan.FromHours(arguments.Count("hours east of UTC"));
        journey.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Journey", offset, null, null);
    }

    /// <summary>A real zone, with its changes of clock.</summary>
    [Step("place", "Europe/London", Lasts = true)]
    public static void SetPlace(Journey journey, Arguments arguments) =>
        journey.Host.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(arguments.Text("a time zone's name"));

    [Step("culture", "es-MX", Lasts = true)]
    public static void SetCulture(Journey journey, Arguments arguments) =>
        journey.Host.UserCulture = CultureInfo.GetCultureInfo(arguments.Text("a culture's name"));

    [Step("preference", "KEY NUMBER|\"TEXT\"")]
    public static void SetPreference(Journey journey, Arguments arguments)
    {
        var key = arguments.Text("a key");
        // A number is tried first and stored with SetInt; anything else is stored as text. The
        // kind matters to code that reads the preference back.
        if (arguments.TakeCount() is { } number)
            journey.Host.Preferences.SetInt(key, number);
        else
            journey.Host.Preferences.SetText(key, arguments.Text("a value"));
    }

    /// <summary>A plain file in the data folder, where the app may want a folder of its own.</summary>
    [Step("stray-file", "\"NAME\"")]
    public static void PlaceStrayFile(Journey journey, Arguments arguments) =>
        File.WriteAllText(
            Path.Combine(journey.Host.DataFolder, Path.GetFileName(arguments.Text("a name"))),
            ""
        );

    /// <summary>A folder in the data folder, where the app wants to write a file of its own.</summary>
    [Step("stray-folder", "\"NAME\"")]
    public static void PlaceStrayFolder(Journey journey, Arguments arguments) =>
        Directory.CreateDirectory(
            Path.Combine(journey.Host.DataFolder, Path.GetFileName(arguments.Text("a name")), "inside")
        );

    [Step("clipboard", "\"TEXT\"")]
    public static void SetClipboard(Journey journey, Arguments arguments) =>
        journey.Host.Clipboard = arguments.Text("a text");

    [Step("window", "blur|focus|pause|resume|WIDTHxHEIGHT")]
    public static void RaiseWindowEvent(Journey journey, Arguments arguments)
    {
        // Sizes are tried before the event names: "1200x900" gives a size, while "blur" has no
        // "x", gives null and falls through to the choice below.
        if (SizeOf(arguments.Next) is { } size)
        {
            // Takes the word that was only looked at above, so that it does not remain as an
            // unread argument.
            arguments.Text("a size");
            journey.Launch();
            journey.Stage.Resize(size.Width, size.Height);
            journey.Settle();
            return;
        }
        var happening = arguments.Choice<WindowEvent>();
        // Settles before the event but not after it, so the next step can meet the app while it is
        // still reacting.
        journey.Settle();
        // Each pair shares one signal with a boolean: FocusChanged carries true for focus and
        // false for blur, PauseChanged true for pause and false for resume.
        if (happening is WindowEvent.Blur or WindowEvent.Focus)
            journey.Stage.FocusChanged.Raise(happening == WindowEvent.Focus);
        else
            journey.Stage.PauseChanged.Raise(happening == WindowEvent.Pause);
    }

    /// <summary>A window's size in pixels, such as 1200x900.</summary>
    private static (int Width, int Height)? SizeOf(string word)
    {
        // Needs exactly two whole numbers around one lower-case "x"; anything else gives null, not
        // an error, since the word may be an event's name.
        var parts = word.Split('x');
        return
            parts.Length == 2
            && int.TryParse(parts[0], out var width)
            && int.TryParse(parts[1], out var height)
            ? (width, height)
            : null;
    }
}
