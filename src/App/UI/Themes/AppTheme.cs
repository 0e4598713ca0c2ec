namespace Core.UI;

/// <summary>A packaged theme. Its colours are HTML colour texts; <see cref="Tones"/> turns them into colours.</summary>
public sealed class AppTheme
{
    public string primaryColor { get; init; } = "";
    public string primaryLightColor { get; init; } = "";
    public string primaryDarkColor { get; init; } = "";
    public string accentColor { get; init; } = "";
    public string accentLightColor { get; init; } = "";
    public string accentDarkColor { get; init; } = "";
    public CanvasTheme canvasTheme { get; init; } = new();
    public CardTheme cardTheme { get; init; } = new();
    public GeneralTheme generalTheme { get; init; } = new();

    /// <summary>The text styles for primary-coloured surfaces.</summary>
    public TextTheme primaryText { get; init; } = new();

    public bool usePrimaryTextAsAccent { get; init; } = true;

    /// <summary>The text styles for accent-coloured surfaces.</summary>
    public TextTheme accentText { get; set; } = new();

    public TextTheme textTheme { get; init; } = new();
}

/// <summary>The ground of the screens.</summary>
public sealed record CanvasTheme(string color = "", string outlineColor = "");

/// <summary>Cards and tiles.</summary>
public sealed record CardTheme(string color = "", string disableColor = "", string outlineColor = "");

/// <summary>Four shades of one colour, from the darkest to a faint background.</summary>
public sealed record ColorSet(string dark = "", string middle = "", string light = "", string slight = "");

/// <summary>The signal colours and the quiet ones.</summary>
public sealed class GeneralTheme
{
    public string gold { get; init; } = "";
    public ColorSet green { get; init; } = new();
    public ColorSet red { get; init; } = new();
    public ColorSet yellow { get; init; } = new();
    public ColorSet blue { get; init; } = new();

    /// <summary>A faint wash of the primary colour.</summary>
    public string backgroundColor { get; init; } = "";

    public string disableColor { get; init; } = "";
    public string dividerColor { get; init; } = "";
    public string holeColor { get; init; } = "";
}
