using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// The typefaces of the program: Inter for text, the system's monospaced family for code, and the system's
/// other fonts for what those lack. Each is loaded when it is first asked for.
/// </summary>
public static class Fonts
{
    private const int WeightCount = 5;
    private const string EmojiLanguage = "und-Zsye";

    private static readonly string[] MonospaceFamilies =
    [
        "DejaVu Sans Mono",
        "Menlo",
        "Consolas",
        "Liberation Mono",
        "Noto Sans Mono",
        "monospace",
    ];

    private static readonly string[] EmojiFamilies =
    [
        "Noto Color Emoji",
        "Apple Color Emoji",
        "Segoe UI Emoji",
    ];

    private static readonly Lock Gate = new();
    private static readonly FontFace?[] Faces = new FontFace?[WeightCount * 4];
    private static readonly SKTypeface?[] InterWeights = new SKTypeface?[WeightCount];
    private static readonly Dictionary<(int CodePoint, bool Bold, bool Emoji), FontFace?> Fallbacks = [];
    private static readonly Dictionary<(string Family, int Weight), FontFace> SystemFaces = [];
    private static FontPack? pack;

    /// <summary>The face for a style. It may be called from any thread, to load a face ahead of its use.</summary>
    public static FontFace Get(
        TextWeight weight = TextWeight.Regular,
        bool italic = false,
        bool monospace = false
    )
    {
        var slot = IndexOf(weight) + WeightCount * ((italic ? 1 : 0) + (monospace ? 2 : 0));
        if (Volatile.Read(ref Faces[slot]) is { } face)
            return face;

        lock (Gate)
            return Faces[slot] ??= new FontFace(
                (monospace ? Monospace(weight) : null) ?? Inter(weight),
                italic
            );
    }

    /// <summary>The weight that stands in for a font asked for by name, such as "Rounded-Bold".</summary>
    public static TextWeight WeightNamed(ReadOnlySpan<char> name)
    {
        const StringComparison anyCase = StringComparison.OrdinalIgnoreCase;
        if (name.Contains("semibold", anyCase))
            return TextWeight.SemiBold;
        if (name.Contains("bold", anyCase) || name.Contains("black", anyCase))
            return TextWeight.Bold;

        return name.Contains("medium", anyCase) ? TextWeight.Medium : TextWeight.Regular;
    }

    /// <summary>A system face that has the character, or null when no installed font has it.</summary>
    /// <param name="codePoint">The character.</param>
    /// <param name="weight">The weight to come close to.</param>
    /// <param name="emoji">Whether a colour picture is preferred to a plain symbol.</param>
    public static FontFace? Fallback(
        int codePoint,
        TextWeight weight = TextWeight.Regular,
        bool emoji = false
    )
    {
        lock (Gate)
        {
            var key = (codePoint, IsBold(weight), emoji);
            if (!Fallbacks.TryGetValue(key, out var face))
                Fallbacks[key] = face = Find(codePoint, weight, emoji);

            return face;
        }
    }

    /// <summary>
    /// A colour picture where one was preferred and there is one; otherwise a plain face. A symbol that no emoji font
    /// holds, such as a box-drawing line, is then drawn as text rather than as a box.
    /// </summary>
    private static FontFace? Find(int codePoint, TextWeight weight, bool emoji)
    {
        var picture = emoji ? Emoji(codePoint) ?? Search(codePoint, weight, emoji: true) : null;
        return picture ?? Search(codePoint, weight, emoji: false);
    }

    private static SKTypeface Inter(TextWeight weight)
    {
        pack ??= new FontPack(Path.Combine(AppContext.BaseDirectory, "Fonts", "Inter.pack"));
        return InterWeights[IndexOf(weight)] ??= pack.Load($"Inter-{weight}.ttf");
    }

    private static SKTypeface? Monospace(TextWeight weight) =>
        MonospaceFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, SystemStyle(weight)))
            .FirstOrDefault(typeface => typeface is not null);

    private static FontFace? Emoji(int codePoint) =>
        EmojiFamilies
            .Select(family => SystemFace(SKFontManager.Default.MatchFamily(family)))
            .FirstOrDefault(face => face?.HasGlyph(codePoint) == true);

    private static FontFace? Search(int codePoint, TextWeight weight, bool emoji)
    {
        // Asking the system takes about a millisecond, and a script's next letter is mostly in the same font.
        foreach (var ((family, faceWeight), face) in SystemFaces)
        {
            var fitsWeight = IsBold(weight) == faceWeight > (int)SKFontStyleWeight.Medium;
            if (fitsWeight && !emoji && !EmojiFamilies.Contains(family) && face.HasGlyph(codePoint))
                return face;
        }

        string[] languages = emoji ? [EmojiLanguage] : [];
        var found = SystemFace(
            SKFontManager.Default.MatchCharacter(null, SystemStyle(weight), languages, codePoint)
        );
        // What the system offers as its nearest match need not hold the character, and would draw a box.
        return found?.HasGlyph(codePoint) == true ? found : null;
    }

    private static FontFace? SystemFace(SKTypeface? typeface)
    {
        if (typeface is null)
            return null;

        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!SystemFaces.TryGetValue(key, out var face))
            SystemFaces[key] = face = new FontFace(typeface, italic: false);

        return face;
    }

    private static int IndexOf(TextWeight weight) => weight - TextWeight.Light;

    private static bool IsBold(TextWeight weight) => weight >= TextWeight.SemiBold;

    private static SKFontStyle SystemStyle(TextWeight weight) =>
        IsBold(weight) ? SKFontStyle.Bold : SKFontStyle.Normal;
}
