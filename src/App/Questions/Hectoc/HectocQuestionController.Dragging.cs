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
        foreach (var (position, each) in symbols.Index())
            Resize(each, position == gap || position == gap - 1 ? maxFontSize : minFontSize);
    }

    private void OnPointerExitFromSymbols()
    {
        if (currentSelected is null)
            return;
        ForgetGap();
        symbols.ForEach(symbol => Resize(symbol, minFontSize));
    }

    private void ForgetGap()
    {
        Tween.KillAll(symbolsContent);
        currentSelected = null;
        symbols.ForEach(symbol => symbol.HideCaret());
    }

    /// <summary>A symbol that is part of the way there takes that much less time.</summary>
    private void Resize(HectocSymbol symbol, int fontSize)
    {
        if (symbol.FontSize == fontSize)
            return;
        var time = expandTime * Math.Abs(fontSize - symbol.FontSize) / Expansion;
        Tween
            .Value(symbol.FontSize, fontSize, time, size => symbol.FontSize = (int)MathF.Round(size))
            .OwnedBy(symbolsContent);
    }
}
