using System.Text.Json;

namespace Quorvel.LocalServer.Content;

/// <summary>Reads the JSON files of a content folder, and notes every media file that they name.</summary>
public sealed class ContentFolder(string path)
{
    /// <summary>
    /// A key given twice is refused as the keys are checked, not by the parser: its check hashes names with a seed
    /// that it takes from the TLS library, which would then be loaded at every start for nothing else.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Dictionary<MediaFile, string> mediaPlaces = [];
    private readonly Dictionary<(string Kind, string Id), string> idPlaces = [];
    private readonly List<(string Kind, string Id, string Place)> references = [];

    public string MediaFolder { get; } = Path.GetFullPath(Path.Combine(path, "media"));

    /// <summary>The media named by the files read so far.</summary>
    public IReadOnlyCollection<MediaFile> Media => mediaPlaces.Keys;

    /// <summary>
    /// Reads one file, named from the folder's root. A key that nothing read is refused as misspelt, and one given twice
    /// as a slip.
    /// </summary>
    public T Read<T>(string file, Func<Entry, T> read)
    {
        using var document = Parse(file);
        var root = new Entry(this, file, "", document.RootElement);
        var result = read(root);
        root.RefuseUnreadKeys();
        return result;
    }

    /// <summary>Refuses the first identifier that was referred to and never defined.</summary>
    public void CheckReferences()
    {
        foreach (var (kind, id, place) in references)
        {
            if (!idPlaces.ContainsKey((kind, id)))
                throw new ContentException(place, $"there is no {kind} \"{id}\"");
        }
    }

    /// <summary>Refuses the first media file that was named and is not there.</summary>
    public void CheckMedia()
    {
        foreach (var (file, place) in mediaPlaces)
        {
            if (!file.IsMissingOnPurpose && !File.Exists(Path.Combine(MediaFolder, file.Path)))
                throw new ContentException(
                    place,
                    $"media/{file.Path} does not exist; add it, or run ./dev media"
                );
        }
    }

    internal void NoteMedia(MediaFile file, string place) => mediaPlaces.TryAdd(file, place);

    internal void NoteReference(string kind, string id, string place) => references.Add((kind, id, place));

    internal void NoteId(string kind, string id, string place)
    {
        if (!idPlaces.TryAdd((kind, id), place))
            throw new ContentException(
                place,
                $"the {kind} \"{id}\" is already defined in {idPlaces[(kind, id)]}"
            );
    }

    private JsonDocument Parse(string file)
    {
        try
        {
            using var stream = File.OpenRead(Path.Combine(path, file));
            return JsonDocument.Parse(stream, Lenient);
        }
        catch (JsonException error)
        {
            var place = error.LineNumber is { } line ? $"{file}, line {line + 1}" : file;
            throw new ContentException(place, $"this is not valid JSON. {error.Message}", error);
        }
        catch (IOException error)
        {
            throw new ContentException(file, $"the file cannot be read. {error.Message}", error);
        }
    }
}
