namespace Quorvel.LocalServer.Content;

/// <summary>Something that tutors teach, and the courses whose learners it is recommended to.</summary>
public sealed record Subject(string Id, Text Name, MediaFile Picture, string[] CourseIds)
{
    internal static Subject Read(Entry entry) =>
        new(
            entry["id"].AsId("subject"),
            entry["name"].AsText(),
            entry["picture"].AsMedia(),
            entry.List("courses", course => course.AsString())
        );
}
