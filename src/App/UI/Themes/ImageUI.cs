namespace Core.UI;

/// <summary>Keeps a graphic in one of the theme's colours. Layouts add it with <c>Tinted</c>.</summary>
public sealed class ImageUI(Node node) : Component(node), IThemeListener
{
    /// <summary>A place in the theme. The rest of the app knows it as <c>Tone</c>.</summary>
    public enum ImageColor
    {
        Text,
        Primary,
        Accent,
        PrimaryDark,
        AccentDark,

        /// <summary>Text and icons on a strong colour.</summary>
        Contrast,
        Gold,
        Green,
        Card,

        /// <summary>The element's own colour, whatever the theme.</summary>
        Custom,
        PrimaryLight,
        AccentLight,
        Hole,
        Yellow,
        YellowDark,
        Red,
        Blue,
        GreenDark,
        RedDark,
        BlueDark,
        Ground,
        Outline,
        SecondText,
        Disabled,

        // Faint backgrounds.
        PrimarySlight,
        AccentSlight,
        GreenSlight,
        RedSlight,
        YellowSlight,
        BlueSlight,

        // Shades that read well as running text, on cards and on the faint backgrounds, in either theme.
        PrimaryText,
        AccentText,
        GreenText,
        RedText,
        YellowText,
        BlueText,

        /// <summary>Text and icons on the yellow, which is too light for white in either theme.</summary>
        YellowInk,
    }

    public Graphic? target { get; init; } = node.Get<Graphic>();

    public ImageColor imageColor { get; set; }

    /// <summary>The colour of a box's outline and base, when this component is to set it.</summary>
    public ImageColor? outlineColor { get; set; }

    /// <summary>Changes the hue only, so that a faded graphic stays faded.</summary>
    public bool ignoreAlpha { get; set; }

    /// <summary>The colour for <see cref="ImageColor.Custom"/>, and otherwise the one applied last.</summary>
    public Color color { get; set; } = Color.White;

    public Color disableColor { get; private set; }

    public bool isDisable { get; set; }

    public void Apply(AppTheme theme)
    {
        disableColor = Tone.Disabled.In(theme);
        color = imageColor.In(theme, custom: color);
        if (target is null)
            return;
        if (ignoreAlpha)
            (color, disableColor) = (color.WithAlpha(target.Color.A), disableColor.WithAlpha(target.Color.A));
        target.Color = isDisable ? disableColor : color;
        if (target is Box box && outlineColor is { } outline)
            box.OutlineColor = outline.In(theme, custom: box.OutlineColor);
    }
}
