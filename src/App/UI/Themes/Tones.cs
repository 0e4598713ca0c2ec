namespace Core.UI;

/// <summary>Looks a tone up in a theme.</summary>
public static class Tones
{
    private const float AccentWash = 0.16f;

    /// <summary>The contrast that large bold text needs; running text needs 4.5.</summary>
    public const float LargeBoldContrast = 3;

    private const float InkStep = 0.05f;

    /// <summary>The tone's colour in the current theme.</summary>
    public static Color Now(this Tone tone) => tone.In(ThemeManager.currentTheme);

    /// <summary>The tone's colour in a theme; <paramref name="custom"/>, or white, for one that has no place there.</summary>
    public static Color In(this Tone tone, AppTheme theme, Color? custom = null) =>
        tone switch
        {
            Tone.AccentSlight => Color.Lerp(Tone.Card.In(theme), Tone.Accent.In(theme), AccentWash),
            Tone.AccentText when !IsDark(theme) => Color.Lerp(
                Tone.AccentDark.In(theme),
                Color.Black,
                AccentWash
            ),
            _ => TextOf(tone, theme) is { } text ? Util.AsColor(text) : custom ?? Color.White,
        };

    /// <summary>
    /// A colour that came from elsewhere, such as a course's, moved towards the theme's text until it can be read on
    /// the ground, which a dark course colour cannot on the dark theme.
    /// </summary>
    public static Color ReadableOn(this Color color, Tone ground, float contrast = LargeBoldContrast)
    {
        var (behind, ink, mixed) = (ground.Now(), Tone.Text.Now(), color);
        for (var share = InkStep; mixed.ContrastWith(behind) < contrast && share <= 1; share += InkStep)
            mixed = Color.Lerp(color, ink, share);
        return mixed;
    }

    private static bool IsDark(AppTheme theme) => Util.AsColor(theme.canvasTheme.color).G < 0.5f;

    private static string? TextOf(Tone tone, AppTheme theme)
    {
        var general = theme.generalTheme;
        return tone switch
        {
            Tone.Text => theme.textTheme.headline1.color,
            Tone.SecondText => theme.textTheme.caption.color,
            Tone.Contrast => theme.primaryText.headline1.color,
            Tone.Disabled => general.disableColor,
            Tone.Ground => theme.canvasTheme.color,
            Tone.Card => theme.cardTheme.color,
            Tone.Outline => theme.cardTheme.outlineColor,
            Tone.Hole => general.holeColor,
            Tone.Gold => general.gold,
            Tone.Primary => theme.primaryColor,
            Tone.PrimaryDark => theme.primaryDarkColor,
            Tone.PrimaryLight => theme.primaryLightColor,
            Tone.PrimarySlight => general.backgroundColor,
            Tone.PrimaryText => IsDark(theme) ? theme.primaryLightColor : theme.primaryColor,
            Tone.Accent => theme.accentColor,
            Tone.AccentDark => theme.accentDarkColor,
            Tone.AccentLight or Tone.AccentText => theme.accentLightColor,
            Tone.Green => general.green.middle,
            Tone.GreenDark => general.green.dark,
            Tone.GreenSlight => general.green.slight,
            Tone.GreenText => Legible(general.green),
            Tone.Red => general.red.middle,
            Tone.RedDark => general.red.dark,
            Tone.RedSlight => general.red.slight,
            Tone.RedText => Legible(general.red),
            Tone.Yellow => general.yellow.middle,
            Tone.YellowDark => general.yellow.dark,
            Tone.YellowSlight => general.yellow.slight,
            Tone.YellowText => Legible(general.yellow),
            Tone.Blue => general.blue.middle,
            Tone.BlueDark => general.blue.dark,
            Tone.BlueSlight => general.blue.slight,
            Tone.BlueText => Legible(general.blue),
            Tone.YellowInk => IsDark(theme) ? theme.canvasTheme.color : theme.textTheme.headline1.color,
            _ => null,
        };

        string Legible(ColorSet shades) => IsDark(theme) ? shades.light : shades.dark;
    }
}
