namespace Core;

/// <summary>The console's own colours and measures. It takes no theme, so that it works when the theme does not.</summary>
internal static class ConsoleLook
{
    public const float Gap = 16;
    public const float Padding = 24;

    /// <summary>The panel keeps to the pages' margins, so that its buttons sit where the app's do.</summary>
    public const float Gutter = Space.Gutter;
    public const float Edge = Space.XL;
    public const float Radius = 24;
    public const float TextSize = 30;
    public const float ButtonTextSize = 38;
    public const float TitleSize = 56;
    public const float ButtonHeight = 110;

    public static readonly Color Ground = Color.FromRgb(0x14122A);
    public static readonly Color Card = Color.FromRgb(0x211E40);
    public static readonly Color Ink = Color.FromRgb(0xF3F1FF);
    public static readonly Color Button = Color.FromRgb(0x37335E);
    public static readonly Color ButtonOn = Color.FromRgb(0x5B4BDB);
}
