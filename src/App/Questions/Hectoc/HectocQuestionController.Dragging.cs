namespace Core.Questions;

// Carrying a sign to the expression, whose two symbols around the gap under the pointer grow to mark it.
public sealed partial class HectocQuestionController
{
    private const float expandTime = 0.1f;
    private const int BareFontSize = 150;
    private const int fontSizeDelta = 4;
    private const int SmallestFontSize = 30;
    private const int Expansion = 36;

    /// <summary>The most that a symbol takes of the row, in ems.</summary>
    private const float SymbolWidth = 0.72f;

    /// <summary>The position at which a dropped sign would be inserted.</summary>
    private int? currentSelected;

    /// <summary>Smaller with every sign added, and smaller still if the row would not hold the symbols.</summary>
    private int minFontSize
    {
        get
        {
            var fitting = (int)(PaletteSize.X / (SymbolWidth * (expression.Text.Length + 1)));
            var stepped = BareFontSize - fontSizeDelta * expression.SignsAdded;
            return Math.Max(SmallestFontSize, Math.Min(stepped, fitting));
        }
    }

    private int maxFontSize => minFontSize + Expansion;

    private void OnDragOperator(PointerEvent e, HectocOperator tile)
    {
        if (!symbolsContent.CanvasRect.Contains(e.Position))
            OnPointerExitFromSymbols();
        else if (symbols.Find(symbol => symbol.Node.CanvasRect.Contains(e.Position)) is { } under)
            OnPointerEnterInSymbols(under, pointerAtLeft: e.Position.X < under.Node.CanvasRect.Center.X);
    }

    private void OnEndDragOperator(PointerEvent e, HectocOperator tile) => DropOperator(tile);

    private void DropOperator(HectocOperator tile)
    {
        if (currentSelected is not { } position)
        {
            tile.DoReturnToOriginPosition();
            return;
        }
        tile.DoAppearInOriginPosition();
        InsertSymbol(position, tile.label);
    }

    private void OnPointerEnterInSymbols(HectocSymbol symbol, bool pointerAtLeft)
    {
        var gap = symbols.IndexOf(symbol) + (pointerAtLeft ? 0 : 1);
        if (gap == currentSelected)
            return;
        ForgetGap();
        currentSelected = gap;
        symbol.ShowCaret(pointerAtLeft);

        // The last gap closes before the new one opens.
        var closingTime = symbols.Max(each => TimeToReach(each, minFontSize));
        symbols.ForEach(DoContract);
        Tween.After(closingTime, OpenGap).OwnedBy(symbolsContent);

        void OpenGap()
        {
            DoExpand(gap - 1);
            DoExpand(gap);
        }
    }

    private void OnPointerExitFromSymbols()
    {
        if (currentSelected is null)
            return;
        ForgetGap();
        symbols.ForEach(DoContract);
    }

    private void ForgetGap()
    {
        Tween.KillAll(symbolsContent);
        currentSelected = null;
        symbols.ForEach(symbol => symbol.HideCaret());
    }

    private bool InRange(int position) => position >= 0 && position < symbols.Count;

    private void DoExpand(int position)
    {
        if (InRange(position))
            Resize(symbols[position], maxFontSize);
    }

    private void DoContract(HectocSymbol symbol) => Resize(symbol, minFontSize);

    /// <summary>A symbol that is part of the way there takes that much less time.</summary>
    private static float TimeToReach(HectocSymbol symbol, int fontSize) =>
        expandTime * Math.Abs(fontSize - symbol.FontSize) / Expansion;

    private void Resize(HectocSymbol symbol, int fontSize)
    {
        if (symbol.FontSize == fontSize)
            return;
        var time = TimeToReach(symbol, fontSize);
        Tween
            .Value(symbol.FontSize, fontSize, time, size => symbol.FontSize = (int)MathF.Round(size))
            .OwnedBy(symbolsContent);
    }
}
