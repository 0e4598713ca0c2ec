namespace Core.UI;

/// <summary>Colours one ball of a loading animation, and its rim like a card.</summary>
public sealed class LoaderSphereUI(Node node) : Component(node), IThemeListener
{
    /// <summary>The first thirteen tones, by the same numbers.</summary>
    public enum SphereColor
    {
        Text,
        Primary,
        Accent,
        PrimaryDark,
        AccentDark,
        Contrast,
        Gold,
        Green,
        Card,
        Custom,
        PrimaryLight,
        AccentLight,
        Hole,
    }

    public SphereColor sphereColor { get; set; }

    public Box? target { get; init; } = node.Get<Box>();

    public bool ignoreAlpha { get; set; }

    public bool isDisable { get; set; }

    public Color color { get; set; } = Color.White;

    public void Apply(AppTheme theme)
    {
        color = ((Tone)sphereColor).In(theme, custom: color);
        if (target is null)
            return;
        var shown = isDisable ? Tone.Disabled.In(theme) : color;
        target.Color = ignoreAlpha ? shown.WithAlpha(target.Color.A) : shown;
        target.OutlineColor = Tone.Card.In(theme);
    }
}
