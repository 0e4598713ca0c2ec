using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Community;

/// <summary>Someone whom other learners can see: the owner of an account, or a <see cref="Classmate"/>.</summary>
internal sealed record Member(
    string Id,
    string Name,
    MediaFile? Picture,
    string? CourseId,
    int Score,
    bool IsNew
)
{
    public Classmate? Classmate { get; init; }
}
