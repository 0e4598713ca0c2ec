namespace Core.Practice;

/// <summary>The way to the next level: a ring that is open at its foot, and a marker that travels along a track.</summary>
public sealed class LevelPercentController : PercentController
{
    public const int left = -330;
    public const int right = 330;

    /// <summary>The percentage of the ring that is filled at no progress. The level's badge covers the ends.</summary>
    public const float inf = 11;

    /// <summary>The percentage of the ring that is filled at full progress.</summary>
    public const float sup = 89;

    private const float Stroke = 26;
    private const float NoProgress = 0.0001f;
    private const float LeastProgress = 0.01f;
    private const float LeastFill = 0.1f;

    private readonly Slider bar;

    public LevelPercentController(Node node)
        : base(node, Stroke)
    {
        outCircle.Tinted(Tone.Primary);
        background.Node.Rotation = outCircle.Node.Rotation = 180;
        Track = Stack(
                bar = Meter().Wide(right - left).Placed(Align.Center, Align.Center),
                pivot = Stack(text = Caption().Bold().Tinted(Tone.Contrast).Centered().OneLine())
                    .Filled(Tone.Primary, Radius.Round)
                    .Sized(124, 64)
                    .Pinned(0.5f, 0.5f)
            )
            .Named(nameof(Track));
    }

    /// <summary>The bar with the marker, for the owner to place.</summary>
    public Node Track { get; }

    public Node pivot { get; }

    public Label text { get; }

    protected override void SetPercent(float value)
    {
        var (along, fill) = Math.Abs(value) switch
        {
            < NoProgress => (0, 0),
            < LeastProgress => (0, LeastFill),
            _ => (value, Maths.Lerp(inf / Full, sup / Full, value)),
        };
        text.Text = $"{WholePercent(value)}%";
        pivot.Active = fill > 0;
        pivot.AnchoredPosition = pivot.AnchoredPosition with { X = Maths.Lerp(left, right, along) };
        bar.Value = along;
        base.SetPercent(fill);
    }
}
