/*
 * Keeps counts and times in the preferences, so that they outlast a run, and checks them against a
 * set of conditions in Meets. The counting methods add to the totals, while Postpone and Settle
 * record the learner's answer. Only the launch time is held in memory; it is taken when the object
 * is made, so the launch delay runs from that moment.
 */
using System.Globalization;

namespace Core.Links;

/// <summary>The stored counts and times that the <see cref="RateConditions"/> are held against.</summary>
public sealed class RateHistory
{
    public const string SettledKey = "rateSettled";

    private const string SessionsKey = "rateSessions";
    private const string EventsKey = "rateEvents";
    private const string InstalledKey = "rateInstalledAt";
    private const string AskedKey = "rateAskedAt";

    private readonly DateTime launched = Host.Current.UtcNow;

    private static Preferences Store => Host.Current.Preferences;

    public void CountSession()
    {
        Add(SessionsKey, 1);
        // The first counted session stands for the installation, and later ones leave its time
        // alone until Clear.
        if (!Store.Has(InstalledKey))
            Stamp(InstalledKey);
    }

    public void CountEvents(int count) => Add(EventsKey, count);

    /// <summary>Starts the cool-down.</summary>
    public void Postpone() => Stamp(AskedKey);

    /// <summary>The learner has rated or refused, and is not asked again.</summary>
    public void Settle() => Store.SetInt(SettledKey, 1);

    public void Clear() =>
        Array.ForEach([SettledKey, SessionsKey, EventsKey, InstalledKey, AskedKey], Store.Delete);

    public bool Meets(RateConditions conditions) =>
        Store.GetInt(SettledKey) == 0
        && Store.GetInt(SessionsKey) >= conditions.MinSessionCount
        && Store.GetInt(EventsKey) >= conditions.MinCustomEventsCount
        && HavePassed(conditions.DelayAfterInstallInSeconds, TimeOf(InstalledKey))
        && HavePassed(conditions.DelayAfterLaunchInSeconds, launched)
        && HavePassed(conditions.PostponeCooldownInSeconds, TimeOf(AskedKey))
        && (!conditions.RequireInternetConnection || Host.Current.IsOnline);

    /// <summary>
    /// Zero switches a delay off, whatever the clock says. With 60, a gap of 59.9 seconds fails and
    /// one of 60 passes.
    /// </summary>
    private static bool HavePassed(int seconds, DateTime since) =>
        seconds == 0 || (Host.Current.UtcNow - since).TotalSeconds >= seconds;

    private static void Add(string key, int count) => Store.SetInt(key, Store.GetInt(key) + count);

    /// <summary>
    /// The "s" format writes no zone. The text is read back as the same clock time, so it can be
    /// subtracted from UtcNow without a conversion.
    /// </summary>
    private static void Stamp(string key) =>
        Store.SetText(key, Host.Current.UtcNow.ToString("s", CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing or unreadable time becomes the earliest date, so its delay counts as long past.
    /// That is how a learner who has never postponed gets through the cool-down check.
    /// </summary>
    private static DateTime TimeOf(string key) =>
        DateTime.TryParse(Store.GetText(key), CultureInfo.InvariantCulture, out var time)
            ? time
            : DateTime.MinValue;
}
