/*
 * Turns media paths into pictures and saves them as PNG files or draws them on a canvas. Save and
 * Draw both go through Load, which finds the SVG for a path, composes it once and keeps the
 * result. Composing can lead back to Draw, because an SVG may place other pictures inside itself
 * by their media paths. Faults in the markup or an unknown icon name surface as MediaException.
 */
using System.Globalization;
using System.Xml.Linq;
using Quorvel.Engine;
using Quorvel.Packs;

namespace Quorvel.Media;

/// <summary>
/// Draws a picture from its media path: "glyphs/hand-wave.png" is that filled icon in white, "icons/trophy.png" that
/// colour icon, and anything else the SVG of the same name in the art folder.
/// </summary>
internal sealed class Illustrator(string artFolder)
{
    public const string Glyphs = "glyphs";
    public const string ColorIcons = "icons";

    /// <summary>
    /// Side of the square viewBox in which each icon family's markup is drawn; it also goes into
    /// the lookup of that markup.
    /// </summary>
    private const int GlyphGrid = 24;
    private const int ColorIconGrid = 32;
    /// <summary>
    /// Width and height given to each icon's SVG, whichever grid it was drawn on.
    /// </summary>
    private const int IconPixels = 256;

    /// <summary>
    /// Keyed by the exact media path and kept as long as the illustrator, so a picture used inside
    /// several others is composed once.
    /// </summary>
    private readonly Dictionary<string, SKPicture> pictures = [];

    /// <summary>The media paths of everything in the art folder.</summary>
    public IEnumerable<string> Drawings =>
        Directory
            .EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(file =>
                Path.ChangeExtension(Path.GetRelativePath(artFolder, file), ".png").Replace('\\', '/')
            );

    /// <summary>
    /// Needs exactly two segments: "icons/trophy.png" is an icon, but "icons/old/trophy.png" is
    /// looked for in the art folder.
    /// </summary>
    public static bool IsIcon(string path) => path.Split('/') is [Glyphs or ColorIcons, _];

    public void Save(string path, string file)
    {
        // The image takes its size from the picture, so the box handed to Draw leaves it unscaled
        // when that size is in whole pixels.
        var size = Load(path).CullRect.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        Draw(surface.Canvas, path, SKRect.Create(size));

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(
            new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 9)
        );
        // The bytes are worked out before the file is opened, so a failed encoding leaves an
        // existing file as it was.
        File.WriteAllBytes(file, png?.ToArray() ?? throw new MediaException($"{path} could not be encoded."));
    }

    /// <summary>Draws a picture as large as fits in a box.</summary>
    public void Draw(SKCanvas canvas, string path, SKRect box)
    {
        var picture = Load(path);
        // Keeps the proportions and centres the picture: one of 256 by 256 in a box of 100 by 50
        // becomes 50 by 50, starting 25 from the left, at a scale of 50 / 256.
        var fitted = box.AspectFit(picture.CullRect.Size);
        var scale = fitted.Width / picture.CullRect.Width;
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, fitted.Left, fitted.Top));
    }

    private SKPicture Load(string path)
    {
        // The entry is stored only after Compose returns, so a failure is not remembered. For the
        // same reason, pictures must not include each other in a circle.
        if (!pictures.TryGetValue(path, out var picture))
            pictures[path] = picture = Compose(Source(path));
        return picture;
    }

    private XElement Source(string path) =>
        path.Split('/') switch
        {
            [Glyphs, var name] => Icon("Filled", GlyphGrid, name, "fill=\"#FFFFFF\""),
            [ColorIcons, var name] => Icon("Color", ColorIconGrid, name, ""),
            _ => XElement.Load(Path.Combine(artFolder, Path.ChangeExtension(path, ".svg"))),
        };

    /// <summary>Any icon of the package, not only those that the app uses, straight from the package.</summary>
    private static XElement Icon(string family, int grid, string fileName, string attributes)
    {
        var words = Path.GetFileNameWithoutExtension(fileName).Split('-');
        // Joins the words with capitals to get the package's name: "hand-wave.png" becomes
        // "HandWave".
        var name = string.Concat(words.Select(CultureInfo.InvariantCulture.TextInfo.ToTitleCase));
        try
        {
            return XElement.Parse(
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {grid} {grid}" width="{IconPixels}" height="{IconPixels}" {attributes}>{PackageIcons.Markup(family, grid, name)}</svg>"""
            );
        }
        catch (KeyNotFoundException error)
        {
            throw new MediaException($"There is no icon called {name}, which {fileName} asks for.", error);
        }
    }

    /// <summary>An "image" element names another picture by its media path, and is drawn over the rest.</summary>
    private SKPicture Compose(XElement svg)
    {
        // The list has to be made before the removal, because the query is lazy and would find
        // nothing afterwards. Only direct children in the SVG's own namespace count. Removing them
        // leaves the renderer with the rest.
        var images = svg.Elements(svg.Name.Namespace + "image").ToList();
        images.Remove();

        using var ground = Ground(svg);
        var bounds = SKRect.Create(Number(svg, "width"), Number(svg, "height"));
        // Pixels per viewBox unit, from the third number of the viewBox, which has to be separated
        // by single spaces. A width of 512 with "0 0 256 256" gives 2.
        var unit =
            bounds.Width / float.Parse(Attribute(svg, "viewBox").Split(' ')[2], CultureInfo.InvariantCulture);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        canvas.DrawPicture(ground);
        // Applied after the ground is drawn, so it affects only the images, whose positions are in
        // viewBox units: at a unit of 2, an x of 10 lands at 20.
        canvas.Scale(unit);
        foreach (var image in images)
            Draw(
                canvas,
                Attribute(image, "href"),
                SKRect.Create(
                    Number(image, "x"),
                    Number(image, "y"),
                    Number(image, "width"),
                    Number(image, "height")
                )
            );
        return recorder.EndRecording();
    }

    /// <summary>
    /// Puts the markup into the message, so that the failing drawing can be recognised.
    /// </summary>
    private static SKPicture Ground(XElement svg)
    {
        try
        {
            return SvgRenderer.Render(svg.ToString());
        }
        catch (InvalidDataException error)
        {
            throw new MediaException($"This SVG cannot be drawn: {svg}", error);
        }
    }

    private static string Attribute(XElement element, string name) =>
        element.Attribute(name)?.Value
        ?? throw new MediaException($"<{element.Name.LocalName}> needs \"{name}\".");

    /// <summary>
    /// Parsed independently of the machine's culture, so "1.5" means the same everywhere. A missing
    /// attribute throws in Attribute first.
    /// </summary>
    private static float Number(XElement element, string name) =>
        float.Parse(Attribute(element, name), CultureInfo.InvariantCulture);
}
