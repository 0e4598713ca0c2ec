namespace Quorvel.LocalServer.Content;

/// <summary>An invented learner, who keeps the real ones company on the leaderboards.</summary>
public sealed record Classmate(
    string Id,
    string Name,
    int Points,
    int Streak,
    MediaFile? Picture,
    string? CourseId
)
{
    internal static Classmate Read(Entry entry) =>
        new(
            entry["id"].AsId("classmate"),
            entry.Optional("name")?.AsString() ?? "",
            entry["points"].AsInt(),
            entry["streak"].AsInt(),
            entry.Optional("picture")?.AsMedia(),
            entry.Optional("course")?.AsReference("course")
        );
}
