/*
 * Plain ASCII keeps the span's own face and emoji ask for an emoji fallback; for other characters
 * the first visible rune that the face lacks decides the fallback. Where no fallback is found, the
 * span's face is returned.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>Chooses the face that draws one character, with its accents and modifiers.</summary>
internal static class FaceChooser
{
    private const char AsText = '\uFE0E';
    private const char AsEmoji = '\uFE0F';
    private const char Keycap = '\u20E3';

    public static FontFace For(ReadOnlySpan<char> character, SpanFont font)
    {
        if (character.Length == 1 && char.IsAscii(character[0]))
            return font.Face;

        Rune.DecodeFromUtf16(character, out var first, out _);
        var allowsEmoji = !character.Contains(AsText);
        if (
            allowsEmoji
            && (character.ContainsAny(AsEmoji, Keycap) || first.Value is >= 0x1F000 and <= 0x1FAFF)
        )
            return Fonts.Fallback(first.Value, font.Weight, emoji: true) ?? font.Face;

        foreach (var rune in character.EnumerateRunes())
        {
            // Variation selectors and format characters such as U+200D draw nothing themselves, so
            // a face that lacks them is not given up for that.
            if (IsInvisible(rune) || font.Face.HasGlyph(rune.Value))
                continue;

            var isSymbol = rune.Value is >= 0x2300 and <= 0x2BFF;
            // A text selector, U+FE0E, turns off the emoji preference here too.
            return Fonts.Fallback(rune.Value, font.Weight, emoji: allowsEmoji && isSymbol) ?? font.Face;
        }

        return font.Face;
    }

    private static bool IsInvisible(Rune rune) =>
        rune.Value is >= 0xFE00 and <= AsEmoji || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;
}
