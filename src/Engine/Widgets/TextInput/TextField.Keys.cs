/*
 * Turns typed text, input-method composition and key presses into operations on the field's
 * editor. Changes of the text run through Edit, which honours ReadOnly, refreshes the display and
 * raises Changed; caret moves run through MoveCaret and Select, so they work in a read-only field
 * too. Editor positions count characters of Text, while Carets counts those of the shown text, so
 * line moves convert with ToShown and FromShown.
 */
namespace Quorvel.Engine;

public sealed partial class TextField
{
    /// <summary>The x that the caret returns to while it moves up and down through shorter lines.</summary>
    private float? preferredX;

    /// <summary>
    /// Reports the text as handled even when ReadOnly makes Edit drop it.
    /// </summary>
    bool IFocusable.OnText(string text)
    {
        Edit(() => editor.Insert(text));
        return true;
    }

    void IFocusable.OnComposition(string text)
    {
        // The editor is left alone: Show splices the composition in place of the selection for
        // display only.
        composition = ReadOnly || editor.IsSecret ? "" : text;
        Show();
    }

    bool IFocusable.OnKey(Key key, KeyModifiers modifiers)
    {
        var (shift, command) = (
            modifiers.HasFlag(KeyModifiers.Shift),
            modifiers.HasFlag(KeyModifiers.Command)
        );
        EndComposition();
        switch (key)
        {
            case Key.Back or Key.Escape:
                Blur();
                return true;
            case Key.Enter:
                return PressEnter(shift, command);
            case Key.Backspace or Key.Delete:
                Edit(() => editor.DeleteTo(Neighbour(forward: key == Key.Delete, byWord: command)));
                return true;
            case Key.Left or Key.Right:
                MoveSideways(forward: key == Key.Right, extend: shift, byWord: command);
                return true;
            case Key.Up or Key.Down:
                MoveByLine(key == Key.Down ? 1 : -1, extend: shift);
                return true;
            case Key.Home or Key.End:
                MoveCaret(Boundary(forward: key == Key.End, ofText: command), extend: shift);
                return true;
            default:
                // False tells the caller that the field had no use for the key.
                return command && RunShortcut(key, shift);
        }
    }

    /// <summary>
    /// In a multi-line field, plain Enter breaks the line unless SubmitsOnEnter is set, Shift+Enter
    /// breaks it either way, and Command+Enter submits.
    /// </summary>
    private bool PressEnter(bool shift, bool command)
    {
        if (MultiLine && !command && (shift || !SubmitsOnEnter))
        {
            Edit(() => editor.Insert("\n"));
            return true;
        }

        // Read before raising, because a listener that unsubscribes while it runs would make the
        // key look unheard.
        var isHeard = Submitted.HasListeners;
        Submitted.Raise(Text);
        return isHeard;
    }

    private bool RunShortcut(Key key, bool shift)
    {
        Action? shortcut = key switch
        {
            Key.A => SelectAll,
            Key.C => () => Copy(),
            Key.X => Cut,
            Key.V => () => Edit(() => editor.Insert(Host.Current.Clipboard)),
            Key.Z => () => Edit(shift ? editor.Redo : editor.Undo),
            _ => null,
        };
        shortcut?.Invoke();
        // A known shortcut counts as handled even when it did nothing, such as Command+C without a
        // selection.
        return shortcut is not null;
    }

    private bool Copy()
    {
        if (!editor.HasSelection || editor.IsSecret)
            return false;

        Host.Current.Clipboard = SelectedText;
        return true;
    }

    /// <summary>
    /// Deletes only what Copy has put on the clipboard, so a secret keeps its text. In a read-only
    /// field the copy still happens and Edit drops the deletion.
    /// </summary>
    private void Cut()
    {
        if (Copy())
            Edit(() => editor.DeleteTo(editor.Anchor));
    }

    private void Edit(Action change)
    {
        if (ReadOnly)
            return;

        // Kept for comparison, so that a change which leaves the text equal raises nothing. Show
        // runs before Changed, so listeners find the display up to date.
        var old = Text;
        composition = "";
        change();
        Show();
        if (Text != old)
            Changed.Raise(Text);
    }

    private void EndComposition()
    {
        // Show clears preferredX, and OnKey comes through here before each key. Without this
        // return, a second Down would forget its column.
        if (composition.Length == 0)
            return;

        composition = "";
        Show();
    }

    private int Neighbour(bool forward, bool byWord) =>
        (forward, byWord) switch
        {
            (true, true) => editor.NextWord(editor.Caret),
            (true, false) => editor.Next(editor.Caret),
            (false, true) => editor.PreviousWord(editor.Caret),
            (false, false) => editor.Previous(editor.Caret),
        };

    private int Boundary(bool forward, bool ofText)
    {
        if (ofText)
            return forward ? Text.Length : 0;

        var caret = ToShown(editor.Caret);
        return FromShown(forward ? Carets.LineEnd(caret) : Carets.LineStart(caret));
    }

    private void MoveSideways(bool forward, bool extend, bool byWord)
    {
        // With 2 to 5 selected, Right goes to 5 and Left to 2, instead of one step from the caret.
        if (editor.HasSelection && !extend && !byWord)
            MoveCaret(forward ? editor.SelectionEnd : editor.SelectionStart, extend: false);
        else
            MoveCaret(Neighbour(forward, byWord), extend);
    }

    private void MoveByLine(int lines, bool extend)
    {
        var caret = ToShown(editor.Caret);
        var x = preferredX ?? Carets.CaretAt(caret).Left;
        MoveCaret(FromShown(Carets.PositionBelow(caret, lines, x)), extend);
        // MoveCaret ends in Show, which clears preferredX, so it is stored again afterwards.
        // Starting at x 120 and crossing a line that ends at 40, the next step aims for 120 again.
        preferredX = x;
    }

    private void MoveCaret(int position, bool extend) => Select(extend ? editor.Anchor : position, position);
}
