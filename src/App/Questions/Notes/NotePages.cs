namespace Core.Questions;

/// <summary>Where the list of notes stands among the server's pages, which shift whenever a note is deleted.</summary>
public sealed class NotePages
{
    public const int pageSize = 15;

    private readonly HashSet<string> shown = [];

    /// <summary>The page to ask for next, from 1.</summary>
    public int page { get; private set; } = 1;

    /// <summary>The server has answered with an empty page.</summary>
    public bool last { get; private set; }

    /// <summary>Takes the reply for <see cref="page"/>, and gives those of its notes that are new.</summary>
    public NoteModel[] Receive(NoteModel[] notes)
    {
        page++;
        last = notes.Length == 0;
        return [.. notes.Where(note => shown.Add(note.id))];
    }

    /// <summary>Steps back to the page on which the first unseen note now lies.</summary>
    public void Remove(string id)
    {
        shown.Remove(id);
        page = Math.Min(page, shown.Count / pageSize + 1);
    }
}
