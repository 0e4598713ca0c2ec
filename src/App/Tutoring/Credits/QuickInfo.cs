namespace Core.Tutoring;

/// <summary>The learner's tutoring balance.</summary>
public sealed class QuickInfo
{
    public int tutoringCredits { get; set; }
    public bool freeTrialOptionUsed { get; set; }
}
