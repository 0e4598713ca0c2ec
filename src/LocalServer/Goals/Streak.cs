namespace Quorvel.LocalServer.Goals;

/// <summary>Runs of days on which the goal was reached. The current one lasts until a whole day has been missed.</summary>
internal readonly record struct Streak(int Current, int Best)
{
    /// <summary>Counts the runs in these day numbers, which ascend.</summary>
    public static Streak From(IEnumerable<int> reachedDays, DateOnly today)
    {
        var (run, best, last) = (0, 0, 0);
        foreach (var day in reachedDays)
        {
            run = day == last + 1 ? run + 1 : 1;
            best = Math.Max(best, run);
            last = day;
        }
        return new Streak(last >= today.DayNumber - 1 ? run : 0, best);
    }
}
