/*
 * Turns the onboarding entry into three lists of tiles and one list of avatars, handing each
 * element to its own type's reader.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>What a newcomer is shown and asked.</summary>
public sealed record Onboarding(
    IReadOnlyList<Tile> Carousel,
    IReadOnlyList<Tile> Purposes,
    IReadOnlyList<Tile> Sources,
    IReadOnlyList<Avatar> Avatars
)
{
    internal static Onboarding Read(Entry entry) =>
        new(
            entry.List("carousel", Tile.Read),
            entry.List("purposes", Tile.Read),
            entry.List("sources", Tile.Read),
            entry.List("avatars", Avatar.Read)
        );
}
