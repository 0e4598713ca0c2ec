namespace Quorvel.LocalServer.Content;

/// <summary>Why a day differs from a tutor's ordinary week, numbered as on the wire.</summary>
public enum Motive
{
    Extra = 0,
    Cancelation = 1,
    Session = 2,
}

/// <summary>Hours that a tutor adds or takes out, so many days from today so that the sample never grows old.</summary>
public sealed record ChangeOfHours(int InDays, Motive Motive, long Hours)
{
    internal static ChangeOfHours Read(Entry entry) =>
        new(entry["inDays"].AsInt(), entry["motive"].AsName<Motive>(), HalfHours.Read(entry["hours"]));
}
