using System.Buffers.Text;

namespace Core;

/// <summary>Colours and pictures out of text, and two routines that wait for frames.</summary>
public static class Util
{
    private const int FramesToSettle = 2;

    /// <summary>Reads a colour name, or hexadecimal digits with or without "#". Unreadable text gives magenta.</summary>
    public static Color ColorFromHtml(string? text) =>
        Color.TryParse(text, out var color) || Color.TryParse($"#{text}", out color) ? color : Color.Magenta;

    /// <summary>Reads hexadecimal digits, with or without "#"; none for any other text.</summary>
    public static Color? ColorOrNone(string? text) =>
        Color.TryParse($"#{text?.TrimStart('#')}", out var color) ? color : null;

    /// <inheritdoc cref="ColorFromHtml"/>
    public static Color AsColor(this string? text) => ColorFromHtml(text);

    /// <summary>RRGGBB, without "#" and without the alpha.</summary>
    public static string HtmlFromColor(Color color) => color.ToHex();

    /// <summary>Mixes each colour of one list with the colour at the same position in another.</summary>
    public static string[] LerpHtmlColors(IReadOnlyList<string> from, IReadOnlyList<string> to, float t) =>
        [
            .. from.Select(
                (start, index) => HtmlFromColor(Color.Lerp(start.AsColor(), to[index].AsColor(), t))
            ),
        ];

    public static Color CopyWith(
        this Color color,
        float? r = null,
        float? g = null,
        float? b = null,
        float? a = null
    ) => new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    /// <summary>Decodes a picture that the server sent as Base64. Empty or unreadable text gives none.</summary>
    public static Texture? TextureFromStr(string? text) =>
        string.IsNullOrWhiteSpace(text) || !Base64.IsValid(text)
            ? null
            : Texture.Decode(Convert.FromBase64String(text));

    /// <summary>Lets new content arrive, lays a node out, and lets that settle. Wait for it before measuring.</summary>
    public static IEnumerable<Wait> RebuildRectTransform(Node rect)
    {
        yield return Wait.Frames(FramesToSettle);
        if (rect.IsAlive())
            rect.LayoutNow();
        yield return Wait.Frames(FramesToSettle);
    }

    public static IEnumerable<Wait> ExecuteAfterUpdates(int frames, Action? action)
    {
        if (frames > 0)
            yield return Wait.Frames(frames);
        action?.Invoke();
    }
}
