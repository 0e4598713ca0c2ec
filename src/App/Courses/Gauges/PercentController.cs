namespace Core.Courses;

/// <summary>A ring that fills to a percentage, perhaps with a mark that turns with the fill and the figure itself.</summary>
public class PercentController : Component
{
    public const float Full = 100;

    // 29 / 100 * 100 falls a hair short of 29, and the label truncates.
    private const float RoundingSlack = 0.001f;

    private float oldPercent;
    private float duration;
    private bool animate;

    public PercentController(Node node, float stroke)
        : base(node)
    {
        node.Holds(
            background = Circle(stroke).Tinted(Tone.Outline),
            outCircle = Circle(stroke).Tinted(Tone.Green)
        );
        outCircle.FillAmount = 0;
    }

    /// <summary>The target, in percent. It may exceed 100.</summary>
    public float percent { get; private set; }

    public bool clockwise { get; set; } = true;

    public Graphic background { get; }

    public Graphic outCircle { get; }

    /// <summary>Turned with the end of the fill.</summary>
    public Node? progressDetail { get; init; }

    public Label? percentUI { get; init; }

    /// <summary>Shows a percentage. An animation starts from the previous one with <paramref name="fromOld"/>, else from 0.</summary>
    public virtual void SetPercent(float percent, bool fromOld, bool animate, float duration)
    {
        oldPercent = fromOld ? this.percent : 0;
        (this.percent, this.duration, this.animate) = (percent, duration, animate);
        AnimateControl();
    }

    protected static int WholePercent(float share) => (int)(share * Full + RoundingSlack);

    protected virtual void AnimateControl()
    {
        Tween.KillAll(this);
        var (start, end) = (oldPercent / Full, percent / Full);
        SetPercent(animate ? start : end);
        if (animate)
            Tween.Value(start, end, duration, SetPercent).OwnedBy(this);
    }

    /// <summary>Draws one step of the fill, where 1 is the whole ring.</summary>
    protected virtual void SetPercent(float value)
    {
        outCircle.FillMode = clockwise ? FillMode.Clockwise : FillMode.Anticlockwise;
        outCircle.FillAmount = value;
        progressDetail?.Rotation = value * (clockwise ? -360 : 360);
        percentUI?.Text = $"{WholePercent(value)}";
    }
}
