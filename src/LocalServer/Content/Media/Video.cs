namespace Quorvel.LocalServer.Content;

/// <summary>A video, and the number that tells the app how to fetch it.</summary>
public sealed record Video(MediaFile File, int Provider = Video.PlainFile)
{
    /// <summary>The provider whose addresses are played as they are.</summary>
    public const int PlainFile = 2;

    private const int LastProvider = 3;

    internal static Video Read(Entry entry) =>
        entry.IsObject
            ? new(entry["file"].AsMedia(), entry["provider"].AsInt(0, LastProvider))
            : new(entry.AsMedia());
}
