namespace Quorvel.Engine;

public sealed partial class ScrollView : IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 180;
    private const float WheelSharePerFrame = 0.3f;
    private const float SpeedKeptPerFrame = 0.962f;
    private const float SpeedKeptInOverscroll = 0.55f;
    private const float SpringSharePerFrame = 0.18f;
    private const float OverscrollResistance = 0.4f;
    private const float RestingSpeed = 12;
    private const float RestingDistance = 0.5f;

    private float wheelDistance;

    /// <summary>When false, only code moves the content.</summary>
    public bool Interactable { get; set; } = true;

    public bool Elastic { get; set; } = true;

    /// <summary>The offset's change in canvas units a second: positive towards the end.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>True until inertia, the wheel and the elastic ends have all come to rest.</summary>
    public bool IsMoving => Velocity != 0 || wheelDistance != 0 || (Overscroll != 0 && !IsDragging);

    private float Overscroll => Offset - Math.Clamp(Offset, 0, Range);

    public void Stop() => Velocity = wheelDistance = 0;

    /// <summary>Moves the offset so far, smoothly, as a turn of the wheel does.</summary>
    public void GlideBy(float distance)
    {
        Velocity = 0;
        wheelDistance += distance;
    }

    /// <summary>A drag across the direction is left to a handler further up, if there is one.</summary>
    public bool TakesDrag(PointerEvent e) =>
        Interactable && (e.DragAxis == Direction || Node.Parent?.FindAbove<IDragHandler>() is null);

    /// <summary>A press catches content that was thrown.</summary>
    public void OnGrab()
    {
        if (Interactable)
            Velocity = 0;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        IsDragging = true;
        Stop();
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsDragging)
            Pull(e.Delta.Along(Direction) * Forward);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (IsDragging)
            Velocity = e.Delta.Along(Direction) * Forward / Time.Delta;
        IsDragging = false;
    }

    public bool OnWheel(PointerEvent e)
    {
        var outer = Node.Parent?.FindAbove<ScrollView>();
        var notches = Direction == Axis.Vertical ? -e.Wheel.Y : e.Wheel.X;
        // Most mice have one wheel: a strip with nothing else to scroll around it answers to that.
        if (notches == 0 && Direction == Axis.Horizontal && outer is null)
            notches = -e.Wheel.Y;
        var isAtThatEnd = notches > 0 ? Offset >= Range : Offset <= 0;
        if (!Interactable || notches == 0 || (isAtThatEnd && outer?.Direction == Direction))
            return false;
        Velocity = 0;
        wheelDistance += notches * UnitsPerNotch;
        return true;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    /// <summary>Moves as a hand would: freely within the range, and against a growing resistance beyond it.</summary>
    private void Pull(float distance)
    {
        var target = Offset + distance;
        var free = Math.Clamp(target, Math.Min(0, Offset), Math.Max(Range, Offset));
        var slack = Elastic ? Math.Max(0, 1 - 2 * Math.Abs(Overscroll) / Math.Max(1, ViewLength)) : 0;
        MoveTo(free + (target - free) * OverscrollResistance * slack);
    }

    private void Coast()
    {
        if (IsDragging || !IsMoving)
            return;

        var turn =
            Math.Abs(wheelDistance) < RestingDistance ? wheelDistance : wheelDistance * WheelSharePerFrame;
        wheelDistance -= turn;
        Pull(turn + Velocity * Time.Delta);

        Velocity *= Overscroll == 0 ? SpeedKeptPerFrame : SpeedKeptInOverscroll;
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        if (!Elastic || Math.Abs(Overscroll) < RestingDistance)
            MoveTo(Math.Clamp(Offset, 0, Range));
        else
            MoveTo(Offset - Overscroll * SpringSharePerFrame);
    }
}
