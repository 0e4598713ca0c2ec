namespace Core.UI;

/// <summary>
/// Paints the strips above and below the safe area in the colour of what lies next to them, or in one that a
/// screen forces. Where there are no strips, as in a desktop window, it reads nothing.
/// </summary>
public sealed class CameraPixelDetector(Node node) : Component(node), IUpdatable
{
    private const float SampleInterval = 0.1f;
    private const float PixelsFromRight = 5;
    private const float TopPixelOffset = 2;
    private const float BottomPixelOffset = 1;

    private readonly Edge top = new(node, easing: 0.2f, Color.Clear);
    private readonly Edge bottom = new(node, easing: 0.3f, Color.White);

    /// <summary>The top strip takes <see cref="topOverrColor"/> in place of a sample.</summary>
    public bool overrideTopColor { get; set; }

    /// <summary>The bottom strip takes <see cref="bottonOverrColor"/> in place of a sample.</summary>
    public bool overrideBottonColor { get; set; }

    public Color topOverrColor { get; set; } = Color.Clear;

    public Color bottonOverrColor { get; set; } = Color.White;

    public void Update()
    {
        top.Ease();
        bottom.Ease();
    }

    protected override void OnStart()
    {
        var insets = Host.Current.SafeInsets;
        top.Fill.DockedTop().High(insets.Top);
        bottom.Fill.DockedBottom().High(insets.Bottom);
        Enabled = Node.Active = insets != default;
        if (Enabled)
            StartRoutine(SampleForever(insets));
    }

    private IEnumerable<Wait> SampleForever(Insets insets)
    {
        while (true)
        {
            yield return Wait.Seconds(SampleInterval);
            var stage = Stage.Current;
            var (area, pixel) = (stage.Root.Rect, 1 / stage.PixelsPerUnit);
            var x = area.Right - PixelsFromRight * pixel;
            var belowTop = new Vector2(x, area.Top - insets.Top - TopPixelOffset * pixel);
            var aboveBottom = new Vector2(x, area.Bottom + insets.Bottom + BottomPixelOffset * pixel);
            top.Target = overrideTopColor ? topOverrColor : stage.ColorAt(belowTop);
            bottom.Target = overrideBottonColor ? bottonOverrColor : stage.ColorAt(aboveBottom);
        }
    }

    private sealed class Edge(Node parent, float easing, Color initial)
    {
        public Box Fill { get; } = parent.Add(new Box(new Node("Edge")) { Color = initial });

        public Color Target { get; set; } = initial;

        public void Ease() => Fill.Color = Color.Lerp(Fill.Color, Target, easing);
    }
}
