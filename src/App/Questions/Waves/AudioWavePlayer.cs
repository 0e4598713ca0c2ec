namespace Core.Questions;

/// <summary>Level bars that follow a value one after the other, like a travelling wave.</summary>
public sealed class AudioWavePlayer : Component, IUpdatable
{
    private const int BarCount = 4;
    private const float Thickness = 14;

    private Func<float>? source;
    private float currentTimer;

    public AudioWavePlayer(Node node, Tone tone = Tone.Contrast)
        : base(node)
    {
        waves = [.. Enumerable.Range(0, BarCount).Select(_ => NewBar())];
        node.Holds(Row(Space.XS, waves.Select(bar => Area(bar).Sized(Thickness))).Aligned(Align.Center));

        // A bar's length is its width, so each is turned upright.
        Node NewBar() =>
            Patch(tone, Radius.Round).Sized(min, Thickness).Changing(bar => bar.Rotation = 90).Node;
    }

    /// <summary>A bar's length for the value 0.</summary>
    public float min { get; init; } = Thickness;

    /// <summary>A bar's length for the value 1.</summary>
    public float max { get; init; } = 84;

    /// <summary>The seconds between two samples, and the length of each movement.</summary>
    public float updateTime { get; init; } = 0.1f;

    public IReadOnlyList<Node> waves { get; }

    /// <summary>Whether samples are being taken.</summary>
    public bool active { get; set; }

    /// <summary>Starts to follow <paramref name="source"/>, which gives values from 0 to 1.</summary>
    public void Init(Func<float> source)
    {
        Tween.KillAll(this, complete: true);
        Restart();
        (this.source, currentTimer, active) = (source, 0, true);
    }

    public void Restart()
    {
        foreach (var bar in waves)
            bar.Width = min;
    }

    public void Update()
    {
        if (!active || source is null)
            return;
        currentTimer += Time.Delta;
        if (currentTimer < updateTime)
            return;
        currentTimer = 0;
        var length = min + (max - min) * source();
        foreach (var (index, bar) in waves.Index())
            Stretch(bar, length).Delayed(index * updateTime);
    }

    private Tween Stretch(Node bar, float length)
    {
        float? from = null;
        return TweenUtilities
            .Do(t => bar.Width = Maths.Lerp(from ??= bar.Width, length, t), updateTime)
            .Eased(Ease.Linear)
            .Tagged(this)
            .OwnedBy(this);
    }
}
