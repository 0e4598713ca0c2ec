namespace Quorvel.LocalServer.Content;

/// <summary>The programme of a course that is taught in live groups. It shares its course's identifier; levels go from easiest to hardest.</summary>
public sealed record Bootcamp(
    string Id,
    int Weeks,
    IReadOnlyList<BootcampLevel> Levels,
    IReadOnlyList<BootcampGroup> Groups
)
{
    internal static Bootcamp Read(Entry entry, string courseId) =>
        new(
            courseId,
            entry["weeks"].AsInt(min: 1),
            entry.List("levels", BootcampLevel.Read),
            entry.List("groups", BootcampGroup.Read)
        );
}
