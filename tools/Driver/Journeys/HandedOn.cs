using System.Text.Json;

namespace Quorvel.Driver;

/// <summary>
/// Records that one process of a run leaves for the next, each as JSON in a file of the run's data folder, so that
/// a restart of the app can go on where the last process stopped.
/// </summary>
public static class HandedOn
{
    public static T Load<T>(string dataFolder, string fileName) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(dataFolder, fileName)))
        ?? throw new InvalidDataException($"{fileName} in the data folder is empty.");

    public static void Save<T>(string dataFolder, string fileName, T record) =>
        File.WriteAllText(Path.Combine(dataFolder, fileName), JsonSerializer.Serialize(record));
}
