namespace Core.UI;

/// <summary>
/// One family of the icons that the app uses, each by its name in the icon package, as the build took them out of
/// it: the elements inside the icon's SVG.
/// </summary>
internal sealed class IconPack(string family)
{
    private readonly Pack pack = new(Resources.PathOf($"Icons/{family}.pack"));

    /// <summary>The elements inside an icon's SVG.</summary>
    /// <exception cref="KeyNotFoundException">The app names no icon of that name in this family.</exception>
    public string Markup(string name) => pack.Text(name);
}
