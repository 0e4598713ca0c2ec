namespace Core.UI;

/// <summary>A packaged theme. Its colours are HTML colour texts; <see cref="Tones"/> turns them into colours.</summary>
/// <remarks>
/// Its members are settable, not init-only: the compiled reader would fill init-only members through an initializer,
/// and a key that a theme leaves out would then lose its default.
/// </remarks>
public sealed class AppTheme
{
    public string primaryColor { get; set; } = "";
    public string primaryLightColor { get; set; } = "";
    public string primaryDarkColor { get; set; } = "";
    public string accentColor { get; set; } = "";
    public string accentLightColor { get; set; } = "";
    public string accentDarkColor { get; set; } = "";
    public CanvasTheme canvasTheme { get; set; } = new();
    public CardTheme cardTheme { get; set; } = new();
    public GeneralTheme generalTheme { get; set; } = new();

    /// <summary>The text styles for primary-coloured surfaces.</summary>
    public TextTheme primaryText { get; set; } = new();

    public bool usePrimaryTextAsAccent { get; set; } = true;

    /// <summary>The text styles for accent-coloured surfaces.</summary>
    public TextTheme accentText { get; set; } = new();

    public TextTheme textTheme { get; set; } = new();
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
    public string gold { get; set; } = "";
    public ColorSet green { get; set; } = new();
    public ColorSet red { get; set; } = new();
    public ColorSet yellow { get; set; } = new();
    public ColorSet blue { get; set; } = new();

    /// <summary>A faint wash of the primary colour.</summary>
    public string backgroundColor { get; set; } = "";

    public string disableColor { get; set; } = "";
    public string dividerColor { get; set; } = "";
    public string holeColor { get; set; } = "";
}
