namespace Core.Questions;

/// <summary>A stretch of a listing, up to but not including <paramref name="End"/>, and the tag that colours it.</summary>
public readonly record struct CodeToken(int Start, int End, string ColorTag);

/// <summary>Finds the coloured tokens of a listing.</summary>
public sealed class CodeLexer
{
    /// <summary>Without one, nothing is found.</summary>
    public LanguageTheme? Language { get; set; }

    public IEnumerable<CodeToken> Tokens(string text)
    {
        for (var index = 0; index < text.Length; index++)
        {
            if (TokenAt(text, index) is not { } token)
                continue;
            yield return token;
            index = token.End - 1;
        }
    }

    private CodeToken? TokenAt(string text, int index)
    {
        if (Language is not { } language || !(index == 0 || Divides(text[index - 1]) || Divides(text[index])))
            return null;
        foreach (var matcher in language.Matchers)
        foreach (var match in matcher.Pattern.EnumerateMatches(text, index))
            if (match.Length > 0)
                return new CodeToken(index, index + match.Length, matcher.ColorTag);
        return null;

        bool Divides(char symbol) => char.IsWhiteSpace(symbol) || language.Delimiters.Contains(symbol);
    }
}
