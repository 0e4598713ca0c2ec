using System.Text;
using System.Text.Json;
using Core;

namespace Quorvel.Driver;

/// <summary>The steps that end the app as a crash would, and that look through all that it left behind.</summary>
public static class RecoverySteps
{
    private const string ServerFolder = "server";

    /// <summary>
    /// Ends the process now, as a kill would: the frame in hand is not finished, and nothing is saved or closed.
    /// The journey goes on in a new process on the same data.
    /// </summary>
    [Step("kill")]
    public static void Kill(Journey journey, Arguments arguments)
    {
        journey.Progress.Now = journey.Host.Clock.GetUtcNow();
        journey.Progress.Save(journey.Host.DataFolder);
        Environment.Exit(JourneyProcess.RestartCode);
    }

    /// <summary>
    /// Has the app write the logs that it shares, then looks for the server's confidential values in the log and
    /// in every file of the data folder. The server's own folder keeps its secret and its ledger, but no code.
    /// </summary>
    [Step("expect no secrets")]
    public static void ExpectNoSecrets(Journey journey, Arguments arguments)
    {
        journey.Settle();
        var root = journey.Stage.Root;
        root.FindBelow<LogManager>()?.ShareLog();
        root.FindBelow<Logger>(includeInactive: true)?.Share();
        journey.Settle();

        var secrets = journey.Server.Controls.Confidential();
        var codes = journey.Server.Controls.Codes.Select(code => code.Code).ToList();
        List<string> found =
        [
            .. journey.Logged.Entries.SelectMany(entry => Leaks("the log", entry.Message, secrets)),
            .. FilesIn(journey.Host.DataFolder)
                .SelectMany(file =>
                    Leaks(
                        Path.GetRelativePath(journey.Host.DataFolder, file),
                        ReadAll(file),
                        IsTheServers(journey.Host.DataFolder, file) ? codes : secrets
                    )
                )
                .Distinct(),
        ];
        if (found is not [])
            throw new StepFailure($"Confidential values were found: {string.Join("; ", found)}");
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != Progress.FileName);

    private static bool IsTheServers(string dataFolder, string file) =>
        Path.GetRelativePath(dataFolder, file).StartsWith(ServerFolder + Path.DirectorySeparatorChar);

    // The file may be in use by the server, which has it open for writing.
    private static string ReadAll(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Each value that the text holds as it is, escaped in JSON, or escaped in an address.</summary>
    private static IEnumerable<string> Leaks(string where, string text, IEnumerable<string> values) =>
        from value in values
        where value.Length > 0
        where
            new[] { value, JsonEncodedText.Encode(value).ToString(), Uri.EscapeDataString(value) }.Any(
                text.Contains
            )
        select $"{value} in {where}";
}
