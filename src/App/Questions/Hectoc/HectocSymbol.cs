/*
 * Shows one character of the expression, with a thin caret that can be pinned to either edge. Init
 * has to follow the constructor, as it sets the character, the colour that goes with it and the
 * listener for taps. The controller then changes FontSize to open or close a gap, and shows or
 * hides the caret to mark the place.
 */
namespace Core.Questions;

/// <summary>One character of the puzzle's expression. A tap on a sign asks for it to be taken out.</summary>
public sealed class HectocSymbol : Component, IClickHandler
{
    private const float CaretWidth = 8;
    private const float CaretHeight = 230;

    private static readonly Color numberColor = new(0.6f, 0.6f, 0.6f, 1);
    private static readonly Color notNumberColor = new(0, 0.69f, 1, 1);

    private readonly Label text;
    private readonly Node caret;
    private Action<HectocSymbol>? onDeleteOperator;

    public HectocSymbol(Node node)
        : base(node) =>
        node.Holds(
                text = Display().Plain().Centered(),
                caret = Area().Filled(Tone.Accent, Radius.Round).Sized(CaretWidth, CaretHeight).Hidden()
            )
            .Padded(Sizes.Outline, 0);

    public string Label => text.Text;

    public int FontSize
    {
        get => (int)text.FontSize;
        set => text.AtSize(value);
    }

    /// <summary>
    /// Looks at the first character only; an empty label is no digit.
    /// </summary>
    private bool IsDigit => Label is [>= '0' and <= '9', ..];

    public void Init(string label, Action<HectocSymbol> deleteListener)
    {
        (text.Text, text.Wrap, onDeleteOperator) = (label, false, deleteListener);
        text.Painted(IsDigit ? numberColor : notNumberColor);
    }

    /// <summary>Marks the side on which a dropped sign would land.</summary>
    public void ShowCaret(bool atLeft) =>
        caret
            .Shown(true)
            .Pinned(atLeft ? 0 : 1, 0.5f, new Vector2((atLeft ? -CaretWidth : CaretWidth) / 2, 0));

    public void HideCaret() => caret.Hidden();

    public CursorShape? CursorAt(Vector2 position) => IsDigit ? CursorShape.Arrow : CursorShape.Hand;

    /// <summary>
    /// Digits ignore the tap, so the given row stays whole. Brackets count as signs.
    /// </summary>
    public void OnPointerClick(PointerEvent e)
    {
        if (!IsDigit)
            onDeleteOperator?.Invoke(this);
    }

    public override string ToString() => Label;
}
