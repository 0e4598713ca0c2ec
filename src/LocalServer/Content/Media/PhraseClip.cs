namespace Quorvel.LocalServer.Content;

/// <summary>A short captioned video of a phrase being said over a picture, made by the media tool.</summary>
public sealed record PhraseClip(string Phrase, MediaFile Picture) : MediaFile($"clips/{NameFor(Phrase)}.mp4");
