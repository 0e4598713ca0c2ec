/*
 * Turns a step file into a flat list of lines, leaving out blank lines and those that start with
 * #. Read and Include call each other: an include line gives way to the lines of the file it
 * names, and its further arguments become the values for $1 to $9 in that file. Each line keeps
 * its own file and number, so a failure points into the included file.
 */
using System.Text.RegularExpressions;

namespace Quorvel.Driver;

/// <summary>Reads a journey's file into its steps, with the files that it includes spliced in.</summary>
public static partial class Script
{
    private const int MaxDepth = 8;
    private const string SharedExtension = ".steps";

    public static List<Line> Read(string file) => [.. Read(file, values: [], depth: 0)];

    /// <summary>
    /// Lines are numbered before blank ones are dropped, so numbers match the file. Values go in
    /// before the include test, so a file can pass its own on.
    /// </summary>
    private static IEnumerable<Line> Read(string file, List<string> values, int depth) =>
        File.ReadLines(file)
            .Select((text, index) => new Line(file, index + 1, Fill(text.Trim(), values)))
            .Where(line => line.Text is not ("" or ['#', ..]))
            .SelectMany(line => line.Text.StartsWith("include ") ? Include(line, depth) : [line]);

    private static IEnumerable<Line> Include(Line line, int depth)
    {
        var arguments = new Arguments(line.Text);
        arguments.Expect("include");
        var name = arguments.Text("a file's name");
        List<string> values = [];
        while (!arguments.IsEmpty)
            values.Add(arguments.Text("a value"));

        var file = Find(name + SharedExtension, Path.GetDirectoryName(Path.GetFullPath(line.File)));
        if (file is null)
            throw new StepFailure(
                $"{line}\n  There is no {name}{SharedExtension} here or in a shared folder."
            );
        // The first file has depth 0, so eight nested includes pass and the ninth fails, which
        // stops a file that includes itself.
        if (depth == MaxDepth)
            throw new StepFailure($"{line}\n  The files include each other without end.");
        return Read(Path.GetRelativePath(".", file), values, depth + 1);
    }

    /// <summary>Looks beside the including file and in "shared" there, then further up, then in the suite's.</summary>
    private static string? Find(string name, string? folder)
    {
        List<string> places = [];
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
            places.AddRange(folder, Path.Combine(folder, "shared"));
        places.Add(Path.Combine(Suite.Folder, "shared"));
        // The nearest match wins, so a local file hides a shared one of the same name.
        return places.Select(place => Path.Combine(place, name)).FirstOrDefault(File.Exists);
    }

    /// <summary>
    /// "$1" gives index 0. A placeholder without a value stays as written.
    /// </summary>
    private static string Fill(string text, List<string> values) =>
        Placeholder().Replace(text, match => values.ElementAtOrDefault(match.Value[1] - '1') ?? match.Value);

    [GeneratedRegex(@"\$[1-9]")]
    private static partial Regex Placeholder();
}
