namespace Quorvel.Driver;

/// <summary>
/// What one process of a monkey hands to the next when it restarts the app, in a file of the data folder. The
/// journey's own progress lies beside it.
/// </summary>
public sealed record MonkeyRun(int Seed, int Steps)
{
    private const string FileName = "monkey.json";

    /// <summary>How many processes have run before this one.</summary>
    public int Restarts { get; set; }

    public int StepsTaken { get; set; }

    public int LastOuting { get; set; }

    /// <summary>The chat is a service in memory, which each new process must be given before its launch.</summary>
    public bool HasChat { get; set; }

    public bool Passed { get; set; }

    public SortedSet<string> Visited { get; init; } = [];

    /// <summary>The same seed makes the same run, each of its processes with a chance of its own.</summary>
    public Random Chance() => new(unchecked(Seed * 7919 + Restarts));

    public static MonkeyRun Load(string dataFolder) => HandedOn.Load<MonkeyRun>(dataFolder, FileName);

    public void Save(string dataFolder) => HandedOn.Save(dataFolder, FileName, this);
}
