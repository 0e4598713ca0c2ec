using SkiaSharp;

namespace Core.UI;

public static partial class Ui
{
    private const float MeterHeight = 28;

    /// <summary>A rounded bar that shows progress and takes no input. Its value runs from 0 to 1 until given a maximum.</summary>
    public static Slider Meter(
        Tone fill = Tone.Primary,
        float height = MeterHeight,
        Tone track = Tone.Outline
    ) => MeterOf(Patch(fill, Radius.Round), track, height);

    /// <summary>A meter that counts up to "so many of so many".</summary>
    public static ProgressBar CountingMeter(string? captionKey = null) =>
        new(new Node(nameof(CountingMeter)), captionKey);

    /// <summary>A bar of coloured shares, such as right, unanswered and wrong.</summary>
    public static MultipleSlider SplitMeter() => new(new Node(nameof(SplitMeter)));

    /// <summary>The bar of a countdown.</summary>
    public static TimerController CountdownBar(float height = MeterHeight) =>
        Themed(new TimerController(new Node(nameof(CountdownBar)), height));

    /// <summary>A ring of progress, empty at first, perhaps around a figure or an icon.</summary>
    public static ProgressRing Ring(float size, IElement? middle = null, Tone tone = Tone.Primary) =>
        new ProgressRing(new Node(nameof(Ring)), tone, stroke: size / 10, middle) { Value = 0 }.Sized(size);

    /// <summary>A pie with a colour for each of its slices.</summary>
    public static PieChart Pie(float size, params IReadOnlyList<Tone> colors) =>
        new PieChart(new Node(nameof(Pie)), colors).Sized(size);

    /// <summary>The dots under a carousel.</summary>
    public static CarouselIndicator PageDots() => new(new Node(nameof(PageDots)));

    internal static Slider MeterOf(Graphic fill, Tone track, float height)
    {
        var bar = Area(fill).Named(nameof(Meter)).Filled(track, Radius.Round).Clipped(Radius.Round);
        bar.TakesPointer = false;
        return new Slider(bar) { Fill = fill.Node, Interactable = false }.High(height);
    }

    /// <summary>A stroked circle just inside its node, which starts at the top and runs clockwise.</summary>
    internal static Shape Circle(float stroke)
    {
        return new Shape(new Node(nameof(Circle)), Trace) { StrokeWidth = stroke };

        void Trace(SKPathBuilder path, Vector2 size)
        {
            var oval = SKRect.Inflate(SKRect.Create(size.X, size.Y), -stroke / 2, -stroke / 2);
            path.ArcTo(oval, -90, 180, forceMoveTo: true);
            path.ArcTo(oval, 90, 180, forceMoveTo: false);
        }
    }
}
