/*
 * Turns the words of a step into typed text and key presses on the stage's keyboard. Type enters a
 * given text or the server's latest code, on request into a field that it first focuses and
 * empties. Press sends one key or chord, which ChordOf parses; ReadChord lends that parsing to
 * other steps.
 */
using System.Globalization;

namespace Quorvel.Driver;

/// <summary>The steps that use the keyboard.</summary>
public static class KeyboardSteps
{
    [Step("type", "\"TEXT\"|code [into TARGET]")]
    public static void Type(Journey journey, Arguments arguments)
    {
        var text = arguments.Take("code") ? LastCode(journey) : arguments.Text("a text");
        var keyboard = journey.Stage.Keyboard;
        if (arguments.Take("into"))
            FocusAndEmpty(journey, Target.Read(arguments));
        else
            journey.Settle();

        // Goes by text elements, not chars, so an emoji or an accented letter made of several
        // chars arrives whole. The journey steps after each one, and a line break becomes Enter.
        for (
            var characters = StringInfo.GetTextElementEnumerator(text);
            characters.MoveNext();
            journey.Step()
        )
            if (characters.GetTextElement() is not "\n" and var character)
                keyboard.Type(character);
            else
                keyboard.Press(Key.Enter);
    }

    /// <summary>The space bar and the digits come as typed text, as the window hands them over.</summary>
    [Step(
        "key",
        "[ctrl+][shift+]back|escape|enter|tab|backspace|delete|left|right|up|down|home|end|a|c|q|v|x|z|space|1...9"
    )]
    public static void Press(Journey journey, Arguments arguments)
    {
        var name = arguments.Text("a key");
        journey.Settle();
        // The list pattern matches a single character from 1 to 9; other names go to ChordOf.
        if (name is "space" or [>= '1' and <= '9'])
            journey.Stage.Keyboard.Type(name == "space" ? " " : name);
        else
        {
            var (key, modifiers) = ChordOf(name);
            journey.Stage.Keyboard.Press(key, modifiers);
        }
        journey.Step();
    }

    public static (Key Key, KeyModifiers Modifiers) ReadChord(Arguments arguments) =>
        ChordOf(arguments.Text("a key"));

    private static (Key Key, KeyModifiers Modifiers) ChordOf(string name)
    {
        // "ctrl+shift+z" becomes three words, read as Command, Shift and Z. Ctrl has to come
        // before shift, since the words are taken in that order.
        var chord = new Arguments(name.Replace('+', ' '));
        var modifiers =
            (chord.Take("ctrl") ? KeyModifiers.Command : 0) | (chord.Take("shift") ? KeyModifiers.Shift : 0);
        return (chord.Choice<Key>(), modifiers);
    }

    private static void FocusAndEmpty(Journey journey, Target target)
    {
        var keyboard = journey.Stage.Keyboard;
        journey.Hand.Tap(journey.Hand.Reach(target, needsEnabled: true));
        if (keyboard.Focus is null)
            throw new StepFailure($"A tap on {target} gave nothing the focus.");
        // An empty text field needs no clearing; otherwise everything is selected and deleted, so
        // that the new text replaces the old.
        if (keyboard.Focus is TextField { Text: "" })
            return;
        keyboard.Press(Key.A, KeyModifiers.Command);
        keyboard.Press(Key.Backspace);
    }

    private static string LastCode(Journey journey)
    {
        // Settling first lets a code that the last step asked for be issued, so that an older one
        // is not taken.
        journey.Settle();
        journey.WaitUntil(() =>
            journey.Server.Controls.Codes is [] ? "The server has issued no code." : null
        );
        return journey.Server.Controls.Codes[^1].Code;
    }
}
