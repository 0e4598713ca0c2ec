/*
 * Turns SVG text into a recorded picture in a single walk over the parsed tree. Render parses,
 * Record fixes the size and maps the viewBox, and an instance made for that one root does the
 * drawing. Draw gives an element its style, transform and layer, then DrawContent either recurses,
 * for groups and uses, or paints a path. The ids are indexed before anything is painted, so a
 * reference may point further down the document.
 */
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Records an SVG document as a picture: shapes, groups, reused elements, gradients and drop shadows,
/// which is what the app's illustrations and icons are made of.
/// </summary>
public sealed class SvgRenderer
{
    private const float FullOpacity = 1;
    private const int ViewBoxLength = 4;
    private const string None = "none";

    private readonly Dictionary<string, SvgElement> byId = [];
    /// <summary>
    /// Elements being drawn through a use right now, not all those ever used: two uses side by side
    /// may share an element, but one nested inside itself may not.
    /// </summary>
    private readonly HashSet<SvgElement> inUse = [];
    private readonly SvgPaints paints;

    private SvgRenderer(SvgElement root)
    {
        Index(root);
        paints = new SvgPaints(byId);
    }

    /// <exception cref="InvalidDataException">The text is no SVG that can be drawn.</exception>
    public static SKPicture Render(string text)
    {
        try
        {
            return Record(SvgElement.Parse(text));
        }
        catch (Exception error) when (error is FormatException)
        {
            // Number parsing throws FormatException, so a viewBox such as "0 0 a b" ends up here.
            // An InvalidDataException passes through unchanged.
            throw new InvalidDataException("The SVG cannot be read.", error);
        }
    }

