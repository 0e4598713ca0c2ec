using System.Text.Json;

namespace Quorvel.Driver;

/// <summary>What the processes of one journey hand to each other, in a file of its data folder.</summary>
public sealed record Progress(JourneyOptions Options)
{
    /// <summary>The step to begin with, which is past the first after a restart.</summary>
    public int NextStep { get; set; }

    public DateTimeOffset? Now { get; set; }

    /// <summary>The names of the shots taken so far, in order.</summary>
    public List<string> Shots { get; init; } = [];

    public static Progress Load(string dataFolder) =>
        JsonSerializer.Deserialize<Progress>(File.ReadAllText(PathIn(dataFolder)))
        ?? throw new InvalidDataException("The journey's progress is empty.");

    public void Save(string dataFolder) =>
        File.WriteAllText(PathIn(dataFolder), JsonSerializer.Serialize(this));

    private static string PathIn(string dataFolder) => Path.Combine(dataFolder, "journey.json");
}
