using SkiaSharp;

namespace Core.Courses;

/// <summary>A wave that rolls sideways on top of a battery's liquid, and rises with it.</summary>
public sealed class WaveAnimationController : Component
{
    private const float RunOutTime = 1;

    /// <summary>How far the wave reaches into the liquid, so that no seam shows.</summary>
    private const float Overlap = 3;

    private readonly Node fillRect;
    private Tween? levelTween;
    private Tween? loopTween;
    private bool forcedStop;

    /// <summary>A wave as wide as <paramref name="fillRect"/>, whose height is the full level.</summary>
    public WaveAnimationController(Node node, Node fillRect, float height)
        : base(node)
    {
        this.fillRect = fillRect;
        new Shape(node, Trace).Tinted(Tone.Green).Sized(fillRect.Width, height).Pinned(0.5f, 0);
    }

    /// <summary>The seconds of a change of level.</summary>
    public float duration { get; set; } = 2;

    /// <summary>The seconds of one pass sideways.</summary>
    public float loopDuration { get; set; } = 1.6f;

    /// <summary>Height added to a rise.</summary>
    public float offset { get; set; }

    public Easing ease { get; set; } = Ease.Linear;

    public void Init(float percent, bool movingLeft, bool playLoop)
    {
        levelTween?.Kill();
        if (playLoop)
            PlayLoop(movingLeft);
        Node.AnchoredPosition = new Vector2(0, fillRect.Height * percent);
        forcedStop = false;
    }

    public void PlayLoop(bool movingLeft)
    {
        if (loopTween is { IsPlaying: true })
            return;
        loopTween = Tween
            .Value(0, movingLeft ? -Node.Width : Node.Width, loopDuration, x => MoveTo(x: x))
            .Eased(Ease.Linear)
            .Looped()
            .OwnedBy(this);
    }

    public Tween PlayAnimation(float percent) =>
        levelTween = Tween
            .Value(Node.AnchoredPosition.Y, fillRect.Height * percent, duration, y => MoveTo(y: y + offset))
            .Eased(ease)
            .OwnedBy(this);

    public void StopAnimation(bool forced)
    {
        if (levelTween is not null)
            forcedStop = forced;
        levelTween?.Kill();
        loopTween?.Kill();
    }

    /// <summary>Takes the wave back to the bottom: at once after a forced stop, else after one last roll.</summary>
    public void CompleteAnimation()
    {
        if (forcedStop)
        {
            (Node.AnchoredPosition, forcedStop) = (Vector2.Zero, false);
            return;
        }
        var target = Node.AnchoredPosition + new Vector2(Node.Width, 0);
        levelTween = TweenUtilities
            .Do(t => Node.AnchoredPosition = Maths.Lerp(Node.AnchoredPosition, target, t), RunOutTime)
            .Eased(ease)
            .OwnedBy(this)
            .OnComplete(() => Node.AnchoredPosition = Vector2.Zero);
    }

    /// <summary>Repeats the swell on either side, so that a shift by a whole width looks like none.</summary>
    private static void Trace(SKPathBuilder path, Vector2 size)
    {
        const int First = -2;
        const int Last = 1;
        var (width, middle) = (size.X, size.Y / 2);
        path.MoveTo(First * width, size.Y + Overlap);
        path.LineTo(First * width, middle);
        for (var swell = First; swell <= Last; swell++)
        {
            var left = swell * width;
            path.QuadTo(left + width * 0.25f, middle - size.Y, left + width * 0.5f, middle);
            path.QuadTo(left + width * 0.75f, middle + size.Y, left + width, middle);
        }
        path.LineTo((Last + 1) * width, size.Y + Overlap);
        path.Close();
    }

    private void MoveTo(float? x = null, float? y = null) =>
        Node.AnchoredPosition = new Vector2(x ?? Node.AnchoredPosition.X, y ?? Node.AnchoredPosition.Y);
}
