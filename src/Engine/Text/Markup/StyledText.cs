namespace Quorvel.Engine;

/// <summary>A text with its tags taken out: the characters, the styles that cover them in order, and the links.</summary>
internal sealed record StyledText(string Text, StyleSpan[] Spans, TextLink[] Links)
{
    public static StyledText Plain(string text) => new(text, [new StyleSpan(text.Length, default)], []);
}

/// <summary>A style that holds from the end of the span before it up to <paramref name="End"/>.</summary>
internal readonly record struct StyleSpan(int End, TextStyle Style);
