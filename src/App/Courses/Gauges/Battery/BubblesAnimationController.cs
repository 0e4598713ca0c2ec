namespace Core.Courses;

/// <summary>The bubbles that rise through a battery while it fills. They are seen only on their way up.</summary>
public sealed class BubblesAnimationController : Component
{
    private const float ShortestDelay = 0.3f;
    private const float LongestDelay = 1.2f;

    /// <summary>The last share of the way, over which a bubble fades.</summary>
    private const float FadingShare = 0.4f;

    /// <summary>Each bubble's distance from the middle and its diameter, as shares of the width.</summary>
    private static readonly (float X, float Size)[] Seeds =
    [
        (-0.34f, 0.09f),
        (-0.18f, 0.13f),
        (0.02f, 0.07f),
        (0.2f, 0.11f),
        (0.36f, 0.08f),
    ];

    private readonly Node[] bubbles;
    private Vector2[] originPos = [];

    public BubblesAnimationController(Node node)
        : base(node)
    {
        bubbles =
        [
            .. Seeds.Select(seed =>
                Patch(Tone.GreenSlight, Radius.Round)
                    .Node.Sized(seed.Size * node.Width)
                    .Pinned(0.5f, 0, new Vector2(seed.X * node.Width, 0))
                    .Hidden()
            ),
        ];
        node.AddAll(bubbles);
    }

    public Easing ease { get; set; } = Ease.Linear;

    /// <summary>How far below the level the bubbles end.</summary>
    public float offset { get; set; } = 16;

    public void Init()
    {
        StopAnimation();
        originPos = [.. bubbles.Select(bubble => bubble.AnchoredPosition)];
    }

    public void PlayAnimation(float percent, float duration)
    {
        StopAnimation();
        foreach (var bubble in bubbles)
            Raise(bubble, Node.Height * percent - offset, duration);
    }

    public void StopAnimation()
    {
        Tween.KillAll(this);
        foreach (var (bubble, origin) in bubbles.Zip(originPos))
            bubble.Hidden().AnchoredPosition = origin;
    }

    private void Raise(Node bubble, float distance, float duration)
    {
        var start = bubble.AnchoredPosition;
        TweenUtilities
            .Do(Step, duration)
            .Eased(ease)
            .Delayed(Maths.Lerp(ShortestDelay, LongestDelay, Host.Current.Random.NextSingle()))
            .OwnedBy(this)
            .OnStart(() => bubble.Active = true)
            .OnComplete(() => bubble.Active = false);

        void Step(float t)
        {
            bubble.AnchoredPosition = start + new Vector2(0, distance * t);
            bubble.Alpha = Math.Min(1, (1 - t) / FadingShare);
        }
    }
}
