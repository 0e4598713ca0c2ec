namespace Quorvel.LocalServer.Content;

/// <summary>What an earlier learner said of a course.</summary>
public sealed record Review(string Author, MediaFile Avatar, int Rate, string Notes)
{
    internal static Review Read(Entry entry) =>
        new(
            entry["author"].AsString(),
            entry["avatar"].AsMedia(),
            entry["stars"].AsInt(1, 5),
            entry["notes"].AsString()
        );
}
