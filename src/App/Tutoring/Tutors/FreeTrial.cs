namespace Core.Tutoring;

/// <summary>A learner's one trial lesson, which costs only the service fee.</summary>
public static class FreeTrial
{
    public static int Price => DataManager.appConfigurations?.serviceFee ?? 0;

    public static bool Applies(bool offerFreeTrial, QuickInfo learner) =>
        offerFreeTrial && !learner.freeTrialOptionUsed;
}
