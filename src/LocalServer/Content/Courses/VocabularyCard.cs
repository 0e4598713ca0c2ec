/*
 * Reads one card and registers a recording of its word through Needs, so the entry gives the word
 * but no sound file.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>A card of a course's vocabulary deck.</summary>
public sealed record VocabularyCard(string Word, Text Meaning, MediaFile? Picture, MediaFile Speech)
{
    internal static VocabularyCard Read(Entry entry) =>
        new(
            entry["word"].AsString(),
            entry["meaning"].AsText(),
            entry.Optional("picture")?.AsMedia(),
            entry.Needs(new Speech(entry["word"].AsString()))
        );
}
