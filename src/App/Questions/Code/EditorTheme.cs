namespace Core.Questions;

/// <summary>The colours of a listing's frame. A listing is dark in both of the app's themes, like an editor.</summary>
public sealed record EditorTheme
{
    public static EditorTheme Default { get; } = new();

    public Color Text { get; init; } = Color.FromRgb(0xF3F1FF);

    public Color Background { get; init; } = Color.FromRgb(0x262150);

    public Color LineNumberBackground { get; init; } = Color.FromRgb(0x1D1940);

    public Color LineNumberText { get; init; } = Color.FromRgb(0x9A94C6);

    public Color ScrollBarHandle { get; init; } = Color.FromRgb(0x9187F0);

    public Color ScrollBarTrack { get; init; } = Color.FromRgb(0x3B3570);

    public bool AllowsHighlighting { get; init; } = true;
}
