/*
 * Plays pointer and keyboard input against a text field on a test stage and checks its text,
 * selection, events and clipboard. The constructor lays out one field in a padded column and
 * records its events in a shared list, which tests compare in order. Tests aim the pointer through
 * PressAt and Before, which turns a character index into a canvas point. Keys reach whichever
 * field has focus, so a test presses the field or calls Focus before typing.
 */
using System.Numerics;

namespace Quorvel.Engine.Tests;

public sealed class TextFieldTests : StageTest
{
    private readonly ColumnLayout form;
    private readonly TextField input;
    /// <summary>
    /// Filled by the handlers set in the constructor. The test class is built anew for each case,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    public TextFieldTests()
    {
        form = Stage.Root.Add(new ColumnLayout(new Node()) { Padding = Insets.All(200) });
        input = AddField();
        input.Changed.Add(text => events.Add($"changed {text}"));
        input.Focused.Add(_ => events.Add("focused"));
        input.Blurred.Add(_ => events.Add("blurred"));
        input.Submitted.Add(text => events.Add($"submitted {text}"));
        Stage.Step();
    }

    private Keyboard Keys => Stage.Keyboard;

    [Fact]
    public void AVisitRaisesItsEventsInOrder()
    {
        PressAt(input.Node.CanvasRect.Center);
        Assert.Equal(CursorShape.Text, Stage.Pointer.Cursor);
        Assert.True(input.Placeholder.Enabled);

        Keys.Type("<b>");
        Keys.Press(Key.Enter);
        // The column's padding of 200 keeps the canvas corner clear of the field, so this press
        // takes the focus away.
        PressAt(Vector2.Zero);

        Assert.Equal(["focused", "changed <b>", "submitted <b>", "blurred"], events);
        // The typed tag must come back as plain text. If the label read it as markup, PlainText
        // would lack it.
        Assert.Equal(("<b>", false), (input.TextLabel.PlainText, input.Placeholder.Enabled));
    }

    [Fact]
    public void CodeRaisesAChangeUnlessItIsSilentOrChangesNothing()
    {
        input.SetSilently("a");
        // The text is already "a", so this assignment raises nothing. Only the move to "b" is
        // recorded.
        input.Text = "a";
        input.Text = "b";

        Assert.Equal(["changed b"], events);
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        input.Text = "one two three";
        // Index 5 is the w of "two", and the double click widens the selection to the word, 4 to
        // 7.
        PressAt(Before(5), clicks: 2);
        Assert.Equal("two", input.SelectedText);

        Stage.Pointer.Move(Before(10));
        // Shift keeps the start at 4 and moves the end to 10, which adds " th".
        Stage.Pointer.Press(modifiers: KeyModifiers.Shift);
        Assert.Equal("two th", input.SelectedText);

        Stage.Pointer.Release();
        Stage.Pointer.Move(Before(1));
        Stage.Pointer.Press();
        // Dragging from 1 to 9 selects "ne two t". The typed dash replaces it, leaving "o" and
        // "hree" around it.
        Stage.Pointer.Move(Before(9));
        Stage.Pointer.Release();
        Keys.Type("-");

        Assert.Equal("o-hree", input.Text);
    }

    [Fact]
    public void KeysSelectCutPasteAndUndo()
    {
        input.Text = "one two";
        input.Focus();

        // The caret starts at the end, so this selects "two". Cutting it leaves "one ", pasting at
        // the start gives "twoone ", and Delete then removes the o after the caret.
        Keys.Press(Key.Left, KeyModifiers.Shift | KeyModifiers.Command);
        Keys.Press(Key.X, KeyModifiers.Command);
        Keys.Press(Key.Home);
        Keys.Press(Key.V, KeyModifiers.Command);
        Keys.Press(Key.Delete);
        Assert.Equal("twone ", input.Text);

        Keys.Press(Key.Z, KeyModifiers.Command);
        Assert.Equal("twoone ", input.Text);
    }

