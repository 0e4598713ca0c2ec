using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Core.UI;

/// <summary>Makes a sprite of an icon when it is first asked for, by the name of the property that asks.</summary>
internal static partial class IconLibrary
{
    // The sizes at which the build takes each family out of the icon package.
    private const int FilledSize = 24;
    private const int ColorSize = 32;

    private static readonly Lazy<IconPack> FilledPack = new(() => new IconPack("Filled"));
    private static readonly Lazy<IconPack> ColorPack = new(() => new IconPack("Color"));

    /// <summary>Opens both packs on another thread.</summary>
    public static Task Preload() => BackgroundWork.Run(() => (FilledPack.Value, ColorPack.Value));

    public static Sprite Filled([CallerMemberName] string name = "") =>
        new PathSprite(
            string.Join(
                ' ',
                PathData().Matches(FilledPack.Value.Markup(name)).Select(match => match.Groups[1].Value)
            ),
            FilledSize
        );

    public static Sprite InColor([CallerMemberName] string name = "") =>
        new SvgSprite(() =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {ColorSize} {ColorSize}">{ColorPack.Value.Markup(name)}</svg>"""
        );

    [GeneratedRegex(" d=\"([^\"]+)\"")]
    private static partial Regex PathData();
}
