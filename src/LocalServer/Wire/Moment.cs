namespace Quorvel.LocalServer.Wire;

/// <summary>An instant together with the learner's time zone, which decides what day it is for them.</summary>
internal readonly record struct Moment(DateTime Utc, int ZoneHours)
{
    public DateOnly Day => DateOnly.FromDateTime(Utc.AddHours(ZoneHours));

    public Moment DaysAgo(int days) => this with { Utc = Utc.AddDays(-days) };
}
