using System.Globalization;
using System.Text.RegularExpressions;

namespace Core.Questions;

/// <summary>A sentence with the gaps {0}, {1} and so on. It is right when it reads as expected, whatever the case of the words put in.</summary>
public sealed partial class GapSentence : ITokenRule
{
    private const string Blank = "____";

    /// <summary>The text before, between and after the gaps.</summary>
    private readonly string[] pieces;

    /// <summary>The word of each gap, in reading order.</summary>
    private readonly List<string> expected = [];

    public GapSentence(string? body, IReadOnlyCollection<ITileAnswer> answers)
    {
        body ??= "";
        var words = answers.ExpectedWords().ConvertAll(TileAnswers.Lowered);
        int[] numbers =
        [
            .. Gap()
                .Matches(body)
                .Select(gap => int.Parse(gap.ValueSpan[1..^1], CultureInfo.InvariantCulture)),
        ];
        IsSound = answers.Count > 0 && numbers.Order().SequenceEqual(Enumerable.Range(0, words.Count));
        pieces = IsSound ? Gap().Split(body) : [Gap().Replace(body, Blank)];
        if (IsSound)
            expected.AddRange(numbers.Select(number => words[number]));
        Placeholder = new string('_', answers.Sum(answer => answer.body.Length) / Math.Max(1, answers.Count));
    }

    /// <summary>False when the gaps and the answers do not match. Such a sentence has no gaps to fill, and is never right.</summary>
    public bool IsSound { get; }

    public int GapCount => expected.Count;

    /// <summary>Gives an empty gap the width of an average answer.</summary>
    public string Placeholder { get; }

    /// <summary>The sentence as a format text: its gaps numbered in reading order, and any other braces doubled.</summary>
    public string Format =>
        Weave(
            pieces.Select(piece => piece.Replace("{", "{{").Replace("}", "}}")),
            expected.Select((_, gap) => $"{{{gap}}}")
        );

    public string CorrectAnswer => IsSound ? Weave(pieces, expected).Capitalize() : "";

    public bool IsComplete(IReadOnlyList<string?> placed) => placed.Count > 0 && !placed.Contains(null);

    public bool IsCorrect(IReadOnlyList<string?> placed) =>
        IsSound && !placed.Contains(null) && Weave(pieces, Lowered(placed)).Capitalize() == CorrectAnswer;

    public IEnumerable<bool> Marks(IReadOnlyList<string?> placed) =>
        Lowered(placed).Zip(expected, (word, wanted) => word == wanted);

    private static IEnumerable<string> Lowered(IEnumerable<string?> words) =>
        words.Select(word => TileAnswers.Lowered(word ?? ""));

    private static string Weave(IEnumerable<string> pieces, IEnumerable<string> words) =>
        string.Concat(pieces.Zip(words.Append(""), (piece, word) => piece + word));

    [GeneratedRegex(@"\{[0-9]{1,6}\}")]
    private static partial Regex Gap();
}
