/*
 * Holds a row of dots and the index of the current page. Initialize rebuilds the row and selects
 * page 0; SetValue, Next and Prev move the index and hand the indicator to Themed, while Apply
 * restyles the dots from that index and the special settings. Those settings are read only in
 * Apply, so a change to them shows at its next run.
 */
namespace Core.UI;

/// <summary>The dots under a carousel, one for each page.</summary>
public sealed class CarouselIndicator : Component, IThemeListener
{
    private const float DotSize = 26;
    private const float CurrentScale = 1.35f;

    private readonly Node dotsContainer;

    public CarouselIndicator(Node node)
        : base(node) => node.Holds(dotsContainer = Row(Space.S).Aligned(Align.Center).High(Space.XL));

    public IReadOnlyList<Dot> dots { get; private set; } = [];

    public int current { get; private set; }

    /// <summary>Whether the dots take the special look while the last page is shown.</summary>
    public bool useColorSpecial { get; set; }

    public Tone activeColorSpecial { get; set; } = Tone.Accent;

    public Tone disableColorSpecial { get; set; } = Tone.AccentLight;

    public Sprite activeSpriteSpecial { get; set; } = Icons.Star;

    public Sprite disableSpriteSpecial { get; set; } = Icons.Circle;

    /// <summary>A single page gets no dots.</summary>
    public void Initialize(int dotsCount)
    {
        Clear();
        if (dotsCount < 2)
            return;
        dots = [.. Enumerable.Range(0, dotsCount).Select(_ => dotsContainer.Add(NewDot()))];
        SetValue(0);
    }

    public void Clear()
    {
        foreach (var dot in dots)
            dot.Node.DestroyNow();
        dots = [];
    }

    public void SetValue(int value)
    {
        if (dots.Count == 0)
            return;
        // Not clamped here, only in Next and Prev: an index outside the row would leave no dot
        // active.
        current = value;
        Themed(this);
    }

    /// <summary>
    /// With no dots this passes -1, which SetValue ignores.
    /// </summary>
    public void Next() => SetValue(Math.Min(current + 1, dots.Count - 1));

    public void Prev() => SetValue(Math.Max(current - 1, 0));

    public void Apply(AppTheme theme)
    {
        // Decided once for the whole row: with 4 dots and current at 3, all four take the special
        // look.
        var isSpecial = useColorSpecial && current == dots.Count - 1;
        foreach (var (index, dot) in dots.Index())
        {
            (dot.activeSprite, dot.disableSprite) = isSpecial
                ? (activeSpriteSpecial, disableSpriteSpecial)
                : (Icons.Circle, Icons.Circle);
            dot.activeColor = (isSpecial ? activeColorSpecial : Tone.Primary).In(theme);
            dot.disableTone = isSpecial ? disableColorSpecial : Tone.Disabled;
            // Set after the sprites and colours, because the setter paints from them at once;
            // disableTone reaches the picture only through the dot's own Apply.
            dot.Active = index == current;
            Themed(dot).Node.Scale = new Vector2(dot.Active ? CurrentScale : 1);
        }
    }

    private static Dot NewDot() =>
        new Dot(new Node(nameof(Dot))) { dotColor = Dot.DotColor.Custom }.Sized(DotSize);
}
