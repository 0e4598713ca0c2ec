/*
 * Chooses the monkey's next move and returns it as the text of a journey step, without carrying it
 * out. Gesture weighs the focused field, the outing's diligence and a random draw, then leaves the
 * wording to Typing or Aim. Controls come from the picker, and where it finds none, Aim falls back
 * to a random point, so there is a line to take even on an empty screen.
 */
using Core.Startup;

namespace Quorvel.Driver;

public sealed partial class Monkey
{
    /// <summary>An address that every local server knows, as a step takes it.</summary>
    public const string KnownAddress = "\"ana@quorvel.example\"";

    /// <summary>
    /// Entries bring their own quotes because a repeat count may follow them: the 8 characters of
    /// the last one, 1250 times, make 10000, as many as the unbroken run before it.
    /// </summary>
    private static readonly string[] Texts =
    [
        "\"Ana\"",
        KnownAddress,
        "\"+34600123456\"",
        "\"7\"",
        "\"000000\"",
        "\"-1e999\"",
        "\"9\" 40 times",
        "\"1/0\"",
        "\"   \"",
        "\"one\\ntwo\\n\"",
        "\"👩‍👩‍👧‍👦🇧🇷👍🏽\"",
        "\"مرحبا שלום abc\"",
        "\"漢字 İß e\u0301\u0302\u0303\"",
        "\"</b><color=#zz><size=99999><link=\"",
        "\"<b><i>\" 300 times",
        "\"$$\\frac{1}{\\sqrt{\"",
        "\"\\frac{\" 200 times",
        "\"{0} {9} %s \\\\ \\\" '; --\"",
        "\"../..?a=1&b=%zz#\"",
        "\"W\" 10000 times",
        "\"so long \" 1250 times",
    ];

    /// <summary>
    /// Enter fills two of the fifteen entries, which doubles its share of an even draw.
    /// </summary>
    private static readonly string[] EditingKeys =
    [
        "enter",
        "enter",
        "tab",
        "shift+tab",
        "backspace",
        "delete",
        "left",
        "shift+right",
        "up",
        "down",
        "home",
        "ctrl+a",
        "ctrl+x",
        "ctrl+v",
        "ctrl+z",
    ];

    private string Gesture()
    {
        if (journey.Stage.Keyboard.Focus is TextField && Chance(50))
            return Typing();
        // A right answer goes before the onward button. With neither in reach, the general draw
        // below decides.
        if (isDiligent && Chance(80) && (picker.PickRightAnswer() ?? picker.PickOnward()) is { } onward)
            return $"touch {Aim(onward, "")}";
        // The bounds are cumulative, so each arm's share is the gap to the one before: 42, 18, 8,
        // 6, 10, 6, 3 and 7 percent. A draw of 70 passes the first three and touches a random
        // point.
        return random.Next(100) switch
        {
            < 42 => $"touch {Aim(picker.Pick<IPointerHandler>(), "")}",
            < 60 => $"touch {Aim(picker.PickOnward() ?? picker.Pick<IPointerHandler>(), "")}",
            < 68 => $"touch {Aim(picker.Pick<IPointerHandler>(), " twice")}",
            < 74 => $"touch {Anywhere()}",
            < 84 => $"touch {Aim(picker.Pick<IDragHandler>(), $" to {Anywhere()}{OneOf("", " resting")}")}",
            < 90 => $"roll {Anywhere()} {OneOf(-40, -4, 2, 4, 8, 40)}",
            < 93 => Typing(),
            _ => "strike escape",
        };
    }

    private string Typing()
    {
        if (Manager.currentScreen is CodeScreen && journey.Server.Controls.Codes is not [] && Chance(50))
            return "type code";
        // Each call gives just one of the three lines, so signing in takes several calls that
        // happen to fall in order.
        if (Manager.currentScreen is LogInScreenController && Chance(60))
            return OneOf("strike ctrl+a", $"insert {KnownAddress}", "strike enter");
        return Chance(60) ? $"insert {OneOf(Texts)}" : $"strike {OneOf(EditingKeys)}";
    }

    /// <summary>The rest of a line that starts at a control, with a comment that says which it is.</summary>
    private string Aim((Vector2 Point, string Name)? control, string manner) =>
        control is var (point, name)
            ? $"{HastySteps.Write(journey, point)}{manner} # {Manager.currentScreen?.Node.Name}: {name}"
            : Anywhere() + manner;

    /// <summary>
    /// Canvas units, with both upper bounds excluded: a height of 2160 gives 0 to 2159.
    /// </summary>
    private string Anywhere() =>
        $"{random.Next((int)Stage.CanvasWidth)},{random.Next(journey.Options.Height)}";
}
