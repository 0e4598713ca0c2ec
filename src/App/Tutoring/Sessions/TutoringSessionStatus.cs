namespace Core.Tutoring;

/// <summary>The state of a tutoring session.</summary>
public enum TutoringSessionStatus
{
    Booked = 0,
    Canceled = 1,

    /// <summary>Over, and waiting for the learner's confirmation.</summary>
    Finished = 2,

    Confirmed = 3,
    Suspended = 4,
    Claimed = 5,
}
