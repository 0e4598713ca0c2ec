using System.Text.Json;

namespace Core.Specifications;

/// <summary>Reads the JSON files that ship among the app's resources.</summary>
public static class PackagedJson
{
    /// <summary>Loads the record at a resource path, given without its extension.</summary>
    /// <exception cref="InvalidDataException">The resource is missing or damaged: a broken installation.</exception>
    public static T Load<T>(string path)
    {
        try
        {
            return Json.Read<T>(Resources.ReadText($"{path}.json"))
                ?? throw new InvalidDataException($"The resource {path} is empty.");
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new InvalidDataException($"The resource {path} cannot be read: {error.Message}", error);
        }
    }
}