    private static SKPicture Record(SvgElement root)
    {
        var viewBox = root["viewBox"] is { } box ? SvgValues.Numbers(box) : null;
        if (viewBox is not (null or { Length: ViewBoxLength }))
            throw new InvalidDataException("The SVG's viewBox needs four numbers.");
        // A missing width or height comes from the viewBox: "0 0 24 24" alone gives 24 by 24. With
        // neither, both are zero and the check below throws.
        var bounds = SKRect.Create(
            root.Number("width", viewBox?[2] ?? 0),
            root.Number("height", viewBox?[3] ?? 0)
        );
        if (bounds.IsEmpty)
            throw new InvalidDataException("The SVG has no size.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(bounds);
        // Clipped before the scaling below, while the canvas still counts in the picture's own
        // units.
        canvas.ClipRect(bounds);
        if (viewBox is [var left, var top, var width, var height])
        {
            // The last call acts on a point first, so the corner is moved to zero and then scaled.
            // With viewBox "10 0 20 20" and width 40, x = 30 becomes (30 - 10) * 2 = 40.
            canvas.Scale(bounds.Width / width, bounds.Height / height);
            canvas.Translate(-left, -top);
        }
        new SvgRenderer(root).DrawChildren(canvas, root, SvgStyle.Initial.With(root));
        return recorder.EndRecording();
    }

    private void Index(SvgElement element)
    {
        // When an id occurs twice, the later element in document order wins.
        if (element["id"] is { } id)
            byId[id] = element;
        foreach (var child in element.Children)
            Index(child);
    }

    private void DrawChildren(SKCanvas canvas, SvgElement parent, SvgStyle style)
    {
        foreach (var child in parent.Children)
            Draw(canvas, child, style);
    }

    private void Draw(SKCanvas canvas, SvgElement element, SvgStyle inherited)
    {
        // Any other element is skipped together with its children, so definitions paint nothing
        // where they stand but can still be found by id.
        if (!IsDrawn(element))
            return;
        var style = inherited.With(element);
        var opacity = element.Number("opacity", FullOpacity);
        var filter = element["filter"] is { } filterPaint ? Lookup(filterPaint) : null;

        var saved = canvas.Save();
        canvas.Concat(SvgValues.Transform(element["transform"]));
        // A lone shape painted once takes its opacity in its paint, which looks the same and spares a layer.
        var folds = filter is null && IsShape(element) && (style.Fill == None || style.Stroke == None);
        // A shape with both fill and stroke needs the layer: the stroke covers part of the fill,
        // which would show through if each were painted half transparent. Content inside a layer
        // is drawn at full opacity, or the opacity would count twice.
        using var layer = folds ? null : Layer(canvas, opacity, filter);
        DrawContent(canvas, element, style, folds ? opacity : FullOpacity);
        // Undoes the transform, the filter's clip and the layer, if there is one, in one go.
        canvas.RestoreToCount(saved);
    }

    private static bool IsDrawn(SvgElement element) => element.Name is "g" or "use" || IsShape(element);

    private static bool IsShape(SvgElement element) =>
        element.Name is "path" or "rect" or "circle" or "ellipse";

    private void DrawContent(SKCanvas canvas, SvgElement element, SvgStyle style, float opacity)
    {
        if (element.Name == "g")
        {
            DrawChildren(canvas, element, style);
            return;
        }
        if (element.Name == "use")
        {
            canvas.Translate(element.Number("x"), element.Number("y"));
            // A use that leads back to itself stops there, rather than recurse without end.
            if (element["href"] is ['#', .. var id] && byId.TryGetValue(id, out var used) && inUse.Add(used))
            {
                // The element inherits from the use, not from the parent it was written under.
                Draw(canvas, used, style);
                inUse.Remove(used);
            }
            return;
        }
        using var path = Geometry(element);
        if (path is null)
            return;
        path.FillType = style.FillType;
        // The fill goes first so that the stroke lies on top of it. A null paint skips its step.
        using var fill = paints.Fill(style, path.Bounds, opacity);
        if (fill is not null)
            canvas.DrawPath(path, fill);
        using var stroke = paints.Stroke(style, path.Bounds, opacity);
        if (stroke is not null)
            canvas.DrawPath(path, stroke);
    }

    /// <summary>A layer for an element's opacity and filter; restoring the canvas ends it.</summary>
    private static SKPaint? Layer(SKCanvas canvas, float opacity, SvgElement? filter)
    {
        if (opacity >= FullOpacity && filter is null)
            return null;
        // Only the alpha matters for a layer: opacity 0.5 becomes 128.
        var paint = new SKPaint
        {
            Color = SKColors.Black.WithAlpha((byte)Math.Round(opacity * byte.MaxValue)),
        };
        if (filter is not null)
        {
            // The clip has to precede SaveLayer to bound the filtered result; Draw's restore lifts
            // it.
            if (SvgFilters.Region(filter) is { } region)
                canvas.ClipRect(region);
            paint.ImageFilter = SvgFilters.Build(filter);
        }
        canvas.SaveLayer(paint);
        return paint;
    }

    /// <summary>
    /// The caller disposes the path. Null, for a path whose data is missing or unreadable, draws
    /// nothing.
    /// </summary>
    private static SKPath? Geometry(SvgElement element)
    {
        switch (element.Name)
        {
            case "path":
                return element["d"] is { } data ? SKPath.ParseSvgPathData(data) : null;
            case "rect":
                return Rectangle(element);
            case "circle":
            {
                using var path = new SKPathBuilder();
                path.AddCircle(element.Number("cx"), element.Number("cy"), element.Number("r"));
                return path.Detach();
            }
            case "ellipse":
            {
                using var path = new SKPathBuilder();
                var (cx, cy) = (element.Number("cx"), element.Number("cy"));
                var (rx, ry) = (element.Number("rx"), element.Number("ry"));
                path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
                return path.Detach();
            }
            default:
                return null;
        }
    }

    private static SKPath Rectangle(SvgElement element)
    {
        var rect = SKRect.Create(
            element.Number("x"),
            element.Number("y"),
            element.Number("width"),
            element.Number("height")
        );
        // A corner radius given once serves both ways.
        var rx = element["rx"] is null ? element.Number("ry") : element.Number("rx");
        var ry = element["ry"] is null ? rx : element.Number("ry");
        using var path = new SKPathBuilder();
        // A radius stops at half the side: 8 on a width of 10 becomes 5.
        path.AddRoundRect(rect, Math.Min(rx, rect.Width / 2), Math.Min(ry, rect.Height / 2));
        return path.Detach();
    }

    /// <summary>
    /// Null for "none" or an unknown id, and the element is then drawn without a filter.
    /// </summary>
    private SvgElement? Lookup(string paint) =>
        SvgValues.Reference(paint) is { } id ? byId.GetValueOrDefault(id) : null;
}
