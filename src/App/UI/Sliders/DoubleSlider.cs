namespace Core.UI;

/// <summary>A range slider: two handles, and a fill between them that can be dragged as a whole.</summary>
public sealed class DoubleSlider : Component, IPressHandler, IDragHandler
{
    private const float LeastWidth = 0.01f;

    private readonly Node area;
    private readonly Node fill;
    private DragObject dragObject;

    /// <summary>From the pointer to the left handle while the fill is dragged, as a share of the track.</summary>
    private float offset;

    public DoubleSlider(Node node, float min, float max)
        : base(node)
    {
        fill = SliderFill();
        fill.AddAll(SliderHandle(0), SliderHandle(1));
        area = SliderTrack(node, fill);
        (this.min, this.max, minValue, maxValue) = (min, max, min, max);
    }

    public enum DragObject
    {
        LeftHandle,
        RightHandle,
        FillHandle,
    }

    public float min { get; }

    public float max { get; }

    public float minValue { get; private set; }

    public float maxValue { get; private set; }

    public Signal<float> OnMinValueChange { get; } = new();

    public Signal<float> OnMaxValueChange { get; } = new();

    public Signal OnValueChange { get; } = new();

    /// <summary>How near to a handle a press takes hold of it, in world units.</summary>
    public float handlesActionRadius { get; set; } = Sizes.Target / 2 / Stage.UnitsPerWorldUnit;

    private float Left => fill.AnchorMin.X;

    private float Right => fill.AnchorMax.X;

    private float TrackWidth
    {
        get
        {
            if (area.WorldRect.Width is > 0 and var width)
                return width;
            Log.Info("Width 0");
            return LeastWidth;
        }
    }

    /// <summary>Moves the left handle to a value, but not past the right one.</summary>
    public void SetMin(float value) => SetMinValue(Maths.InverseLerp(min, max, value));

    /// <summary>Moves the right handle to a value, but not past the left one.</summary>
    public void SetMax(float value) => SetMaxValue(Maths.InverseLerp(min, max, value));

    /// <summary>Moves both handles to their values, wherever they were.</summary>
    public void SetRange(float from, float to) =>
        MoveBoth(Maths.InverseLerp(min, max, from), Maths.InverseLerp(min, max, to));

    /// <summary>Moves the left handle to a share of the track.</summary>
    public void SetMinValue(float fraction)
    {
        fill.AnchorMin = new Vector2(Math.Clamp(fraction, 0, Right), 0);
        CalculateMinMaxValue();
        OnMinValueChange.Raise(minValue);
        OnValueChange.Raise();
    }

    /// <summary>Moves the right handle to a share of the track.</summary>
    public void SetMaxValue(float fraction)
    {
        fill.AnchorMax = new Vector2(Math.Clamp(fraction, Left, 1), 1);
        CalculateMinMaxValue();
        OnMaxValueChange.Raise(maxValue);
        OnValueChange.Raise();
    }

    /// <summary>Reads the two values off the handles.</summary>
    public void CalculateMinMaxValue() =>
        (minValue, maxValue) = (Maths.Lerp(min, max, Left), Maths.Lerp(min, max, Right));

    public CursorShape? CursorAt(Vector2 position) => CursorShape.Hand;

    public void OnPointerDown(PointerEvent e)
    {
        var at = FractionAt(e.Position);
        if (IsNearHandle(at))
            return;
        if (at < Left)
            SetMinValue(at);
        else if (at > Right)
            SetMaxValue(at);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        var at = FractionAt(e.PressPosition);
        offset = Left - at;
        if (at > Left && at < Right && !IsNearHandle(at))
            dragObject = DragObject.FillHandle;
        else if (Left == Right)
            // Of two handles on one spot, only the one on the side of the drag can move.
            dragObject = e.Delta.X < 0 ? DragObject.LeftHandle : DragObject.RightHandle;
        else
            dragObject = at < (Left + Right) / 2 ? DragObject.LeftHandle : DragObject.RightHandle;
    }

    public void OnDrag(PointerEvent e)
    {
        var at = FractionAt(e.Position);
        if (dragObject == DragObject.LeftHandle)
            SetMinValue(at);
        else if (dragObject == DragObject.RightHandle)
            SetMaxValue(at);
        else
            MoveFill(at + offset);
    }

    protected override void OnStart()
    {
        CalculateMinMaxValue();
        OnValueChange.Raise();
    }

    private void MoveFill(float left)
    {
        var width = Right - Left;
        left = Math.Clamp(left, 0, 1 - width);
        MoveBoth(left, left + width);
    }

    private void MoveBoth(float left, float right)
    {
        // After a long jump the right handle would be in the left one's way.
        if (left > Right)
            SetMaxValue(right);
        SetMinValue(left);
        SetMaxValue(right);
    }

    private float FractionAt(Vector2 canvasPoint) =>
        (canvasPoint.X / Stage.UnitsPerWorldUnit - area.WorldRect.Left) / TrackWidth;

    private bool IsNearHandle(float at) =>
        Math.Min(Math.Abs(at - Left), Math.Abs(at - Right)) * TrackWidth <= handlesActionRadius;
}

/// <summary>Marks a range slider as a field of a form. It has no behaviour.</summary>
public sealed class DoubleSliderFormField(Node node) : Component(node);