    [Fact]
    public void APendingAccentIsShownButIsNotYetText()
    {
        input.Focus();
        Keys.Compose("~");
        Assert.Equal(("", "~"), (input.Text, input.TextLabel.Text));

        Keys.Type("ñ");
        Assert.Equal(("ñ", "ñ"), (input.Text, input.TextLabel.Text));
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        input.ContentType = InputContentType.Password;
        input.Text = "a😀b";
        // The emoji is one bullet but two UTF-16 units, so a press before the third bullet must
        // put the caret at 3, not 2.
        PressAt(Before(2));
        Assert.Equal(("•••", 3), (input.TextLabel.Text, input.CaretPosition));

        Keys.Press(Key.A, KeyModifiers.Command);
        Keys.Press(Key.X, KeyModifiers.Command);
        Assert.Equal(("a😀b", ""), (input.Text, Stage.Host.Clipboard));
    }

    [Fact]
    public void AReadOnlyFieldCanOnlyBeCopied()
    {
        (input.Text, input.ReadOnly) = ("code", true);
        input.Focus();

        Keys.Type("x");
        Keys.Press(Key.Backspace);
        Keys.Press(Key.A, KeyModifiers.Command);
        // On a read-only field the cut still copies the selection but leaves the text in place.
        Keys.Press(Key.X, KeyModifiers.Command);

        Assert.Equal(("code", "code"), (input.Text, Stage.Host.Clipboard));
    }

    [Fact]
    public void TheCaretKeepsItsColumnThroughShortLines()
    {
        input.MultiLine = true;
        input.Focus();
        Keys.Type("0000");
        Keys.Press(Key.Enter);
        Keys.Type("\n000");
        Stage.Step();

        // The caret stands at column 3 of the last line. It crosses the empty line and must return
        // to column 3 on the first, so the bar lands after three zeros.
        Keys.Press(Key.Up);
        Keys.Press(Key.Up);
        Keys.Type("|");
        // Plain Enter adds a line in a multi-line field, so submitting takes the Command key.
        Keys.Press(Key.Enter, KeyModifiers.Command);

        Assert.Equal("submitted 000|0\n\n000", events[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LongTextScrollsToTheCaret(bool multiLine)
    {
        input.MultiLine = multiLine;
        input.Focus();
        // The text has 499 characters, far more than the field can show, so its first and last
        // characters cannot both be in view.
        Keys.Type(string.Join(' ', Enumerable.Repeat("word", 100)));
        var last = input.Text.Length - 1;
        Assert.Equal((false, true), (IsInView(0), IsInView(last)));
        Assert.False(input.TextLabel.IsCutOff);

        Keys.Press(Key.Home, KeyModifiers.Command);
        Assert.Equal((true, false), (IsInView(0), IsInView(last)));

        bool IsInView(int index) => input.Node.Contains(Before(index));
    }

    [Fact]
    public void TabPassesOverFieldsThatCannotBeUsed()
    {
        // The middle field cannot be used, so Tab must go from the first to the third, where it
        // also selects the old text.
        AddField().Interactable = false;
        var third = AddField();
        third.Text = "old";
        input.Focus();
        Stage.Step();

        Keys.Press(Key.Tab);
        Assert.Equal((true, "old"), (third.IsFocused, third.SelectedText));

        Keys.Press(Key.Tab, KeyModifiers.Shift);
        Assert.True(input.IsFocused);

        // Switching off the node of the focused field must also clear the keyboard's focus.
        input.Node.Active = false;
        Assert.Null(Keys.Focus);
    }

    private TextField AddField() => form.Node.Add(new TextField(new Node()) { Padding = Insets.All(20) });

    /// <summary>The point of the canvas at the left edge of a shown character.</summary>
    private Vector2 Before(int index)
    {
        // The stage is stepped first so that the box reflects the latest text and scrolling.
        Stage.Step();
        var box = input.TextLabel.GetCharacter(index).Box;
        return input.TextLabel.Node.ToCanvas(new Vector2(box.Left, box.Center.Y));
    }

    private void PressAt(Vector2 point, int clicks = 1)
    {
        Stage.Pointer.Move(point);
        Stage.Pointer.Press(clicks);
        Stage.Pointer.Release();
    }
}
