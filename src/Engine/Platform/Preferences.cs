using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>
/// Texts and integers by key, in one file that is replaced whole at the end of a frame that changed it.
/// A damaged file is set aside, never overwritten.
/// </summary>
public sealed class Preferences
{
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly string path;
    private bool hasChanges;

    public Preferences(string path)
    {
        this.path = path;
        if (File.Exists(path))
            Load();
        else if (Directory.Exists(path))
            SetAsideDamaged("is a folder");
    }

    /// <summary>Where a damaged file was set aside when this one was opened; none when the file was sound.</summary>
    public string? SetAside { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetText(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetText(string key, string? value) => Set(key, value ?? "");

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes the file if anything has changed. A failure is logged, and the values stay in memory.</summary>
    public void Flush()
    {
        if (!hasChanges)
            return;
        hasChanges = false;
        try
        {
            var draft = path + ".new";
            Write(draft);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be saved: {exception.Message}");
        }
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private void Write(string target)
    {
        // What is kept here signs the user in.
        using var file = PrivateFile.Create(target);
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    private void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.Number
                        ? entry.Value.GetInt32()
                        : entry.Value.GetString() ?? "";
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            SetAsideDamaged("was damaged");
        }
    }

    /// <summary>
    /// Moves what stands at the path out of the way, file or folder, so that the next save can succeed and the
    /// learner is told once rather than signed out at every start.
    /// </summary>
    private void SetAsideDamaged(string fault)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        SetAside = aside;
        Log.Warning($"The settings file {fault} and has been set aside as {aside}.");
    }
}
