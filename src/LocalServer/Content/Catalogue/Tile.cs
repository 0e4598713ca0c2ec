namespace Quorvel.LocalServer.Content;

/// <summary>A page of the first-launch carousel, or a choice offered while onboarding.</summary>
public sealed record Tile(string Id, Text Name, Text Description, MediaFile Picture, string Color)
{
    internal static Tile Read(Entry entry) =>
        new(
            entry["id"].AsId("tile"),
            entry["name"].AsText(),
            entry.Optional("description")?.AsText() ?? Text.Empty,
            entry["picture"].AsMedia(),
            entry["color"].AsColor()
        );
}
