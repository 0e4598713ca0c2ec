namespace Core.Tutoring;

/// <summary>What a session costs a learner, in whole dollars, each of which is one credit.</summary>
/// <param name="Rate">The tutor's share of one hour.</param>
/// <param name="Fee">The service fee for one hour.</param>
/// <param name="Balance">The credits that the learner holds.</param>
public readonly record struct LessonPrice(int Rate, int Fee, int Balance)
{
    /// <summary>The length of every session.</summary>
    public const int Hours = 1;

    public int Total => (Rate + Fee) * Hours;

    /// <summary>The credits that are missing.</summary>
    public int Needed => Math.Max(0, Total - Balance);

    public bool CanPay => Needed == 0;

    /// <summary>A free trial costs the service fee alone; any other session, the tutor's rate alone.</summary>
    public static LessonPrice Of(int rate, int serviceFee, bool isTrial, int balance) =>
        isTrial ? new(0, serviceFee, balance) : new(rate, 0, balance);
}
