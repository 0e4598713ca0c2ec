namespace Core.Questions;

// The keyboard's way: the expression is a stop of Tab with a caret between its symbols, which the arrows move; a sign
// typed there, or a tile of the palette pressed with Space or Enter, goes in at the caret, and Backspace and Delete
// take out the sign beside it.
public sealed partial class HectocQuestionController
{
    /// <summary>Where a sign from the keyboard goes in: the number of symbols before it.</summary>
    private int keyGap = int.MaxValue;

    private int KeyGap => Math.Clamp(keyGap, 0, symbols.Count);

    private static string? SignOf(string typed) =>
        typed switch
        {
            "*" or "X" => "x",
            "/" or ":" => "÷",
            [var sign] when Signs.Contains(sign) => typed,
            _ => null,
        };

    private void MakeKeyStops()
    {
        _ = new ExpressionStop(this);
        foreach (var tile in operators)
            _ = new KeyStop(
                tile.Node,
                () => InsertByKey(tile.label),
                Radius.Control,
                enterPresses: true,
                () => tile.interactable
            );
    }

    private void InsertByKey(string sign)
    {
        if (!interactable)
            return;
        var gap = KeyGap;
        TileSounds.Put();
        InsertSymbol(gap, sign);
        keyGap = gap + 1;
        ShowKeyGap();
    }

    /// <summary>Takes out the symbol at a place if it is a sign; the digits stay.</summary>
    private void DeleteByKey(int position)
    {
        if (position < 0 || position >= symbols.Count || symbols[position].Label is [>= '0' and <= '9'])
            return;
        DeleteSymbol(position);
        keyGap = position;
        ShowKeyGap();
    }

    private void MoveKeyGap(int gap)
    {
        keyGap = Math.Clamp(gap, 0, symbols.Count);
        ShowKeyGap();
    }

    private void ShowKeyGap()
    {
        symbols.ForEach(symbol => symbol.HideCaret());
        if (symbolsContent.Get<ExpressionStop>() is not { IsFocused: true } || symbols.Count == 0)
            return;
        if (KeyGap == 0)
            symbols[0].ShowCaret(atLeft: true);
        else
            symbols[KeyGap - 1].ShowCaret(atLeft: false);
    }

    /// <summary>The expression as one stop of Tab.</summary>
    private sealed class ExpressionStop(HectocQuestionController puzzle)
        : Component(puzzle.symbolsContent),
            IFocusable
    {
        private readonly Box ring = puzzle.symbolsContent.Add(KeyStop.Ring(Radius.Dialog)).Hidden();

        public bool IsFocused { get; private set; }

        public bool CanFocus => puzzle.interactable && puzzle.symbols.Count > 0;

        public void OnFocus()
        {
            IsFocused = true;
            KeyStop.ShowRing(ring);
            puzzle.ShowKeyGap();
        }

        public void OnBlur()
        {
            IsFocused = false;
            ring.Hidden();
            puzzle.symbols.ForEach(symbol => symbol.HideCaret());
        }

        public bool OnKey(Key key, KeyModifiers modifiers)
        {
            var gap = puzzle.KeyGap;
            switch (key)
            {
                case Key.Left or Key.Right:
                    puzzle.MoveKeyGap(gap + (key == Key.Right ? 1 : -1));
                    return true;
                case Key.Home or Key.End:
                    puzzle.MoveKeyGap(key == Key.End ? puzzle.symbols.Count : 0);
                    return true;
                case Key.Backspace or Key.Delete:
                    puzzle.DeleteByKey(key == Key.Backspace ? gap - 1 : gap);
                    return true;
                default:
                    return false;
            }
        }

        public bool OnText(string text)
        {
            if (SignOf(text) is not { } sign)
                return false;
            puzzle.InsertByKey(sign);
            return true;
        }

        public void OnComposition(string text) { }
    }
}
