namespace Core.UI;

public static partial class Ui
{
    private const float SliderHandleSize = 64;
    private const float SliderTrackHeight = 18;

    /// <summary>A plain slider with one handle.</summary>
    public static Slider SliderBar(
        float min,
        float max,
        Action<float>? onChange = null,
        bool wholeNumbers = false
    )
    {
        var (node, fill, handle) = (new Node(nameof(Slider)), SliderFill(), SliderHandle(0));
        SliderTrack(node, fill).Add(handle);
        var slider = new Slider(node)
        {
            Fill = fill,
            Handle = handle,
            Max = max,
            Min = min,
            WholeNumbers = wholeNumbers,
        };
        if (onChange is not null)
            slider.Changed.Bind(onChange);
        return slider;
    }

    /// <summary>
    /// A slider with its bounds written under it and its value in a bubble, unless the caller writes that value
    /// elsewhere. Give it these with <c>Init</c>.
    /// </summary>
    public static NiceSlider AmountSlider(
        Action<float>? onChange = null,
        bool wholeNumbers = true,
        bool showPreview = true
    )
    {
        var slider = new NiceSlider(new Node(nameof(AmountSlider)))
        {
            wholeNumbers = wholeNumbers,
            showPreview = showPreview,
        };
        if (onChange is not null)
            slider.onValueChange.Bind(onChange);
        return slider;
    }

    /// <summary>A slider with two handles, which start at its ends.</summary>
    public static DoubleSlider RangeSlider(float min, float max, Action? onChange = null)
    {
        var slider = new DoubleSlider(new Node(nameof(RangeSlider)), min, max);
        if (onChange is not null)
            slider.OnValueChange.Bind(onChange);
        return slider;
    }

    /// <summary>Puts a track across a slider's node, with room for a handle at either end, and returns it.</summary>
    internal static Node SliderTrack(Node slider, Node fill)
    {
        var track = slider.High(Sizes.Target).Add(Patch(Tone.Outline, Radius.Round).Node);
        track.SetAnchors(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        track.SizeDelta = new Vector2(-SliderHandleSize, SliderTrackHeight);
        track.Add(fill);
        return track;
    }

    internal static Node SliderFill() => Patch(Tone.Primary, Radius.Round).Node;

    /// <summary>A handle, centred on a share of its parent's width.</summary>
    internal static Node SliderHandle(float at)
    {
        var handle = Patch(Tone.Contrast, Radius.Round)
            .Outlined(Tone.Primary, 14)
            .Sized(SliderHandleSize)
            .Node;
        handle.AnchorMin = handle.AnchorMax = new Vector2(at, 0.5f);
        return handle.Named("Handle");
    }
}
