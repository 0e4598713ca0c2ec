using System.Globalization;
using System.Text;

namespace Quorvel.Engine;

/// <summary>Decides how much of what is typed or pasted enters a field.</summary>
/// <param name="ContentType">The kind of text that the field is for.</param>
/// <param name="MultiLine">Whether line breaks are kept; otherwise they become blanks.</param>
/// <param name="Limit">The most UTF-16 characters that the field holds; zero for no limit.</param>
internal readonly record struct InputFilter(InputContentType ContentType, bool MultiLine, int Limit)
{
    private const string EmailPunctuation = ".!#$%&'*+-/=?^_`{|}~";
    private const string NamePunctuation = " '’-.";

    /// <summary>The part of an input that may stand between two texts. A character is never cut in half.</summary>
    public string Admit(string input, string before, string after)
    {
        var rest = Clean(input, endsText: after.Length == 0).AsSpan();
        var admitted = new StringBuilder();
        var room = Limit > 0 ? Limit - before.Length - after.Length : int.MaxValue;
        var hasSeparator = HasSeparator(before) || HasSeparator(after);
        var precedesSign = before.Length == 0 && after.StartsWith('-');

        while (!rest.IsEmpty)
        {
            var character = rest[..StringInfo.GetNextTextElementLength(rest)];
            rest = rest[character.Length..];
            Rune.DecodeFromUtf16(character, out var rune, out _);
            if (!Allows(rune, isFirst: before.Length + admitted.Length == 0, hasSeparator, precedesSign))
                continue;
            if (character.Length > room - admitted.Length)
                break;

            admitted.Append(character);
            hasSeparator |= HasSeparator(character);
        }

        return admitted.ToString();
    }

    private string Clean(string input, bool endsText)
    {
        var text = input.ReplaceLineEndings("\n").Replace('\t', ' ');
        return MultiLine ? text : (endsText ? text.TrimEnd('\n') : text).Replace('\n', ' ');
    }

    /// <summary>Whether a text holds the character that this content may have only once.</summary>
    private bool HasSeparator(ReadOnlySpan<char> text) =>
        ContentType == InputContentType.Email ? text.Contains('@') : text.ContainsAny('.', ',');

    private bool Allows(Rune rune, bool isFirst, bool hasSeparator, bool precedesSign)
    {
        var symbol = rune.IsBmp ? (char)rune.Value : default;
        var isDigit = char.IsAsciiDigit(symbol);
        var isInInteger = isDigit || (symbol == '-' && isFirst);
        return ContentType switch
        {
            InputContentType.Integer => !precedesSign && isInInteger,
            InputContentType.Decimal => !precedesSign
                && (isInInteger || (symbol is '.' or ',' && !hasSeparator)),
            InputContentType.Digits or InputContentType.Pin => isDigit,
            InputContentType.Alphanumeric => Rune.IsLetterOrDigit(rune),
            InputContentType.Name => Rune.IsLetter(rune) || NamePunctuation.Contains(symbol),
            InputContentType.Email when symbol == '@' => !hasSeparator,
            InputContentType.Email => Rune.IsLetterOrDigit(rune) || EmailPunctuation.Contains(symbol),
            _ => symbol == '\n' || !(Rune.IsControl(rune) || CodePoints.IsNonCharacter(rune.Value)),
        };
    }
}
