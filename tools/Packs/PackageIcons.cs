using Microsoft.FluentUI.AspNetCore.Components;

namespace Quorvel.Packs;

/// <summary>
/// The icon package, through its own public types: a class for each icon, nested in one for each size, whose
/// <see cref="Icon.Content"/> is the icon's SVG without its outer element.
/// </summary>
public static class PackageIcons
{
    private const string Namespace = "Microsoft.FluentUI.AspNetCore.Components.Icons";

    /// <exception cref="KeyNotFoundException">The family has no icon of that name and size.</exception>
    public static string Markup(string family, int size, string name)
    {
        var type = Type.GetType($"{Namespace}.{family}.Size{size}+{name}, {Namespace}.{family}");
        return type is not null && Activator.CreateInstance(type) is Icon icon
            ? icon.Content
            : throw new KeyNotFoundException($"The {family} icons have none called {name} of size {size}.");
    }
}
