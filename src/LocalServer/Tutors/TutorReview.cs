using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Hosting;

namespace Quorvel.LocalServer.Tutors;

/// <summary>What someone said of a tutor: a learner of this server, or one of the sample authors.</summary>
internal sealed record TutorReview(
    string AuthorId,
    string Author,
    MediaFile? Avatar,
    string? SessionId,
    double Stars,
    string Notes,
    DateTime WrittenAt
)
{
    public object ToWire(Tutor tutor, ServerContext context) =>
        new
        {
            imageUrl = context.Url(Avatar),
            studentId = AuthorId,
            studentName = Author,
            tutorId = tutor.Id,
            tutoringSessionId = SessionId,
            tutorName = tutor.FullName,
            notes = Notes,
            date = WrittenAt,
            stars = Stars,
        };
}
