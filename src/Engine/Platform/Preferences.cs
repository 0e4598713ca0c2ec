using System.Globalization;
using System.Text.Json;

namespace Quorvel.Engine;

/// <summary>
/// Texts and integers by key, in one file that is replaced whole at the end of a frame that changed it.
/// A damaged file is set aside, never overwritten; a value that cannot be read is dropped alone.
/// </summary>
public sealed class Preferences
{
    /// <summary>About two seconds of frames between the attempts of a save that keeps failing.</summary>
    private const int FramesBetweenRetries = 120;

    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly List<string> dropped = [];
    private readonly string path;
    private bool hasChanges;
    private int framesToRetry;
    private string? failure;

    public Preferences(string path)
    {
        this.path = path;
        if (TryLoadDraft())
            return;
        if (File.Exists(path))
            Load();
        else if (Directory.Exists(path))
            SetAsideDamaged("is a folder");
    }

    /// <summary>Raised when a value is dropped, and when saving starts to fail.</summary>
    public event Action? Troubled;

    /// <summary>Where a damaged file was set aside when this one was opened; none when the file was sound.</summary>
    public string? SetAside { get; private set; }

    /// <summary>The keys whose stored values could not be read, and have been dropped, in this run.</summary>
    public IReadOnlyList<string> Dropped => dropped;

    /// <summary>The last save failed: the values are kept in memory, and saving is tried again.</summary>
    public bool IsFailingToSave { get; private set; }

    private string Draft => path + ".new";

    public bool Has(string key) => values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => Read(key, fallback);

    public int GetInt(string key, int fallback = 0) => Read(key, fallback);

    /// <summary>The stored value in its text form, whichever kind it is, for those who only look; none when absent.</summary>
    public string? Inspect(string key) =>
        values.GetValueOrDefault(key) is { } value
            ? Convert.ToString(value, CultureInfo.InvariantCulture)
            : null;

    public void SetText(string key, string? value) => Set(key, value ?? "");

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Writes the file if anything has changed. After a failure the values stay in memory, and are written again
    /// a couple of seconds later, or at once on <paramref name="closing"/>, when a failure loses them.
    /// </summary>
    public void Flush(bool closing = false)
    {
        if (!hasChanges)
            return;
        if (framesToRetry > 0 && !closing)
        {
            framesToRetry--;
            return;
        }
        var isDrafted = false;
        try
        {
            Write(Draft);
            isDrafted = true;
            File.Move(Draft, path, overwrite: true);
            hasChanges = false;
            if (IsFailingToSave)
                Log.Info("The settings are saved again.");
            (IsFailingToSave, failure) = (false, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            framesToRetry = FramesBetweenRetries;
            TellOfFailure(exception.Message, closing, isDrafted);
        }
    }

    /// <summary>
    /// The learner hears of the first failure alone. The log hears of each new reason as well, and of the failure on
    /// closing, after which only a whole draft still holds the changes.
    /// </summary>
    private void TellOfFailure(string reason, bool closing, bool isDrafted)
    {
        var isFirst = !IsFailingToSave;
        if (closing && isDrafted)
            Log.Error(
                $"The settings could not replace their file on closing, and are read from its draft next: {reason}"
            );
        else if (closing)
            Log.Error(
                $"The settings could not be saved on closing, and the changes since their last save are lost: {reason}"
            );
        else if (isFirst || reason != failure)
            Log.Error($"The settings could not be saved, and are kept until they can be: {reason}");
        (IsFailingToSave, failure) = (true, reason);
        if (isFirst)
            Troubled?.Invoke();
    }

    /// <summary>
    /// A value of the other kind was stored by no version of the app, and would read as missing for good: it is
    /// dropped, so that the learner can be told once and the file mended.
    /// </summary>
    private T Read<T>(string key, T fallback)
        where T : notnull
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value is T read)
            return read;
        values.Remove(key);
        hasChanges = true;
        Drop(key, $"holds {(value is int ? "a number" : "a text")} where {typeof(T).Name} was asked for");
        return fallback;
    }

    private void Drop(string key, string why)
    {
        Log.Warning($"The setting \"{key}\" {why}, and has been dropped.");
        dropped.Add(key);
        Troubled?.Invoke();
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

    /// <summary>
    /// A whole draft is what the last save wrote and could not put in the file's place, as when the file cannot be
    /// replaced: it is newer than the file, and may hold a sign-in. A draft cut short by a crash does not parse.
    /// </summary>
    private bool TryLoadDraft()
    {
        if (!File.Exists(Draft))
            return false;
        try
        {
            Read(File.ReadAllBytes(Draft));
        }
        catch (Exception exception)
            when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            dropped.Clear();
            return false;
        }
        Log.Warning("The settings are read from the last save, which could not replace the file.");
        hasChanges = true;
        return true;
    }

    private void Load()
    {
        try
        {
            Read(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            values.Clear();
            dropped.Clear();
            SetAsideDamaged("was damaged");
        }
    }

    /// <summary>Keeps every value that reads as a text or a 32-bit integer, and drops the others one by one.</summary>
    /// <exception cref="JsonException">The file is no JSON object.</exception>
    private void Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings are not an object.");
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (Readable(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                Drop(entry.Name, $"holds a value of the kind {entry.Value.ValueKind} that no setting has");
        }
        hasChanges |= dropped.Count > 0;
    }

    private static object? Readable(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetInt32(out var number) ? number : null;
        if (value.ValueKind != JsonValueKind.String)
            return null;
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            // A lone surrogate escaped in the file: no text holds it.
            return null;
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
