using System.Text.Json;

namespace Quorvel.LocalServer.Content;

/// <summary>
/// One value of a content file, which knows where it stands so that a refusal can say so. Index it to reach a required
/// member, or use <see cref="Optional"/>.
/// </summary>
public sealed class Entry
{
    private readonly string file;
    private readonly string path;
    private readonly JsonElement value;
    private Dictionary<string, Entry>? members;
    private Entry[]? items;

    internal Entry(ContentFolder folder, string file, string path, JsonElement value)
    {
        Folder = folder;
        this.file = file;
        this.path = path;
        this.value = value;
    }

    public ContentFolder Folder { get; }

    /// <summary>The file and the way to this value, such as "greetings.json, lessons[0].name".</summary>
    public string Place => path.Length == 0 ? file : $"{file}, {path}";

    public bool IsObject => value.ValueKind == JsonValueKind.Object;

    public bool IsFlag => value.ValueKind is JsonValueKind.True or JsonValueKind.False;

    public Entry this[string key] => Optional(key) ?? throw Refuse($"\"{key}\" is missing");

    public Entry? Optional(string key)
    {
        Require(IsObject, "expected an object in { }");
        if (!value.TryGetProperty(key, out var found))
            return null;

        members ??= [];
        if (!members.TryGetValue(key, out var member))
            members[key] = member = new Entry(Folder, file, path.Length == 0 ? key : $"{path}.{key}", found);
        return member;
    }

    /// <summary>The items of a list. A lone value counts as a list of one.</summary>
    public Entry[] Items()
    {
        if (value.ValueKind != JsonValueKind.Array)
            return [this];
        if (items is not null)
            return items;

        items = new Entry[value.GetArrayLength()];
        for (var i = 0; i < items.Length; i++)
            items[i] = new Entry(Folder, file, $"{path}[{i}]", value[i]);
        return items;
    }

    /// <summary>Reads each item of a member; an absent member is an empty list.</summary>
    public T[] List<T>(string key, Converter<Entry, T> read) =>
        Array.ConvertAll(Optional(key)?.Items() ?? [], read);

    /// <summary>Reads a member if it is there.</summary>
    public T? Optional<T>(string key, Converter<Entry, T> read)
        where T : class => Optional(key) is { } member ? read(member) : null;

    /// <summary>A switch that is off unless the member says true.</summary>
    public bool Flag(string key) => Optional(key)?.AsFlag() ?? false;

    public bool AsFlag() => IsFlag ? value.GetBoolean() : throw Refuse("expected true or false");

    public string AsString() =>
        value.ValueKind == JsonValueKind.String
            ? value.ToString()
            : throw Refuse("expected a text in quotes");

    public int AsInt(int min = 0, int max = int.MaxValue)
    {
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
            throw Refuse("expected a whole number");

        Require(number >= min, $"expected at least {min}");
        Require(number <= max, $"expected at most {max}");
        return number;
    }

    /// <summary>One of an enumeration's names, in any case.</summary>
    public T AsName<T>()
        where T : struct, Enum
    {
        var name = AsString();
        if (name.All(char.IsAsciiLetter) && Enum.TryParse<T>(name, ignoreCase: true, out var parsed))
            return parsed;

        var names = Enum.GetNames<T>().Select(JsonNamingPolicy.CamelCase.ConvertName);
        throw Refuse($"\"{name}\" is not one of {string.Join(", ", names)}");
    }

    /// <summary>Six hexadecimal digits, without "#".</summary>
    public string AsColor()
    {
        var color = AsString();
        Require(color.Length == 6 && color.All(char.IsAsciiHexDigit), "expected a colour such as \"5B4BDB\"");
        return color;
    }

    /// <summary>Defines an identifier, which must be the only one of its kind with that name.</summary>
    public string AsId(string kind)
    {
        var id = AsSlug();
        Folder.NoteId(kind, id, Place);
        return id;
    }

    /// <summary>Names something that is defined elsewhere; see <see cref="ContentFolder.CheckReferences"/>.</summary>
    public string AsReference(string kind)
    {
        var id = AsSlug();
        Folder.NoteReference(kind, id, Place);
        return id;
    }

    public Text AsText() => Text.Read(this);

    public MediaFile AsMedia() => MediaFile.Read(this);

    public void Require(bool condition, string fault)
    {
        if (!condition)
            throw Refuse(fault);
    }

    public ContentException Refuse(string fault) => new(Place, fault);

    /// <summary>Records that this place needs a media file.</summary>
    internal MediaFile Needs(MediaFile media)
    {
        Folder.NoteMedia(media, Place);
        return media;
    }

    /// <summary>Refuses a key that nothing read, and one that an object gives twice, in this value and all within it.</summary>
    internal void RefuseUnreadKeys()
    {
        foreach (var item in items ?? [])
            item.RefuseUnreadKeys();
        if (!IsObject)
            return;

        HashSet<string> keys = new(StringComparer.Ordinal);
        foreach (var property in value.EnumerateObject())
        {
            if (!keys.Add(property.Name))
                throw Refuse($"\"{property.Name}\" is given twice");
            var member = members?.GetValueOrDefault(property.Name);
            (member ?? throw Refuse($"\"{property.Name}\" has no meaning here")).RefuseUnreadKeys();
        }
    }

    private string AsSlug()
    {
        var id = AsString();
        var isSlug =
            id.Length > 0 && id.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '-');
        Require(isSlug, "an identifier has only small letters, digits and hyphens");
        return id;
    }
}
