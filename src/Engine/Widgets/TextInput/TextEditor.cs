using System.Globalization;

namespace Quorvel.Engine;

/// <summary>
/// The text of a field with its caret, selection and history. Positions are UTF-16 indices, and always lie
/// between whole characters: an accented letter or an emoji is passed and deleted as one.
/// </summary>
internal sealed class TextEditor
{
    private const int HistoryDepth = 100;

    private readonly List<Snapshot> undoable = [];
    private readonly List<Snapshot> redoable = [];

    /// <summary>Where each character starts, and then the text's length.</summary>
    private int[] stops = [0];

    private bool isTypingWord;

    public InputFilter Filter { get; set; }

    public string Text
    {
        get;
        private set
        {
            field = value;
            stops = [.. StringInfo.ParseCombiningCharacters(value), value.Length];
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the same as the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Anchor, Caret);
    public int SelectionEnd => Math.Max(Anchor, Caret);
    public bool HasSelection => Anchor != Caret;
    public string SelectedText => Text[SelectionStart..SelectionEnd];

    /// <summary>Whether the text is shown as dots.</summary>
    public bool IsSecret => Filter.ContentType is InputContentType.Password or InputContentType.Pin;

    /// <summary>Replaces everything, unfiltered, and forgets the history.</summary>
    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
        undoable.Clear();
        redoable.Clear();
    }

    public void MoveTo(int position, bool extend = false)
    {
        Caret = stops[CharactersBefore(position)];
        Anchor = extend ? Anchor : Caret;
        isTypingWord = false;
    }

    public void Select(int anchor, int caret)
    {
        MoveTo(anchor);
        MoveTo(caret, extend: true);
    }

    public void SelectAll() => Select(0, Text.Length);

    public void SelectWordAt(int position)
    {
        if (Text.Length == 0)
            return;

        var start = Math.Min(position, Previous(Text.Length));
        if (!IsInWord(start) && IsInWord(Previous(start)))
            start = Previous(start);

        if (IsInWord(start))
            Select(PreviousWord(Next(start)), NextWord(start));
        else
            Select(start, Next(start));
    }

    /// <summary>Puts what the filter admits in place of the selection. If it admits nothing, nothing changes.</summary>
    public void Insert(string input)
    {
        var admitted = Filter.Admit(input, Text[..SelectionStart], Text[SelectionEnd..]);
        if (admitted.Length == 0)
            return;

        // A word is undone at once, not letter by letter.
        var isLetter = admitted.Length == 1 && char.IsLetterOrDigit(admitted[0]);
        if (!(isLetter && isTypingWord))
            Remember();

        Replace(SelectionStart, SelectionEnd, admitted);
        isTypingWord = isLetter;
    }

    /// <summary>Deletes the selection or, when there is none, what lies between the caret and a position.</summary>
    public void DeleteTo(int position)
    {
        var other = HasSelection ? Anchor : position;
        if (other == Caret)
            return;

        Remember();
        Replace(Math.Min(other, Caret), Math.Max(other, Caret), "");
    }

    public void Undo() => Travel(undoable, redoable);

    public void Redo() => Travel(redoable, undoable);

    /// <summary>How many whole characters lie before a position.</summary>
    public int CharactersBefore(int position)
    {
        var found = Array.BinarySearch(stops, position);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    /// <summary>The position after a number of whole characters.</summary>
    public int PositionAfter(int characters) => stops[Math.Clamp(characters, 0, stops.Length - 1)];

    public int Previous(int position) => PositionAfter(CharactersBefore(position) - 1);

    public int Next(int position) => PositionAfter(CharactersBefore(position) + 1);

    /// <summary>The start of the word that lies at or before a position.</summary>
    public int PreviousWord(int position)
    {
        while (position > 0 && !IsInWord(Previous(position)))
            position = Previous(position);
        while (position > 0 && IsInWord(Previous(position)))
            position = Previous(position);

        return position;
    }

    /// <summary>The end of the word that lies at or after a position.</summary>
    public int NextWord(int position)
    {
        while (position < Text.Length && !IsInWord(position))
            position = Next(position);
        while (position < Text.Length && IsInWord(position))
            position = Next(position);

        return position;
    }

    // A secret is one long word, so that moving by words does not give its shape away.
    private bool IsInWord(int position) =>
        IsSecret || char.IsLetterOrDigit(Text, position) || Text[position] is '\'' or '_';

    private void Replace(int start, int end, string replacement)
    {
        Text = string.Concat(Text.AsSpan(0, start), replacement, Text.AsSpan(end));
        MoveTo(start + replacement.Length);
    }

    private void Remember()
    {
        if (undoable.Count == HistoryDepth)
            undoable.RemoveAt(0);

        undoable.Add(new Snapshot(Text, Anchor, Caret));
        redoable.Clear();
    }

    private void Travel(List<Snapshot> from, List<Snapshot> to)
    {
        if (from is not [.., var snapshot])
            return;

        from.RemoveAt(from.Count - 1);
        to.Add(new Snapshot(Text, Anchor, Caret));
        Text = snapshot.Text;
        Select(snapshot.Anchor, snapshot.Caret);
    }

    private readonly record struct Snapshot(string Text, int Anchor, int Caret);
}
