namespace Quorvel.LocalServer.Content;

/// <summary>A question that learners often ask, with its answer.</summary>
public sealed record FaqEntry(Text Question, Text Answer)
{
    internal static FaqEntry Read(Entry entry) => new(entry["question"].AsText(), entry["answer"].AsText());

    internal object ToWire(Wire.Language language) =>
        new { question = language.Of(Question), answer = language.Of(Answer) };
}
