/*
 * Writes the app's version into a label, followed by an inline mark. Show puts a sprite index into
 * the text, and DrawMark, set as the label's Sprites, turns that index into an icon and a tone.
 * Upgrade decides which mark is used.
 */
using SkiaSharp;

namespace Core.Profile;

/// <summary>The app's version, followed by a mark that says whether a newer one is out.</summary>
public sealed class VersionLine : Component
{
    /// <summary>
    /// Show writes these indexes and DrawMark tells them apart, so both must use the same
    /// constants.
    /// </summary>
    private const int OutdatedSprite = 10;
    private const int CurrentSprite = 16;

    private readonly Label label;

    public VersionLine(Label label)
        : base(label.Node) => (this.label, label.Sprites) = (label, DrawMark);

    /// <summary>The latest version, if it is newer than the app's own.</summary>
    public static AppVersion? Upgrade =>
        DataManager.appConfigurations?.versions?.appLatestVersion is { } latest
        && latest > DataManager.AppVersion
            ? latest
            : null;

    public void Show()
    {
        var version = i18n.Translate(Keys.user_current_version, DataManager.AppVersion);
        label.Text = $"{version} <sprite index={(Upgrade is null ? CurrentSprite : OutdatedSprite)}>";
    }

    private static void DrawMark(SKCanvas canvas, int index, SKRect box, SKColor ink)
    {
        var (mark, tone) =
            index == OutdatedSprite
                ? (Icons.ArrowCircleUp, Tone.AccentText)
                : (Icons.CheckmarkCircle, Tone.GreenText);
        // SrcIn keeps the icon's shape and replaces its colour with the tone; the ink's alpha lets
        // the mark fade with the text.
        using var tint = SKColorFilter.CreateBlendMode(
            tone.Now().ToSkia().WithAlpha(ink.Alpha),
            SKBlendMode.SrcIn
        );
        using var paint = new SKPaint { ColorFilter = tint };
        mark.Draw(canvas, box, paint);
    }
}
