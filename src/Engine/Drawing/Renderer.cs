using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>Paints trees of nodes, passing over whatever lies outside the visible area.</summary>
public static class Renderer
{
    private static readonly SKPaint Translucent = new();

    /// <summary>Counts the frames drawn, so that a raster cache can tell that it was left out of one.</summary>
    private static int pass;

    /// <summary>While a pass paints what lies below opaque bands: the node that draws them, where it stops.</summary>
    private static Node? endBefore;

    private static bool hasEnded;

    /// <summary>While a pass paints opaque bands and what lies above them: the node that draws them, where it begins.</summary>
    private static Node? beginAt;

    /// <summary>Reads a subtree back as a picture of its rectangle, even while its canvas is hidden.</summary>
    public static Texture Capture(Node node, float pixelsPerUnit = 1)
    {
        node.LayoutNow();
        var size = Vector2.Max(node.Size * pixelsPerUnit, Vector2.One);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y))
        );
        var toPixels =
            Matrix3x2.CreateTranslation(-node.Rect.Left, -node.Rect.Top)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        var area = new Rect(Vector2.Zero, size);
        DrawNode(surface.Canvas, node, toPixels, area, area, 1, cached: false);
        return new Texture(surface.Snapshot());
    }

    /// <summary>
    /// Paints the layers. A frame for the window uses and refreshes the raster caches; any other picture, such
    /// as one pixel read back, draws everything in full and leaves them alone.
    /// </summary>
    /// <param name="ground">What the surface shows where nothing covers it; none leaves its pixels as they are.</param>
    internal static void Draw(
        SKCanvas canvas,
        List<Node> layers,
        Matrix3x2 canvasToPixels,
        Rect area,
        Color? ground = null,
        bool cached = true
    )
    {
        if (cached)
            pass++;
        var bounds = canvas.DeviceClipBounds;
        var surface = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        DrawPart(canvas, layers, canvasToPixels, ground is null ? area : surface, area, ground, cached);
        if (cached)
            RasterCache.ReleaseUnseen(pass);
    }

    /// <summary>
    /// Paints the layers over some parts of the surface only, in a window's frame. Raster caches keep the bands
    /// that the whole area would show, and those that no part reaches keep theirs, as they are still on show.
    /// </summary>
    internal static void DrawParts(
        SKCanvas canvas,
        List<Node> layers,
        Matrix3x2 canvasToPixels,
        Rect area,
        List<Rect> parts,
        Color ground
    )
    {
        pass++;
        foreach (var part in parts)
            DrawPart(canvas, layers, canvasToPixels, part, area, ground, cached: true);
    }

    /// <summary>
    /// Paints one part of the surface. Where the opaque bands of a raster cache lie, what is drawn before them
    /// would not show: the part is then painted in two passes, first all before the cache around its bands, then
    /// the cache and all after it.
    /// </summary>
    /// <param name="view">Where the root lies, which fixes how raster caches lay out their bands.</param>
    private static void DrawPart(
        SKCanvas canvas,
        List<Node> layers,
        Matrix3x2 canvasToPixels,
        Rect part,
        Rect view,
        Color? ground,
        bool cached
    )
    {
        var area = part.Intersect(view);
        var cover = cached ? CoverIn(area, canvasToPixels, view) : null;
        var state = canvas.Save();
        canvas.ClipRect(ToSkia(part));
        if (cover is { } hidden)
            canvas.ClipRect(ToSkia(hidden.Pixels), SKClipOperation.Difference);
        // Clearing would touch every pixel once more, which on a software canvas costs as much as a page.
        if (ground is { } color && (area != part || !FirstPaintCovers(layers, canvasToPixels, part)))
            canvas.Clear(color.ToSkia());
        DrawLayers(canvas, layers, canvasToPixels, area, view, cached, until: cover?.Node);
        canvas.RestoreToCount(state);
        if (cover is not { } covered)
            return;
        state = canvas.Save();
        canvas.ClipRect(ToSkia(area));
        DrawLayers(canvas, layers, canvasToPixels, area, view, cached, from: covered.Node);
        canvas.RestoreToCount(state);
    }

    /// <summary>The pixels of the part that opaque bands hide, and the node that draws them.</summary>
    private static (Node Node, Rect Pixels)? CoverIn(Rect area, Matrix3x2 canvasToPixels, Rect view)
    {
        foreach (var cache in RasterCache.Holding)
            if (
                cache.IsOpaque
                && cache.Cover(canvasToPixels, view) is { } pixels
                && pixels.Intersect(area) is { IsEmpty: false } hidden
            )
                return (cache.Node, hidden);
        return null;
    }

    /// <param name="until">Where drawing ends, before this node.</param>
    /// <param name="from">Where drawing begins, with this node: of those above it, only their masks apply.</param>
    private static void DrawLayers(
        SKCanvas canvas,
        List<Node> layers,
        Matrix3x2 canvasToPixels,
        Rect area,
        Rect view,
        bool cached,
        Node? until = null,
        Node? from = null
    )
    {
        if (area.IsEmpty)
            return;
        (endBefore, beginAt, hasEnded) = (until, from, false);
        foreach (var layer in layers)
            DrawNode(
                canvas,
                layer,
                layer.LocalToCanvas * canvasToPixels,
                area,
                view,
                layer.AlphaInTree,
                cached
            );
        (endBefore, beginAt, hasEnded) = (null, null, false);
    }

    /// <summary>
    /// Whether the first thing that the layers paint is an opaque rectangle over the whole area, as a screen's page
    /// usually is. Whatever the area held before is then painted over, and clearing it would be wasted.
    /// </summary>
    internal static bool FirstPaintCovers(List<Node> layers, Matrix3x2 canvasToPixels, Rect area)
    {
        foreach (var layer in layers)
            if (
                FirstPaintCovers(layer, layer.LocalToCanvas * canvasToPixels, layer.AlphaInTree, area) is
                { } covers
            )
                return covers;
        return false;
    }

    /// <summary>Null when the subtree paints nothing in the area.</summary>
    private static bool? FirstPaintCovers(Node node, Matrix3x2 toPixels, float alpha, Rect area)
    {
        if (alpha <= 0 || !(Math.Abs(toPixels.GetDeterminant()) > 1e-9f))
            return null;
        if (node.Reach.Transform(toPixels).Intersect(area).IsEmpty)
            return null;
        // A fade, a mask or kept pixels would change how the first paint lands.
        var isPlain = alpha >= 1 && node.OwnMask is null && node.OwnCache is not { Enabled: true };
        foreach (var component in node.Components)
            if (component is Graphic { Enabled: true } graphic)
                return isPlain && graphic.IsOpaqueRect && Contains(node.Rect, toPixels, area);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (
                children[i] is { IsDrawnInPlace: true } child
                && FirstPaintCovers(child, child.LocalToParent * toPixels, child.Alpha, area) is { } covers
            )
                return isPlain && covers;
        return null;
    }

    /// <summary>Whether a rectangle, upright on the pixels, holds the whole area.</summary>
    private static bool Contains(Rect rect, Matrix3x2 toPixels, Rect area)
    {
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return false;
        var pixels = rect.Transform(toPixels);
        return pixels.Left <= area.Left
            && pixels.Bottom <= area.Bottom
            && pixels.Right >= area.Right
            && pixels.Top >= area.Top;
    }

    /// <summary>Paints a node's own graphics and its children, in full, without its alpha or its mask.</summary>
    internal static void DrawContent(SKCanvas canvas, Node node, Matrix3x2 toPixels, Rect visible) =>
        DrawContent(canvas, node, toPixels, visible, visible, cached: false);

    /// <param name="area">What is painted now, which the clip holds to.</param>
    /// <param name="view">What the picture shows, of which the area may be a part.</param>
    private static void DrawNode(
        SKCanvas canvas,
        Node node,
        Matrix3x2 toPixels,
        Rect area,
        Rect view,
        float alpha,
        bool cached
    )
    {
        if (hasEnded || alpha <= 0 || !(Math.Abs(toPixels.GetDeterminant()) > 1e-9f))
            return;
        if (node == endBefore)
        {
            hasEnded = true;
            return;
        }
        if (node == beginAt)
            beginAt = null;
        else if (beginAt is not null && !beginAt.IsWithin(node))
            return;
        var reach = node.Reach.Transform(toPixels);
        var visible = reach.Intersect(area);
        if (visible.IsEmpty)
            return;
        var shown = reach.Intersect(view);

        var needsState = alpha < 1 || node.OwnMask is not null;
        var state = needsState ? canvas.Save() : 0;
        if (alpha < 1)
            BeginTranslucent(canvas, visible, alpha);
        if (node.OwnMask is { } mask)
        {
            EnterFrame(canvas, node, toPixels);
            canvas.ClipRoundRect(
                mask.Corners.Around(new SKRect(0, 0, node.Width, node.Height)),
                antialias: mask.Corners != default
            );
        }

        if (
            !(
                cached
                && node.OwnCache is { Enabled: true } cache
                && cache.TryDraw(canvas, toPixels, shown, pass)
            )
        )
            DrawContent(canvas, node, toPixels, visible, shown, cached);

        if (needsState)
            canvas.RestoreToCount(state);
    }

    private static void DrawContent(
        SKCanvas canvas,
        Node node,
        Matrix3x2 toPixels,
        Rect visible,
        Rect shown,
        bool cached
    )
    {
        // Above the node that a pass begins with, what the node paints itself lies below it, and was painted.
        foreach (var component in beginAt is null ? node.Components : [])
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;
            EnterFrame(canvas, node, toPixels);
            graphic.Render(canvas);
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { IsDrawnInPlace: true } child)
                DrawNode(canvas, child, child.LocalToParent * toPixels, visible, shown, child.Alpha, cached);
    }

    /// <summary>Fades a subtree as one sheet, so that its parts do not show through each other.</summary>
    private static void BeginTranslucent(SKCanvas canvas, Rect pixels, float alpha)
    {
        canvas.ResetMatrix();
        Translucent.Color = Color.White.WithAlpha(alpha).ToSkia();
        canvas.SaveLayer(ToSkia(pixels.Inflate(1)), Translucent);
    }

    private static void EnterFrame(SKCanvas canvas, Node node, Matrix3x2 toPixels)
    {
        var m = new Matrix3x2(1, 0, 0, -1, node.Rect.Left, node.Rect.Top) * toPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private static SKRect ToSkia(Rect pixels) => new(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
}
