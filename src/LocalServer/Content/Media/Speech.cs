namespace Quorvel.LocalServer.Content;

/// <summary>A recording of English words. Content gives the words; the media tool makes the file.</summary>
public sealed record Speech(string Words, Speaker Speaker = Speaker.Woman, bool Slow = false)
    : MediaFile(
        $"speech/{NameFor(Words)}{(Speaker == Speaker.Man ? "-man" : "")}{(Slow ? "-slow" : "")}.mp3"
    );
