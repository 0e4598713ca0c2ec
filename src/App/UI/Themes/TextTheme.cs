/*
 * Holds one surface's text styles as plain data and finds a style by its TextType. AppTheme
 * carries three such sets; TextUI picks one of them and asks StyleOf for the style its label
 * needs. Tones also reads the colours of headline1 and caption, so changing those recolours more
 * than labels.
 */
namespace Core.UI;

/// <summary>The thirteen text styles for one kind of surface.</summary>
public sealed class TextTheme
{
    public string disable { get; init; } = "";
    public string font { get; init; } = "gothan";
    /// <summary>
    /// A style that the data leaves out keeps the TextStyle defaults: size 0, Light weight, normal
    /// case.
    /// </summary>
    public TextStyle headline1 { get; init; } = new();
    public TextStyle headline2 { get; init; } = new();
    public TextStyle headline3 { get; init; } = new();
    public TextStyle headline4 { get; init; } = new();
    public TextStyle headline5 { get; init; } = new();
    public TextStyle headline6 { get; init; } = new();
    public TextStyle subtitle1 { get; init; } = new();
    public TextStyle subtitle2 { get; init; } = new();
    public TextStyle body1 { get; init; } = new();
    public TextStyle body2 { get; init; } = new();
    public TextStyle button { get; init; } = new();
    public TextStyle caption { get; init; } = new();
    public TextStyle overline { get; init; } = new();

    /// <summary>
    /// A new TextType needs an arm here, or theming a text of that type throws.
    /// </summary>
    public TextStyle StyleOf(TextType type) =>
        type switch
        {
            TextType.Headline1 => headline1,
            TextType.Headline2 => headline2,
            TextType.Headline3 => headline3,
            TextType.Headline4 => headline4,
            TextType.Headline5 => headline5,
            TextType.Headline6 => headline6,
            TextType.Subtitle1 => subtitle1,
            TextType.Subtitle2 => subtitle2,
            TextType.Body1 => body1,
            TextType.Body2 => body2,
            TextType.Button => button,
            TextType.Caption => caption,
            TextType.Overline => overline,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}

public enum TextType
{
    Headline1,
    Headline2,
    Headline3,
    Headline4,
    Headline5,
    Headline6,
    Subtitle1,
    Subtitle2,
    Body1,
    Body2,
    Button,
    Caption,
    Overline,
}

/// <summary>
/// With usePrimaryTextAsAccent set, SetTheme makes Accent yield the same styles as Primary.
/// </summary>
public enum TextThemeType
{
    Default,
    Primary,
    Accent,
}
