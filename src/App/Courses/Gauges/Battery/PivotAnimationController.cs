namespace Core.Courses;

/// <summary>Moves a marker between the height at which it starts and one a fixed way above.</summary>
public sealed class PivotAnimationController(Node node) : Component(node)
{
    private const float Travel = 100;

    private Tween? tween;
    private float bottom;
    private float currentPosition;
    private float progressPosition;

    public Easing ease { get; set; } = Ease.Linear;

    /// <summary>Says from which level the next movement starts, without moving the marker.</summary>
    public void Init(float basePercent)
    {
        bottom = Node.LocalPosition.Y;
        currentPosition = progressPosition = bottom + Travel * basePercent;
    }

    public Tween PlayAnimation(float target, float duration)
    {
        StopAnimation();
        var targetPosition = bottom + Travel * Maths.Clamp01(target);
        return tween = Tween
            .Value(currentPosition, targetPosition, duration, MoveTo)
            .Eased(ease)
            .OwnedBy(this)
            .OnKill(() => currentPosition = progressPosition);
    }

    public void StopAnimation() => tween?.Kill();

    private void MoveTo(float height) => Node.LocalPosition = new Vector2(0, progressPosition = height);
}
