namespace Quorvel.LocalServer.Accounts;

/// <summary>An account's row. Change it with <c>with</c>, and hand it to <see cref="Learners.Save"/>.</summary>
internal sealed record Learner
{
    private const int ShortIdLength = 8;

    public required string Id { get; init; }
    public DateTime CreatedAt { get; init; }

    /// <summary>The address that signs in to the account, in lower case.</summary>
    public string? Email { get; init; }

    /// <summary>An address that was typed but never confirmed. It signs nobody in.</summary>
    public string? ContactEmail { get; init; }

    public string? AppleId { get; init; }
    public string FullName { get; init; } = "";
    public string? Phone { get; init; }
    public string Country { get; init; } = "";
    public DateTime? Birthday { get; init; }
    public int Communication { get; init; }
    public bool? SmsConsent { get; init; }
    public string? AvatarId { get; init; }
    public string? PurposeId { get; init; }
    public string? SourceId { get; init; }
    public string? GoalId { get; init; }
    public string? GoalDescription { get; init; }
    public string? CourseId { get; init; }
    public string? LastCourseId { get; init; }
    public bool OnboardingCompleted { get; init; }
    public bool IsDeveloper { get; init; }

    public bool IsGuest => Email is null && AppleId is null;

    public string ShortId => Id[..Math.Min(ShortIdLength, Id.Length)].ToUpperInvariant();

    public string FirstName => FullName.Split(' ')[0];
}
