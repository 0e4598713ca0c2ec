namespace Quorvel.Engine;

public sealed partial class TextField : ILateUpdatable
{
    private const int BlinkFrames = Time.FramesPerSecond / 2;

    /// <summary>After this long without input the caret stays lit, so that an idle window is not redrawn.</summary>
    private const int BlinkingFrames = Time.FramesPerSecond * 10;

    private bool marksAreStale;
    private long lastActivity;

    private CaretMap Carets => new(TextLabel.Layout);

    /// <summary>How far the text has moved out of view to the left and to the top.</summary>
    private Vector2 Scroll
    {
        get => TextLabel.Node.AnchoredPosition * new Vector2(-1, 1);
        set => TextLabel.Node.AnchoredPosition = value * new Vector2(-1, 1);
    }

    void ILateUpdatable.LateUpdate()
    {
        // A pointer that rests beyond the edge keeps the text scrolling under it.
        if (isSelecting && IsFocused)
            SelectTo(Stage.Current.Pointer.Position);

        if (marksAreStale)
            PlaceMarks();

        var idle = Time.FrameCount - lastActivity;
        var isLit = idle >= BlinkingFrames || idle / BlinkFrames % 2 == 0;
        marks.ShowsCaret =
            IsFocused && !ReadOnly && isLit && (!editor.HasSelection || composition.Length > 0);
    }

    private void PlaceMarks()
    {
        marksAreStale = false;
        if (!IsFocused)
        {
            marks.Place(default, [], isComposing: false);
            Scroll = Vector2.Zero;
            return;
        }

        var isComposing = composition.Length > 0;
        var start = ToShown(editor.SelectionStart);
        var end = isComposing ? start + composition.Length : ToShown(editor.SelectionEnd);
        var caret = Carets.CaretAt(isComposing ? end : ToShown(editor.Caret));

        // Blanks at the end of a wrapped line hang outside the box; the caret waits for them at its edge.
        if (MultiLine)
            caret.Left = caret.Right = Math.Min(caret.Left, TextLabel.Node.Width);

        marks.Place(caret, Carets.Boxes(start, end), isComposing);
        var (near, far) = (new Vector2(caret.Left, caret.Top), new Vector2(caret.Right, caret.Bottom));
        ScrollTo(Vector2.Min(Vector2.Max(Scroll, far - TextLabel.Node.Size), near));
    }

    private void ScrollTo(Vector2 wanted)
    {
        var (text, view) = (TextLabel.Layout.Extent, TextLabel.Node.Size);
        var right = Math.Max(text.Right, Carets.CaretAt(TextLabel.Text.Length).Right);
        Scroll = MultiLine
            ? new Vector2(0, Limit(wanted.Y, text.Top, text.Bottom - view.Y))
            : new Vector2(Limit(wanted.X, text.Left, right - view.X), 0);

        static float Limit(float offset, float start, float end) =>
            Math.Clamp(offset, Math.Min(0, start), Math.Max(0, end));
    }
}
