/*
 * Lays out push buttons by style and state, then quieter controls such as icon buttons, a menu row
 * and chips. Two buttons are built ahead of the list because they need settings of their own, and
 * because the "Unlock" handler further down has to reach one of them. Handlers either report a
 * text at the foot of the page or change that button.
 */
using Core.UI;
using static Core.UI.Ui;
using Style = Core.UI.NiceButton.Style;
using Tone = Core.UI.ImageUI.ImageColor;

namespace Quorvel.Driver;

/// <summary>The push button in its styles and states, and the quieter ways to act.</summary>
public static class ButtonSamples
{
    public static IEnumerable<IElement> Build(ToolkitPage page)
    {
        var locked = Sample("Locked", Style.Primary);
        // Starts out unclickable; pressing "Unlock" below makes this same instance interactable,
        // after which it reports "Locked clicked".
        locked.SetInteractable(false);
        var latch = Sample("Latch", Style.AccentOptional);
        // One chained assignment turns all three flags on for this button alone; the other samples
        // keep their defaults.
        latch.isPushButton = latch.clickMakesRelease = latch.invokeClickEventOnPush = true;

        return
        [
            Button(null, page.Reporting("Started"), icon: Icons.Play).Worded("Start a lesson"),
            Overline().Saying("Styles"),
            Grid(
                2,
                Space.M,
                Sample("Neutral", Style.Neutral),
                Sample("Optional", Style.PrimaryOptional),
                Sample("Accent", Style.Accent),
                Sample("Green", Style.Green),
                Sample("Red", Style.Red),
                Sample("Yellow", Style.Yellow)
            ),
            Overline().Saying("States"),
            Grid(2, Space.M, locked, latch),
            Overline().Saying("Quiet actions"),
            Card(
                Row(
                    Space.M,
                    SquareButton(Icons.Mic, page.Reporting("Listening")).Named("Microphone"),
                    IconButton(Icons.Lightbulb, page.Reporting("A hint")).Named("Hint"),
                    Spacer(),
                    TextButton(null, () => locked.SetInteractable(true)).Worded("Unlock")
                ),
                Divider(),
                MenuRow(Icons.Gift, null, page.Reporting("Invited")).Worded("Invite a friend")
            ),
            Flow(
                Space.S,
                Chip(Subheading().Saying("New")),
                Chip(Subheading().Saying("12 days"), Tone.AccentSlight, Tone.AccentText, Icons.Fire),
                Chip(Subheading().Saying("Passed"), Tone.GreenSlight, Tone.GreenText, Icons.Checkmark)
            ),
        ];

        // The one text serves as label and report: Sample("Green", Style.Green) reports "Green
        // clicked" when pressed.
        NiceButton Sample(string text, Style style) =>
            Button(null, page.Reporting($"{text} clicked"), style).Worded(text);
    }
}
