namespace Core.UI;

/// <summary>One segment of a <see cref="MultipleSlider"/>; its value is a share of the bar.</summary>
public readonly record struct MSFillItemConfig(float value, string text, Color color);

/// <summary>A bar of coloured segments, each with its label on it.</summary>
public sealed class MultipleSlider : Component
{
    private const float BarHeight = 60;

    private readonly Node content;
    private readonly List<MultipleSliderFillItem> segments = [];

    public MultipleSlider(Node node)
        : base(node) =>
        node.Holds(Stack(Patch(Tone.Outline, Radius.Round), content = Area()).High(BarHeight));

    /// <summary>The theme's green, yellow and red: for right, unanswered and wrong.</summary>
    public Color[] alternativeColors => [Tone.Green.Now(), Tone.Yellow.Now(), Tone.Red.Now()];

    public IReadOnlyList<MultipleSliderFillItem> items => segments;

    /// <summary>Adds segments from the left. Each reaches from the bar's start, behind those before it.</summary>
    public void Init(params IEnumerable<MSFillItemConfig> configs)
    {
        var end = 0f;
        foreach (var (value, text, color) in configs)
        {
            // A share of nothing at all is not a number.
            var (start, isEmpty) = (end, !(value > 0));
            end += isEmpty ? 0 : value;
            var segment = content.Add(new MultipleSliderFillItem(new Node("Segment")).Shown(!isEmpty));
            segment.Node.SendToBack();
            segment.Init(end, start, text, color);
            segments.Add(segment);
        }
    }

    public void Reset()
    {
        content.DestroyChildren();
        segments.Clear();
    }
}
