using System.Text;
using Quorvel.Packs;

// Runs at build time: "icons ICONS.cs FOLDER" makes a pack for each family of the icons that the file names, and
// "fonts ASSEMBLY PACK" a pack of the typeface's files.
try
{
    switch (args)
    {
        case ["icons", var source, var folder]:
            var names = IconList.Read(source);
            foreach (var (_, family, size) in IconList.Families)
                PackWriter.Write(
                    Path.Combine(folder, $"{family}.pack"),
                    [
                        .. names[family]
                            .Distinct()
                            .Select(name =>
                                (name, Encoding.UTF8.GetBytes(PackageIcons.Markup(family, size, name)))
                            ),
                    ]
                );
            return 0;
        case ["fonts", var assembly, var pack]:
            PackWriter.Write(pack, TypefacePackage.Fonts(assembly));
            return 0;
        default:
            Console.Error.WriteLine("Usage: Quorvel.Packs icons ICONS.cs FOLDER | fonts ASSEMBLY PACK");
            return 2;
    }
}
catch (Exception error) when (error is InvalidDataException or KeyNotFoundException or IOException)
{
    Console.Error.WriteLine($"error: {error.Message}");
    return 1;
}
