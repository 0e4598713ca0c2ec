namespace Core.UI;

/// <summary>
/// One family of the icon package, read as data and never loaded as code. The package has a class for each icon,
/// nested in one for each size, whose constructor holds the icon's SVG as its last text.
/// </summary>
internal sealed class IconPack
{
    private readonly PackedAssembly file;
    private readonly Dictionary<string, int> icons;

    /// <exception cref="InvalidDataException">The pack is broken, or has no icons of that size.</exception>
    public IconPack(string family, int size)
    {
        file = new PackedAssembly(Resources.PathOf($"Icons/{family}.pack"));
        var sizeType =
            file.Type($"Size{size}")
            ?? throw new InvalidDataException($"The {family} icons have none of size {size}.");
        icons = file.NestedTypes(sizeType);
    }

    /// <summary>The elements inside an icon's SVG.</summary>
    public string Markup(string name) => file.LastTextOfOnlyMethod(icons[name]);
}
