using System.Text.RegularExpressions;

namespace Quorvel.Packs;

/// <summary>
/// The icons that the app uses, read from the one file that names them: a property for each, whose name is the
/// icon's, filled in white or in colour by the call that makes it.
/// </summary>
public static partial class IconList
{
    /// <summary>The families that the app draws, by the call that makes each of its sprites, and their sizes.</summary>
    public static readonly IReadOnlyList<(string Call, string Family, int Size)> Families =
    [
        ("Filled", "Filled", 24),
        ("InColor", "Color", 32),
    ];

    /// <summary>The names of each family's icons, in the order of the file.</summary>
    /// <exception cref="InvalidDataException">A sprite of the file is made in a way that this does not know.</exception>
    public static Dictionary<string, List<string>> Read(string source)
    {
        var names = Families.ToDictionary(family => family.Family, _ => new List<string>());
        var lines = File.ReadAllLines(source);
        for (var line = 0; line < lines.Length; line++)
        {
            if (!lines[line].Contains(" Sprite ", StringComparison.Ordinal))
                continue;
            var match = Property().Match(lines[line]);
            var family = Families.FirstOrDefault(family => family.Call == match.Groups["call"].Value);
            if (!match.Success || family.Family is null)
                throw new InvalidDataException(
                    $"{source}:{line + 1} makes a sprite in no way that the icon packs know: {lines[line].Trim()}"
                );
            names[family.Family].Add(match.Groups["name"].Value);
        }
        return names;
    }

    [GeneratedRegex(@"^\s*public static Sprite (?<name>\w+) => field \?\?= (?<call>\w+)\(\);\s*$")]
    private static partial Regex Property();
}
