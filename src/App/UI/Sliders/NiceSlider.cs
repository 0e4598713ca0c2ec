using System.Globalization;

namespace Core.UI;

/// <summary>A slider that names its two ends, and shows its value in a bubble while that changes.</summary>
public sealed class NiceSlider : Component
{
    private const float Interval = 1;
    private const float BubbleTime = 0.25f;
    private const float BubbleHeight = 72;

    private readonly Label minValueText;
    private readonly Label maxValueText;
    private readonly Label valueText;
    private Tween? growth;
    private Tween? fade;

    public NiceSlider(Node node)
        : base(node)
    {
        slider = SliderBar(0, 1);
        previewRect = Chip(valueText = Subheading(), Tone.Primary, Tone.Contrast)
            .Pinned(0.5f, 1, new Vector2(0, Space.XS));
        (previewRect.Pivot, previewRect.Scale) = (new Vector2(0.5f, 0), Vector2.Zero);
        slider.Handle?.Add(previewRect);
        node.Holds(
            Column(
                    slider,
                    Row(minValueText = Caption(), Spacer(), maxValueText = Caption()).Padded(Space.M, 0)
                )
                .Padded(new Insets(Top: BubbleHeight - Space.S))
        );
        // A caller that writes the value itself does so over the track, where the bubble would rise.
        caption = Heading();
        node.Add(caption.Pinned(0, 1, Vector2.Zero));
        caption.Node.Pivot = new Vector2(0, 1);
    }

    public Slider slider { get; }

    /// <summary>A line above the track, empty unless the caller writes in it.</summary>
    public Label caption { get; }

    /// <summary>The bubble.</summary>
    public Node previewRect { get; }

    public bool wholeNumbers { get; set; }

    public bool showTexts { get; set; } = true;

    public bool showPreview { get; set; } = true;

    public Signal<float> onValueChange { get; } = new();

    /// <summary>Sets the bounds and the value without reporting a change.</summary>
    public void Init(float value, float min, float max)
    {
        slider.Changed.RemoveAll();
        (slider.WholeNumbers, slider.Min, slider.Max, slider.Value) = (wholeNumbers, min, max, value);
        slider.Changed.Add(OnSlideValueChange);
        Tween.KillAll(previewRect);
        previewRect.Scale = Vector2.Zero;
        minValueText.Saying(Written(min)).Shown(showTexts);
        maxValueText.Saying(Written(max)).Shown(showTexts);
        valueText.Text = Written(slider.Value);
    }

    public void OnSlideValueChange(float value)
    {
        if (showPreview)
            ShowBubble(value);
        onValueChange.Raise(value);
    }

    private static string Written(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void ShowBubble(float value)
    {
        valueText.Text = Written(value);
        fade?.Kill();
        if (growth is not { IsPlaying: true })
            growth = previewRect.ScaleTo(1, BubbleTime);
        fade = Tween
            .Value(1, 0, BubbleTime, scale => previewRect.Scale = new Vector2(scale))
            .Delayed(Interval)
            .OwnedBy(previewRect);
    }
}
