namespace Quorvel.LocalServer.Content;

/// <summary>A word that a round of clips teaches.</summary>
public sealed record PresentedWord(string Word, Text Meaning)
{
    internal static PresentedWord Read(Entry entry) =>
        new(entry["word"].AsString(), entry["meaning"].AsText());
}
