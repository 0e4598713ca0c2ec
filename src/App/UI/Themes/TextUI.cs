/*
 * Turns a theme into the look of one label in two steps. Apply(AppTheme) picks the set of styles
 * for the surface, then Apply(TextTheme) picks one style and writes colour, size, weight, spacing
 * and case to the label. The fixed tones are read from ThemeManager.currentTheme, which throws
 * until a theme has been selected.
 */
namespace Core.UI;

/// <summary>Gives the label or formula on its node one of the theme's text styles.</summary>
public sealed class TextUI(Node node) : ElementUI<TextTheme>(node)
{
    /// <summary>
    /// Turns design points into canvas units: a style of 16 points gives a font size of 13.25.
    /// </summary>
    private const float UnitsPerPoint = 0.828125f;

    public enum TextColor
    {
        Theme,
        Primary,
        Accent,
        Custom,
        Red,
        RedDark,
        Green,
        GreenDark,
        Yellow,
        YellowDark,
        Gold,
        Contrast,
    }

    /// <summary>
    /// Keep the order of FontWeight after Theme, because WeightOf converts between the two by
    /// number.
    /// </summary>
    public enum TextFontWeight
    {
        Theme,
        Light,
        Regular,
        Medium,
        Bold,
    }

    public bool useCustomSize { get; set; }

    public float customSize { get; set; } = 37.5f;

    public bool useCustomStyle { get; set; }

    public TextStyle? overrideStyle { get; set; }

    public TextThemeType themeType { get; set; }

    public TextType type { get; set; } = TextType.Body2;

    public TextColor textColor { get; set; }

    public TextFontWeight fontWeight { get; set; }

    /// <summary>
    /// Looked up once, at construction, so the label has to be on the node by then.
    /// </summary>
    public Label? textComponent { get; } = node.Get<Label>();

    public bool isDisabled { get; set; }

    public Color disabledColor { get; private set; }

    public override void Apply(AppTheme theme)
    {
        disabledColor = Tone.Disabled.Now();
        var styles = themeType switch
        {
            TextThemeType.Default => theme.textTheme,
            TextThemeType.Primary => theme.primaryText,
            TextThemeType.Accent => theme.accentText,
            _ => null,
        };
        // An undefined themeType leaves the label as it was.
        if (styles is not null)
            Apply(styles);
    }

    public override void Apply(TextTheme part)
    {
        var style = (useCustomStyle ? overrideStyle : null) ?? part.StyleOf(type);
        // Disabled wins over every textColor, even Custom, which otherwise yields null and so
        // keeps the label's own colour.
        if ((isDisabled ? disabledColor : ColorOf(style)) is { } color)
            textComponent?.Color = color;
        if (textComponent is not { } label)
            return;
        // A custom size is taken as it stands, and a formula's style size is not scaled.
        label.FontSize = useCustomSize
            ? customSize
            : style.size * (label is FormulaLabel ? 1 : UnitsPerPoint);
        // Formulas take only colour and size from the style.
        if (label is FormulaLabel)
            return;
        label.Weight = WeightOf(style) ?? label.Weight;
        label.CharacterSpacing = style.letterSpacing;
        (label.UpperCase, label.Italic) = (style.textCase == TextCase.UpperCase, false);
    }

    private Color? ColorOf(TextStyle style) =>
        textColor switch
        {
            TextColor.Theme => Util.AsColor(style.color),
            TextColor.Primary => Tone.Primary.Now(),
            TextColor.Accent => Tone.Accent.Now(),
            TextColor.Red => Tone.Red.Now(),
            TextColor.RedDark => Tone.RedDark.Now(),
            TextColor.Green => Tone.Green.Now(),
            TextColor.GreenDark => Tone.GreenDark.Now(),
            TextColor.Yellow => Tone.Yellow.Now(),
            TextColor.YellowDark => Tone.YellowDark.Now(),
            TextColor.Gold => Tone.Gold.Now(),
            TextColor.Contrast => Tone.Contrast.Now(),
            _ => null,
        };

    /// <summary>
    /// Theme is 0, so the others sit one above their FontWeight: Bold is 4 here and 3 there. Null
    /// keeps the label's present weight.
    /// </summary>
    private TextWeight? WeightOf(TextStyle style) =>
        (fontWeight == TextFontWeight.Theme ? style.fontWeight : (FontWeight)(fontWeight - 1)) switch
        {
            FontWeight.Light => TextWeight.Light,
            FontWeight.Regular => TextWeight.Regular,
            FontWeight.Medium => TextWeight.Medium,
            FontWeight.Bold => TextWeight.Bold,
            _ => null,
        };
}
