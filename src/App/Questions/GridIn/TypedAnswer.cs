using System.Text.RegularExpressions;

namespace Core.Questions;

/// <summary>Compares what the learner typed with an accepted answer.</summary>
public static partial class TypedAnswer
{
    /// <summary>A sign, point or slash, with the blanks around it. Splitting keeps the mark itself.</summary>
    [GeneratedRegex(@"\s*([-+./])\s*")]
    private static partial Regex NumberMark { get; }

    /// <summary>Case, accents and punctuation are ignored, except where they make a number what it is.</summary>
    public static bool Matches(string typed, string accepted)
    {
        if (IsNumeric(accepted))
            return AsNumber(typed) == AsNumber(accepted);
        var words = SpeechUtilities.PreprocessText(accepted);
        // Nothing would be left to compare of an answer such as "<".
        return words == "" ? typed.Trim() == accepted.Trim() : words == SpeechUtilities.PreprocessText(typed);
    }

    private static bool IsNumeric(string text) => text.Any(char.IsAsciiDigit) && !text.Any(char.IsLetter);

    /// <summary>A comma is a point. A plus in front and a full stop behind change nothing.</summary>
    private static string AsNumber(string text)
    {
        var pieces = NumberMark.Split(text.Replace(',', '.').Replace('−', '-'));
        var kept = pieces.Select(piece =>
            NumberMark.IsMatch(piece) ? piece : SpeechUtilities.PreprocessText(piece)
        );
        return string.Concat(kept).Trim().TrimStart('+').TrimEnd('.');
    }
}
