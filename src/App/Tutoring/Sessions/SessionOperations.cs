namespace Core.Tutoring;

/// <summary>What the learner may do with a session now. Each flag shows one button.</summary>
[Flags]
public enum SessionOperations
{
    None = 0,
    StartEnabled = 1,
    ReviewEnabled = 2,
    CancelEnabled = 4,
    ConfirmEnabled = 8,
    ClaimEnabled = 16,
}
