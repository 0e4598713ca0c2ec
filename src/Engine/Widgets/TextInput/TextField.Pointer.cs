/*
 * Lets the pointer place the caret, extend the selection and scroll the text. A press takes the
 * focus and selects by click count. A drag sets isSelecting, and until it ends both OnDrag and
 * LateUpdate call SelectTo, so the selection grows even while the pointer rests.
 */
namespace Quorvel.Engine;

public sealed partial class TextField : IPressHandler, IDragHandler, IWheelHandler
{
    private const float LinesPerNotch = 2;

    private bool isSelecting;

    CursorShape? IPointerHandler.CursorAt(Vector2 position) => Interactable ? CursorShape.Text : null;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!CanFocus)
            return;

        // Focus puts the caret at the end of the text, so it has to come before the press places
        // its own.
        Focus();
        EndComposition();
        var position = PositionAt(e.Position);
        if (e.ClickCount == 1)
            editor.MoveTo(position, extend: e.Modifiers.HasFlag(KeyModifiers.Shift));
        else if (e.ClickCount == 2)
            editor.SelectWordAt(position);
        else
            editor.SelectAll();

        Show();
    }

    // Dragging up or down from a single line scrolls the page that it is on.
    bool IDragHandler.TakesDrag(PointerEvent e) =>
        IsFocused && Text.Length > 0 && (MultiLine || e.DragAxis == Axis.Horizontal);

    void IDragHandler.OnBeginDrag(PointerEvent e) => isSelecting = true;

    void IDragHandler.OnDrag(PointerEvent e) => SelectTo(e.Position);

    void IDragHandler.OnEndDrag(PointerEvent e) => isSelecting = false;

    bool IWheelHandler.OnWheel(PointerEvent e)
    {
        var old = Scroll;
        // With a caret 20 high, a wheel step of 1 lowers the offset by 40. ScrollTo limits the
        // result, so at the end of the text Scroll stays equal and the wheel is reported as
        // unused.
        ScrollTo(old with { Y = old.Y - e.Wheel.Y * LinesPerNotch * Carets.CaretAt(0).Height });
        return Scroll != old;
    }

    private void SelectTo(Vector2 canvasPoint)
    {
        EndComposition();
        var position = PositionAt(canvasPoint);
        // LateUpdate repeats this each frame; moving to the same place would restart the blinking
        // and place the marks again for nothing.
        if (position != editor.Caret)
            MoveCaret(position, extend: true);
    }

    private int PositionAt(Vector2 canvasPoint)
    {
        var (point, box) = (TextLabel.Node.ToLocal(canvasPoint), TextLabel.Node.Rect);
        // Node coordinates grow upwards and layout coordinates downwards from the top left: with
        // the top at 50, a y of 30 becomes 20.
        return FromShown(Carets.PositionAt(new Vector2(point.X - box.Left, box.Top - point.Y)));
    }
}
