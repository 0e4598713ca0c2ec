namespace Quorvel.LocalServer.Controls;

/// <summary>The ready-made learners that a journey can start as.</summary>
public enum SampleLearner
{
    /// <summary>Has a confirmed address, and has not begun onboarding.</summary>
    New,

    /// <summary>Has finished onboarding without an address.</summary>
    Guest,

    /// <summary>Has finished onboarding, and not yet practised.</summary>
    Onboarded,

    /// <summary>Is half-way through the default course, with notes and a streak that ran until yesterday.</summary>
    HalfWay,

    /// <summary>Has passed every lesson of the default course, and will be asked to rate it.</summary>
    Graduate,

    /// <summary>Has finished onboarding, and may use the developer tools.</summary>
    Developer,
}
