namespace Quorvel.Driver;

/// <summary>What the processes of one journey hand to each other, in a file of its data folder.</summary>
public sealed record Progress(JourneyOptions Options)
{
    /// <summary>The file, in the data folder, that holds it.</summary>
    public const string FileName = "journey.json";

    /// <summary>The step to begin with, which is past the first after a restart.</summary>
    public int NextStep { get; set; }

    public DateTimeOffset? Now { get; set; }

    /// <summary>The names of the shots taken so far, in order.</summary>
    public List<string> Shots { get; init; } = [];

    public static Progress Load(string dataFolder) => HandedOn.Load<Progress>(dataFolder, FileName);

    public void Save(string dataFolder) => HandedOn.Save(dataFolder, FileName, this);
}
