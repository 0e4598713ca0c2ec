namespace Core.Tutoring;

/// <summary>The learner's complaint about a session.</summary>
public sealed class SessionClaimModel
{
    public string sessionId { get; set; } = "";
    public string claimMessage { get; set; } = "";
    public ClaimReason reason { get; set; }
}
