namespace Quorvel.LocalServer.Content;

/// <summary>A sample review, which any tutor may name as one of theirs.</summary>
public sealed record Testimonial(string Id, string Author, MediaFile? Avatar, int Stars, string Notes)
{
    public const int MostStars = 5;

    internal static Testimonial Read(Entry entry) =>
        new(
            entry["id"].AsId("review"),
            entry["author"].AsString(),
            entry.Optional("avatar")?.AsMedia(),
            entry["stars"].AsInt(1, MostStars),
            entry["notes"].AsString()
        );
}
