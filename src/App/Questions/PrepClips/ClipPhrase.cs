namespace Core.Questions;

/// <summary>The text under a clip: its phrase and the translation, each with the key word picked out.</summary>
public static class ClipPhrase
{
    private const int DividerLength = 29;

    /// <summary>A rule in the theme's outline shade, which a bright grey would overpower on a dark card.</summary>
    private static string Divider =>
        $"<b><color=#{Tone.Outline.Now().ToHex()}>\n{new string('_', DividerLength)}\n\n</color></b>";

    public static string Of(
        QuestionPrepClipsModel question,
        QuestionPrepClipsModel.PhraseModel phrase,
        Color highlight
    )
    {
        var text = $"<b>{Highlighted(phrase.body, question.body ?? "", highlight)}</b>";
        return phrase.bodySpanish == ""
            ? text
            : text + Divider + Highlighted(phrase.bodySpanish, question.bodySpanish ?? "", highlight);
    }

    private static string Highlighted(string text, string keyWord, Color color)
    {
        var start = keyWord == "" ? -1 : text.IndexOf(keyWord, StringComparison.OrdinalIgnoreCase);
        if (start < 0)
            return RichText.Escape(text);
        var end = start + keyWord.Length;
        var word =
            $"<color=#{color.ToHex().TrimStart('#')}><size=+6>{RichText.Escape(text[start..end])}</size></color>";
        return RichText.Escape(text[..start]) + word + RichText.Escape(text[end..]);
    }
}
