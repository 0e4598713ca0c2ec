using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Draws a field's caret, in its own colour, and its selection, on the node of the field's text.</summary>
internal sealed class TextFieldMarks : Graphic
{
    public const float CaretWidth = 4;

    private SKRect caret;
    private List<SKRect> range = [];
    private bool underlinesRange;

    public TextFieldMarks(Node node)
        : base(node) => Color = Color.Black;

    public Color SelectionColor
    {
        get;
        set => SetLook(ref field, value);
    } = new(0.3f, 0.5f, 1, 0.3f);

    public bool ShowsCaret
    {
        get;
        set => SetLook(ref field, value);
    }

    public override Rect Bounds =>
        Node
            .Rect.Union(new Rect(Node.Rect.Left + caret.Left, Node.Rect.Top - caret.Bottom, 0, caret.Height))
            .Inflate(CaretWidth);

    /// <summary>Moves the caret and the marked range: the selection, or the text that is being composed.</summary>
    public void Place(SKRect caretStroke, List<SKRect> rangeBoxes, bool isComposing)
    {
        (caret, range, underlinesRange) = (caretStroke, rangeBoxes, isComposing);
        Node.Repaint();
    }

    protected override void Draw(SKCanvas canvas)
    {
        foreach (var box in range)
        {
            if (underlinesRange)
                canvas.DrawRect(box with { Top = box.Bottom - CaretWidth }, Brush(Color));
            else
                canvas.DrawRect(box, Brush(SelectionColor));
        }

        if (ShowsCaret)
            canvas.DrawRoundRect(
                SKRect.Inflate(caret, CaretWidth / 2, 0),
                CaretWidth / 2,
                CaretWidth / 2,
                Brush(Color)
            );
    }
}
