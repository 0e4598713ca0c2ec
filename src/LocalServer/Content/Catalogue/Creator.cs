/*
 * Holds one course author and reads it from a content entry.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>Someone who writes courses, and may also tutor.</summary>
public sealed record Creator(string Id, string Name, Text Bio, MediaFile Picture, string? TutorId)
{
    /// <summary>
    /// Only the tutor may be left out; TutorId is then null, which marks a creator who does not
    /// tutor.
    /// </summary>
    internal static Creator Read(Entry entry) =>
        new(
            entry["id"].AsId("creator"),
            entry["name"].AsString(),
            entry["bio"].AsText(),
            entry["picture"].AsMedia(),
            entry.Optional("tutor")?.AsString()
        );
}
