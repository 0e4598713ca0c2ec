namespace Quorvel.LocalServer.Content;

/// <summary>
/// A video, and the number that tells the app how to fetch it. A video may come captioned in Spanish and in
/// Portuguese too, as files of its own.
/// </summary>
public sealed record Video(
    MediaFile File,
    int Provider = Video.PlainFile,
    MediaFile? Spanish = null,
    MediaFile? Portuguese = null
)
{
    /// <summary>The provider whose addresses are played as they are.</summary>
    public const int PlainFile = 2;

    private const int LastProvider = 3;

    /// <summary>The file captioned in a language such as "es" or "pt-BR"; the first one for any other.</summary>
    public MediaFile In(string? language) => Text.Choose(language, File, Spanish, Portuguese);

    internal static Video Read(Entry entry) =>
        entry.IsObject
            ? new(
                entry["file"].AsMedia(),
                entry["provider"].AsInt(0, LastProvider),
                entry.Optional("es")?.AsMedia(),
                entry.Optional("pt")?.AsMedia()
            )
            : new(entry.AsMedia());
}
