namespace Quorvel.LocalServer.Content;

/// <summary>A picture, sound, video or page, by its path inside the media folder.</summary>
public record MediaFile(string Path)
{
    /// <summary>Where the server offers the media folder.</summary>
    public const string Route = "/media/";

    private const int LongestName = 40;

    /// <summary>Files under "missing/" never exist, so that journeys can see what a failed download looks like.</summary>
    public bool IsMissingOnPurpose => Path.StartsWith("missing/", StringComparison.Ordinal);

    public string Url(string root) => root.TrimEnd('/') + Route + Path;

    internal static MediaFile Read(Entry entry)
    {
        var path = entry.AsString();
        var staysInside =
            path.IndexOfAny(['\\', ':']) < 0 && path.Split('/').All(part => part is not ("" or ".."));
        entry.Require(staysInside, "expected a path inside the media folder, such as \"things/cup.png\"");
        return entry.Needs(new MediaFile(path));
    }

    /// <summary>A readable file name for a sentence. The number keeps "Ready?" apart from "Ready.".</summary>
    private protected static string NameFor(string sentence)
    {
        var letters = sentence.ToLowerInvariant().Where(c => char.IsAsciiLetterOrDigit(c) || c == ' ');
        var words = string.Concat(letters.Take(LongestName))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return $"{string.Join('-', words)}-{StableHash.Of(sentence) & 0xFFFF:x4}";
    }
}
