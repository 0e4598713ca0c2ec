namespace Core.Questions;

/// <summary>
/// Moves, zooms and turns a picture inside its node. Fingers glide, pinch and twist it; a mouse drags it and
/// zooms with the wheel.
/// </summary>
public sealed class ZoomRotateScrollController(Node viewportRect, Node contentRect)
    : Component(viewportRect),
        ILateUpdatable,
        IDragHandler,
        IWheelHandler
{
    private const float DisplacementThreshold = 50;
    private const float PinchTurnRatio = MathF.PI / 2;
    private const float MinZoom = 0.5f;
    private const float ZoomPerNotch = 1.2f;
    private const float FullTurn = 360;

    public float zoomSpeed { get; init; } = 0.05f;

    public float maxZoom { get; init; } = 10;

    public float displacementSpeed { get; init; } = 30;

    private static IReadOnlyList<Finger> Fingers => Host.Current.Service<ITouchScreen>()?.Fingers ?? [];

    /// <summary>Puts the picture back in the middle, upright and at its own size.</summary>
    public void Reset() =>
        (contentRect.LocalPosition, contentRect.Rotation, contentRect.Scale) = (Vector2.Zero, 0, Vector2.One);

    public void LateUpdate()
    {
        if (!Node.IsDrawn)
            return;
        if (Fingers is [{ IsMoving: true } finger])
            GlideTowards(finger.Position);
        else if (Fingers is [var first, var second] && (first.IsMoving || second.IsMoving))
            PinchAndTwist(second.Previous - first.Previous, second.Position - first.Position);
    }

    public bool TakesDrag(PointerEvent e) => Fingers.Count == 0;

    public void OnDrag(PointerEvent e) => MoveTo(contentRect.LocalPosition + e.Delta);

    /// <summary>Zooms about the pointer, so that what is under it stays there.</summary>
    public bool OnWheel(PointerEvent e)
    {
        var (before, pointer) = (contentRect.Scale.X, Node.ToLocal(e.Position));
        ZoomTo(before * MathF.Pow(ZoomPerNotch, e.Wheel.Y));
        MoveTo(pointer + (contentRect.LocalPosition - pointer) * contentRect.Scale.X / before);
        return true;
    }

    private static float DirectionOf(Vector2 line) => float.RadiansToDegrees(MathF.Atan2(line.Y, line.X));

    private void GlideTowards(Vector2 touch)
    {
        if (!contentRect.Contains(touch) || !Node.Contains(touch))
            return;
        var way = Node.ToLocal(touch) - contentRect.LocalPosition;
        if (way.Length() > DisplacementThreshold)
            contentRect.LocalPosition += Vector2.Normalize(way) * displacementSpeed;
    }

    /// <summary>Follows the line from the first finger to the second, as it was and as it is.</summary>
    private void PinchAndTwist(Vector2 before, Vector2 now)
    {
        ZoomTo(contentRect.Scale.X + (now.Length() - before.Length()) * zoomSpeed);
        var turn = MathF.IEEERemainder(DirectionOf(now) - DirectionOf(before), FullTurn);
        contentRect.Rotation += turn * PinchTurnRatio;
    }

    private void ZoomTo(float scale) => contentRect.Scale = new Vector2(Math.Clamp(scale, MinZoom, maxZoom));

    /// <summary>Keeps the picture over the middle of the view, so that it cannot be lost.</summary>
    private void MoveTo(Vector2 position)
    {
        var reach = contentRect.Size * contentRect.Scale / 2;
        contentRect.LocalPosition = Vector2.Clamp(position, -reach, reach);
    }
}
