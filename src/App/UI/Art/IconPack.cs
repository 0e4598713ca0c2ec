using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Core.UI;

/// <summary>
/// One family of the icon package, read as data and never loaded as code. The package has a class for each icon,
/// nested in one for each size, whose constructor holds the icon's SVG as its last text.
/// </summary>
internal sealed class IconPack
{
    private const byte LoadTextOpCode = 0x72;
    private const byte TextTokenMark = 0x70;

    private readonly PEReader file;
    private readonly MetadataReader metadata;
    private readonly Dictionary<string, TypeDefinition> icons;

    public IconPack(string family, int size)
    {
        file = new PEReader(File.OpenRead(Resources.PathOf($"Icons/{family}.pack")));
        metadata = file.GetMetadataReader();
        var sizeName = $"Size{size}";
        icons = metadata
            .TypeDefinitions.Select(metadata.GetTypeDefinition)
            .First(type => metadata.StringComparer.Equals(type.Name, sizeName))
            .GetNestedTypes()
            .Select(metadata.GetTypeDefinition)
            .ToDictionary(type => metadata.GetString(type.Name));
    }

    /// <summary>The elements inside an icon's SVG.</summary>
    public string Markup(string name)
    {
        var constructor = metadata.GetMethodDefinition(icons[name].GetMethods().Single());
        var code = file.GetMethodBody(constructor.RelativeVirtualAddress).GetILContent().AsSpan();
        for (var at = code.Length - 5; at >= 0; at--)
            if (code[at] == LoadTextOpCode && code[at + 4] == TextTokenMark)
                return metadata.GetUserString(
                    MetadataTokens.UserStringHandle(BitConverter.ToInt32(code[(at + 1)..]) & 0xFFFFFF)
                );
        throw new InvalidDataException($"The icon {name} holds no drawing.");
    }
}
