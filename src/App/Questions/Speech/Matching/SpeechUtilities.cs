using System.Globalization;
using System.Text;

namespace Core.Questions;

/// <summary>Grades what was said against what was expected, forgiving small slips, extra words and their order.</summary>
public static class SpeechUtilities
{
    public static readonly Color yellowdark = new(0.9f, 0.6f, 0);
    public static readonly Color greendark = new(0, 0.81f, 0.2f);
    public static readonly Color greenlight = new(0, 1, 0.36f);
    public static readonly Color reddark = new(0.89f, 0.29f, 0.06f);
    public static readonly Color redlight = new(1, 0.47f, 0.26f);
    public static readonly Color greydark = new(0.43f, 0.43f, 0.43f);
    public static readonly Color greylight = new(0.88f, 0.88f, 0.88f);

    private static readonly Dictionary<SpeechEvaluation, int> _priority = new()
    {
        [SpeechEvaluation.Good] = 4,
        [SpeechEvaluation.None] = 3,
        [SpeechEvaluation.Understand] = 2,
        [SpeechEvaluation.Wrong] = 1,
    };

    public static SpeechEvaluation GetEvaluation(string? baseText, string? speechText)
    {
        var goal = new STTGoal(PreprocessText(Converter.ConvertNumbersOrOrdinalsToText(baseText)));
        goal.Feed(PreprocessText(Converter.ConvertNumbersOrOrdinalsToText(speechText)));
        if (goal.IsCompleted)
            return SpeechEvaluation.Good;
        return goal.IsPartialCompleted ? SpeechEvaluation.Understand : SpeechEvaluation.Wrong;
    }

    /// <summary>The best grade over all the accepted answers. With none of them, nothing can be right.</summary>
    public static SpeechEvaluation GetBestEvaluation(IEnumerable<string> accepted, string speechText)
    {
        var best = SpeechEvaluation.Wrong;
        foreach (var answer in accepted)
        {
            var grade = GetEvaluation(answer, speechText);
            Log.Info($"Evaluating: {answer} vs. {speechText}\n Result:{grade}");
            if (_priority[grade] > _priority[best])
                best = grade;
        }
        Log.Info($"Final evaluation: {best}");
        return best;
    }

    /// <summary>Keeps lower-case letters without accents, digits and single blanks. The rest vanishes and leaves no gap.</summary>
    public static string PreprocessText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        // Half a surrogate pair and some non-characters cannot be normalised, and all of them would be dropped
        // below in any case.
        var whole = string.Concat(text.Trim().ToLowerInvariant().Where(unit => !IsUnnormalisable(unit)));
        var kept = new StringBuilder(whole.Length);
        foreach (var character in whole.Normalize(NormalizationForm.FormD))
        {
            if (char.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark)
                continue;
            var followsBlank = kept.Length > 0 && char.IsWhiteSpace(kept[^1]);
            if (char.IsLetterOrDigit(character) || (char.IsWhiteSpace(character) && !followsBlank))
                kept.Append(character);
        }
        return kept.ToString().Normalize(NormalizationForm.FormC);
    }

    /// <summary>A unit of a surrogate pair, or one of the characters that Unicode keeps for never being text.</summary>
    private static bool IsUnnormalisable(char unit) =>
        char.IsSurrogate(unit) || CodePoints.IsNonCharacter(unit);

    /// <summary>Hands a grade's dark and light colour to <paramref name="action"/>.</summary>
    public static void ChangeColor(Action<Color, Color>? action, SpeechEvaluation state)
    {
        if (action is null)
            return;
        var (dark, light) = state switch
        {
            SpeechEvaluation.None => (greydark, greylight),
            SpeechEvaluation.Good => (greendark, greenlight),
            SpeechEvaluation.Understand => (yellowdark, yellowdark),
            SpeechEvaluation.Wrong => (reddark, redlight),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        action(dark, light);
    }
}
