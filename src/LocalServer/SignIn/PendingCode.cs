namespace Quorvel.LocalServer.SignIn;

internal enum CodeChannel
{
    Email,
    Sms,
}

/// <summary>A code that waits to be typed. Accepting it makes the recipient the learner's address or number.</summary>
internal sealed class PendingCode
{
    public required string LearnerId { get; init; }
    public CodeChannel Channel { get; init; }
    public required string Recipient { get; init; }

    /// <summary>The guest whose history joins the account once the code is accepted.</summary>
    public string? GuestId { get; init; }

    public required string Hash { get; init; }
    public DateTime ExpiresAt { get; init; }
    public int TriesLeft { get; init; }

    /// <summary>Unknown for a code from before the time was kept.</summary>
    public DateTime? IssuedAt { get; init; }
}
