using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Tutors;

/// <summary>A tutor with the figures that change: reviews, newest first, and lessons given.</summary>
internal sealed record TutorStanding(Tutor Tutor, IReadOnlyList<TutorReview> Reviews, int Lessons)
{
    /// <summary>To one decimal, since the app's cards print it as it comes. 0 is not rated yet.</summary>
    public double Stars => Reviews.Count == 0 ? 0 : Math.Round(Reviews.Average(review => review.Stars), 1);
}
