/*
 * Turns a command line into journey runs, contact sheets and an exit code. Drive and Gallery both
 * go through Run, which pairs each journey file with each theme and hands the list to Suite, and
 * end in Conclude, which prints the tally. Drive writes a sheet for each journey's folder, unless
 * shots are off, while Gallery writes a single sheet for them all.
 */
namespace Quorvel.Driver;

/// <summary>The commands that run journeys: drive, and gallery, which is drive in both themes into a folder.</summary>
public static class DriveCommand
{
    private const string DefaultShotFolder = "artifacts/shots";

    public static int Drive(CommandLine line)
    {
        var isDark = line.Flag("--dark");
        // False is the light theme and true the dark one; --both wins over --dark.
        bool[] themes = line.Flag("--both") ? [false, true] : [isDark];
        var keepsShots = !line.Flag("--no-shots");
        var outcomes = Run(line, DefaultShotFolder, themes, keepsShots);
        // The themes of a journey share its shot folder, so they land on one sheet.
        if (keepsShots)
            foreach (var journey in outcomes.GroupBy(outcome => outcome.Options.ShotFolder))
                ContactSheet.Write(journey, Path.Combine(journey.Key, "sheet"));
        return Conclude(outcomes);
    }

    public static int Gallery(CommandLine line)
    {
        var folder = line.Operand("the gallery's folder");
        var outcomes = Run(line, folder, themes: [false, true], keepsShots: true);
        ContactSheet.Write(outcomes, Path.Combine(folder, "sheet"));
        return Conclude(outcomes);
    }

    private static Outcome[] Run(CommandLine line, string shotFolder, bool[] themes, bool keepsShots)
    {
        // The file name is blank only here: each run below fills in its own.
        var common = new JourneyOptions("")
        {
            Language = line.Value("--lang") ?? "en",
            Height = line.Number("--height") ?? JourneyOptions.DefaultHeight,
            Verbose = line.Flag("--verbose"),
            KeepsShots = keepsShots,
        };
        if (!Phrasebook.Languages.Contains(common.Language))
            throw new UsageException($"The languages are {string.Join(", ", Phrasebook.Languages)}.");

        // Without operands the whole suite folder is run. Distinct keeps a file from running twice
        // when it is given both by itself and through its folder.
        var files = line.Operands().DefaultIfEmpty(Suite.Folder).SelectMany(Suite.FilesAt).Distinct();
        // Three files in two themes make six runs, file by file, light before dark.
        return Suite.Run([
            .. from file in files
            from dark in themes
            select common with
            {
                File = file,
                Dark = dark,
                ShotFolder = Path.Combine(shotFolder, Suite.NameOf(file)),
            },
        ]);
    }

    private static int Conclude(Outcome[] outcomes)
    {
        // One entry for each failed run, so a journey that fails in both themes counts twice in
        // the tally, though its name is printed once.
        var failed = outcomes
            .Where(outcome => !outcome.Passed)
            .Select(outcome => outcome.Options.File)
            .ToList();
        if (failed.Count > 0 && outcomes.Length > 1)
            Console.WriteLine($"Failed: {string.Join(' ', failed.Distinct())}");
        Console.WriteLine($"{outcomes.Length - failed.Count} passed, {failed.Count} failed");
        // The exit code: 0 only when no run failed.
        return failed.Count == 0 ? 0 : 1;
    }
}
