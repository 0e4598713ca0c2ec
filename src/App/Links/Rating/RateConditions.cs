namespace Core.Links;

/// <summary>What must hold before the learner is asked for a rating.</summary>
public sealed record RateConditions(
    bool RequireInternetConnection,
    int MinSessionCount,
    int MinCustomEventsCount,
    int DelayAfterInstallInSeconds,
    int DelayAfterLaunchInSeconds,
    int PostponeCooldownInSeconds
);
