/*
 * Writes one JSON text to a temporary folder, reads it back through a ContentFolder and runs its
 * checks, so a test can parse a single lesson file; disposing deletes the folder.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Tests.Content;

/// <summary>A content folder of one file, written for a test.</summary>
internal sealed class ScratchContent : IDisposable
{
    public const string FileName = "lesson.json";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("content-");

    /// <summary>Reads the file and checks its references, as a start of the server does.</summary>
    public T Read<T>(string json, Func<Entry, T> read, bool checkMedia = true)
    {
        // A second call overwrites the file, and each call reads it through a new ContentFolder.
        File.WriteAllText(Path.Combine(directory.FullName, FileName), json);
        var folder = new ContentFolder(directory.FullName);
        var result = folder.Read(FileName, read);
        folder.CheckReferences();
        if (checkMedia)
            folder.CheckMedia();
        return result;
    }

    /// <summary>
    /// The questions go between the array's brackets as they stand, so several need commas between
    /// them and an empty string gives an empty list.
    /// </summary>
    public Round ReadRound(string questions, bool checkMedia = true) =>
        Read(
            $$"""{ "questions": [{{questions}}] }""",
            entry => new Round(entry, "lesson", 1, new QuestionReader(entry)),
            checkMedia
        );

    public JsonObject Wire(string question, string language = "en") =>
        ReadRound(question, checkMedia: false).Questions[0].ToWire(new Audience("http://server/", language));

    public void Dispose() => directory.Delete(recursive: true);
}
