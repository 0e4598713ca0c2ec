/*
 * Holds one course category and reads it from a content entry.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>A group of courses in the catalogue.</summary>
public sealed record Category(
    string Id,
    Text Name,
    Text Description,
    MediaFile Picture,
    string DefaultCourseId
)
{
    /// <summary>
    /// Arguments go by position, and name and description share a type, so swapping them would
    /// still compile.
    /// </summary>
    internal static Category Read(Entry entry) =>
        new(
            entry["id"].AsId("category"),
            entry["name"].AsText(),
            entry["description"].AsText(),
            entry["picture"].AsMedia(),
            entry["defaultCourse"].AsReference("course")
        );
}
