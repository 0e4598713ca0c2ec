/*
 * Covers a tutoring session's life on the server through the shared verb helpers. A booking goes
 * through PostOnce and hands the resulting session to its setter; the other writes use Put or Post
 * without a setter, so callers learn their outcome from the wait and the callbacks in settings.
 * Reads pass settings unchanged rather than settings.usingCache. The learner's identifier is in
 * some addresses part of the path and in others a query value.
 */
namespace Core.Networking;

// Tutoring sessions, from booking to review.
public static partial class Repository
{
    /// <summary>
    /// Must stay on PostOnce: with the plain Post helper a booking would lose the protection
    /// against being resent unasked.
    /// </summary>
    public static WaitRequest PostBookingSession(
        Component? caller,
        BookingSessionViewModel bookingSession,
        Action<TutoringSessionModel?> setter,
        RequestSettings settings
    ) => PostOnce(caller, $"tutors/sessions", bookingSession, setter, settings);

    public static WaitRequest GetStudentSessions(
        Component? caller,
        string? studentId,
        Action<TutoringSessionModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/{studentId}/sessions", setter, settings);

    /// <summary>
    /// Same address as the overload without a status, narrowed by a status value in the query; the
    /// setter receives the same array type.
    /// </summary>
    public static WaitRequest GetStudentSessions(
        Component? caller,
        string? studentId,
        TutoringSessionStatus status,
        Action<TutoringSessionModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/{studentId}/sessions?status={status}", setter, settings);

    /// <summary>
    /// The session is chosen by the path and the learner by the query, the reverse of the weight
    /// given to studentId in the list addresses.
    /// </summary>
    public static WaitRequest GetTutoringSession(
        Component? caller,
        string? sessionId,
        string? studentId,
        Action<TutoringSessionModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/sessions/{sessionId}?studentId={studentId}", setter, settings);

    /// <summary>
    /// Both identifiers are sent twice, in the path and in the body, so a change to one place needs
    /// the same change in the other.
    /// </summary>
    public static WaitRequest PutCancelSession(
        Component? caller,
        string? studentId,
        string? sessionId,
        RequestSettings settings
    ) => Put(caller, $"tutors/{studentId}/cancelSession/{sessionId}", new { studentId, sessionId }, settings);

    /// <summary>Confirms that a session took place and rates it, in one request.</summary>
    public static WaitRequest PutConfirmSession(
        Component? caller,
        string? studentId,
        string? sessionId,
        int stars,
        string? notes,
        RequestSettings settings
    ) => Put(caller, $"tutors/{studentId}/confirmSession/{sessionId}", new { stars, notes }, settings);

    /// <summary>
    /// The review carries its own data in the body, and nothing in the path tells which session it
    /// belongs to.
    /// </summary>
    public static WaitRequest PostSesionReview(
        Component? caller,
        UserReviewViewModel review,
        RequestSettings settings
    ) => Post(caller, $"tutors/rateSession", review, settings);

    public static WaitRequest PostSesionClaim(
        Component? caller,
        SessionClaimModel claim,
        RequestSettings settings
    ) => Post(caller, $"tutors/claimsession", claim, settings);

    /// <summary>Asks whether the learner has a booked session coming up soon.</summary>
    public static WaitRequest CheckCalendarNotification(
        Component? caller,
        string? userId,
        Action<BoolModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"tutors/{userId}/bookedsessionsnearby", setter, settings);
}
