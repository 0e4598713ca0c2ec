namespace Quorvel.LocalServer.Content;

/// <summary>A card that opens a page: an announcement, or a resource of a course.</summary>
public sealed record Link(Text Name, Text Description, MediaFile Picture, MediaFile Target)
{
    internal static Link Read(Entry entry) =>
        new(
            entry["name"].AsText(),
            entry["description"].AsText(),
            entry["picture"].AsMedia(),
            entry["page"].AsMedia()
        );
}
