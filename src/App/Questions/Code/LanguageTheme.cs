using System.Text.RegularExpressions;

namespace Core.Questions;

/// <summary>One kind of token: a pattern that begins with <c>\G</c>, and the tag that colours what it matches.</summary>
public sealed record TokenMatcher(Regex Pattern, string ColorTag);

/// <summary>How a language is coloured. A token starts at or after a delimiter, and the first matcher that fits wins.</summary>
public sealed partial record LanguageTheme(string Delimiters, IReadOnlyList<TokenMatcher> Matchers)
{
    /// <summary>The languages of curly braces that the courses teach.</summary>
    public static LanguageTheme Default { get; } =
        new(
            "~`!%^&*()-+=[]{}|\\;:\"',.<>/?",
            [
                new(Comment, "<color=#A5A0CF>"),
                new(Quoted, "<color=#7FD6A8>"),
                new(Number, "<color=#FFB966>"),
                new(Keyword, "<color=#FF9EC4>"),
                new(Call, "<color=#8FC6F5>"),
            ]
        );

    [GeneratedRegex(@"\G(?://.*|/\*[\s\S]*?(?:\*/|\z))")]
    private static partial Regex Comment { get; }

    [GeneratedRegex("""\G(?:"(?:\\.|[^"\\])*"|'(?:\\.|[^'\\\n])*')""")]
    private static partial Regex Quoted { get; }

    [GeneratedRegex(@"\G(?:0[xX][0-9a-fA-F]+|[0-9]+(?:\.[0-9]+)?)[fFdDmMlL]?\b")]
    private static partial Regex Number { get; }

    [GeneratedRegex(
        @"\G(?:abstract|async|await|bool|break|byte|case|catch|char|class|const|continue|decimal|default|do|double"
            + "|else|enum|false|finally|float|for|foreach|function|if|in|int|interface|is|let|long|namespace|new|null"
            + "|object|out|override|private|protected|public|readonly|record|ref|return|short|static|string|struct"
            + @"|switch|this|throw|true|try|using|var|virtual|void|while)\b"
    )]
    private static partial Regex Keyword { get; }

    [GeneratedRegex(@"\G[A-Za-z_]\w*(?=\()")]
    private static partial Regex Call { get; }
}
