namespace Quorvel.LocalServer.Sessions;

/// <summary>The states of a session, numbered as on the wire.</summary>
internal enum SessionStatus
{
    Booked = 0,
    Canceled = 1,
    Finished = 2,
    Confirmed = 3,
    Suspended = 4,
    Claimed = 5,
}

/// <summary>A booked hour with a tutor.</summary>
internal sealed record Session
{
    public required string Id { get; init; }
    public required string LearnerId { get; init; }
    public required string TutorId { get; init; }
    public required string SubjectId { get; init; }
    public DateTime StartsAt { get; init; }

    /// <summary>The credits that were spent on it.</summary>
    public int Price { get; init; }
    public bool IsTrial { get; init; }
    public bool HasPicture { get; init; } = true;

    /// <summary>As it was last written; <see cref="StatusAt"/> also knows the time.</summary>
    public SessionStatus Status { get; init; }

    public DateTime EndsAt => StartsAt.AddHours(1);

    public SessionStatus StatusAt(DateTime now) =>
        Status == SessionStatus.Booked && now >= EndsAt ? SessionStatus.Finished : Status;
}
