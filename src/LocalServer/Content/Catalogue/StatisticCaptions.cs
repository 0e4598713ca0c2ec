namespace Quorvel.LocalServer.Content;

/// <summary>The captions of the figures that the server counts for a course.</summary>
public sealed record StatisticCaptions(
    Caption Topics,
    Caption Lessons,
    Caption Rounds,
    Caption Answers,
    Caption Points
)
{
    internal static StatisticCaptions Read(Entry entry) =>
        new(
            Caption.Read(entry["topics"]),
            Caption.Read(entry["lessons"]),
            Caption.Read(entry["rounds"]),
            Caption.Read(entry["answers"]),
            Caption.Read(entry["points"])
        );
}
