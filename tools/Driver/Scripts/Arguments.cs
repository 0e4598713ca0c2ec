using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Driver;

/// <summary>
/// The words and quoted texts of a step, taken one by one from the left. Whatever does not fit is a
/// <see cref="StepFailure"/> that says what was expected.
/// </summary>
public sealed partial class Arguments
{
    private readonly Queue<Match> tokens;

    public Arguments(string line) =>
        tokens = new(Token().Matches(line).TakeWhile(token => token.Value != "#"));

    public bool IsEmpty => tokens.Count == 0;

    public bool NextIsQuoted => tokens.TryPeek(out var token) && token.Groups["quoted"].Success;

    /// <summary>The next token as it was written, without taking it; empty at the end.</summary>
    public string Next => tokens.TryPeek(out var token) ? token.Value : "";

    /// <summary>What is left, as it was written.</summary>
    public string Remainder => string.Join(' ', tokens);

    /// <summary>Takes the word if it comes next.</summary>
    public bool Take(string word)
    {
        if (Next != word)
            return false;
        tokens.Dequeue();
        return true;
    }

    public void Expect(string word)
    {
        if (!Take(word))
            throw Missing($"\"{word}\"");
    }

    /// <summary>A word, or a text in double or single quotes.</summary>
    public string Text(string what)
    {
        if (!tokens.TryDequeue(out var token))
            throw Missing(what);
        return token.Groups["quoted"] is { Success: true } quoted
            ? Escape().Replace(quoted.Value, escape => escape.Value == @"\n" ? "\n" : escape.Value[1..])
            : token.Value;
    }

    /// <summary>Takes a whole number if one comes next.</summary>
    public int? TakeCount()
    {
        if (!int.TryParse(Next, CultureInfo.InvariantCulture, out var count))
            return null;
        tokens.Dequeue();
        return count;
    }

    public int Count(string what) => TakeCount() ?? throw Missing(what);

    /// <summary>Two numbers with a comma and no blank between them.</summary>
    public Vector2 Pair(string what)
    {
        if (
            Next.Split(',') is not [var first, var second]
            || Number(first) is not { } x
            || Number(second) is not { } y
        )
            throw Missing(what);
        tokens.Dequeue();
        return new Vector2(x, y);
    }

    /// <summary>A length of time such as 0.5s, 10m, 2h or 1d.</summary>
    public TimeSpan Duration()
    {
        var seconds = Next switch
        {
            [.. var number, 's'] => Number(number),
            [.. var number, 'm'] => Number(number) * TimeSpan.SecondsPerMinute,
            [.. var number, 'h'] => Number(number) * TimeSpan.SecondsPerHour,
            [.. var number, 'd'] => Number(number) * TimeSpan.SecondsPerDay,
            _ => null,
        };
        var duration = TimeSpan.FromSeconds(seconds ?? throw Missing("a time such as 2s, 10m, 3h or 1d"));
        tokens.Dequeue();
        return duration;
    }

    /// <summary>A member of an enumeration by its name, in any case and with or without hyphens.</summary>
    public T Choice<T>()
        where T : struct, Enum
    {
        var name = Enum.GetNames<T>()
            .FirstOrDefault(name => name.Equals(Next.Replace("-", ""), StringComparison.OrdinalIgnoreCase));
        var choice = Enum.Parse<T>(name ?? throw Missing($"one of {string.Join(", ", Enum.GetNames<T>())}"));
        tokens.Dequeue();
        return choice;
    }

    /// <summary>Takes all that is left, as it was written.</summary>
    public string TakeRemainder()
    {
        var remainder = Remainder;
        tokens.Clear();
        return remainder;
    }

    public StepFailure Missing(string what) =>
        new($"Expected {what}, but {(IsEmpty ? "the line ends" : $"found {Next}")}.");

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    [GeneratedRegex(
        """
            "(?<quoted>(\\.|[^"\\])*)"|'(?<quoted>[^']*)'|\S+
            """
    )]
    private static partial Regex Token();

    [GeneratedRegex("""\\["\\n]""")]
    private static partial Regex Escape();
}
