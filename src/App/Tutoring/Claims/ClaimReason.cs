namespace Core.Tutoring;

/// <summary>The reasons for a claim, in the order in which the form offers them.</summary>
public enum ClaimReason
{
    TutorNotShowUp = 0,
    ClassNeverTookPlace = 1,
    OtherReason = 2,
}
