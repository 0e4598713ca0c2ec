using System.Text.RegularExpressions;

namespace Quorvel.Driver;

/// <summary>Finds what must never be in a picture of the app.</summary>
public static partial class ShotChecks
{
    public static IEnumerable<string> Faults(ScreenView view, Shot shot)
    {
        foreach (var sighting in view.All.Where(each => each.Presence > Presence.Aside))
            if (FaultOf(sighting.Label, view.Phrasebook) is { } fault)
                yield return $"{fault}: \"{sighting.Text}\", {view.Describe(sighting.Node)}";
        if (shot.BadColorAt / Journey.PixelsPerUnit is { } point)
            yield return $"The magenta of a bad colour at {point.X},{point.Y}";
    }

    private static string? FaultOf(Label? label, Phrasebook phrasebook) =>
        label switch
        {
            // Code and mathematics may look like any key.
            { Monospace: false } and not FormulaLabel when IsRawKey(label.PlainText, phrasebook) =>
                "A raw translation key",
            { IsCutOff: true } => "Text cut off by its box",
            { HasMissingGlyphs: true } => "A missing glyph",
            _ => null,
        };

    /// <summary>A key that is one plain word cannot be told from content.</summary>
    private static bool IsRawKey(string text, Phrasebook phrasebook) =>
        SnakeCase().IsMatch(text) || (CamelCase().IsMatch(text) && phrasebook.IsKey(text));

    [GeneratedRegex("^[a-z][A-Za-z0-9]+(_[A-Za-z0-9]{2,})+$")]
    private static partial Regex SnakeCase();

    [GeneratedRegex("^[a-z]+[A-Z][A-Za-z0-9]*$")]
    private static partial Regex CamelCase();
}
