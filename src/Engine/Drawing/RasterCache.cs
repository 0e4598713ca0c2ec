using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Keeps what its subtree drew in bands as wide as the part on screen, and copies them, at whole pixels, to
/// wherever the subtree lies now. A subtree that only moves, such as the content of a scroll view, then costs
/// a copy of pixels in most frames: a band is drawn as it comes into view, or a strip at a time before, in
/// frames that draw no other, and only the part of it where a node below looks different is drawn again. A new scale or width, a change to the node itself and a frame
/// in which the subtree is not drawn let go of every band.
/// </summary>
public sealed class RasterCache(Node node) : Component(node)
{
    /// <summary>Low, so that the bands a scroll brings into view in one frame cost little to draw.</summary>
    public const int BandHeight = 128;

    /// <summary>
    /// The pixels drawn around a stale part and never kept: an antialiased curve cut by a clip comes out a
    /// shade apart from the same curve drawn whole, which would show as a seam.
    /// </summary>
    private const int Overlap = 8;

    /// <summary>A screen's worth and a few more, to scroll back over without a redraw.</summary>
    public const int MaxBands = 14;

    /// <summary>How much of a band just out of view a frame that drew no band draws ahead.</summary>
    private const int AheadStrip = BandHeight / 2;

    /// <summary>Past this many changed nodes in one frame, dropping every band is cheaper than sorting them out.</summary>
    private const int MaxChanged = 64;

    /// <summary>
    /// The caches that hold pixels, so that those left out of a frame can let them go; those whose bands may hide
    /// what lies below them are <see cref="IsOpaque"/>.
    /// </summary>
    internal static readonly HashSet<RasterCache> Holding = [];

    /// <summary>The caches that the pass just ended left out, gathered in a list kept for it.</summary>
    private static readonly List<RasterCache> Unseen = [];

    internal bool IsOpaque => layout.Backdrop is not null;

    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<int, Band> bands = [];

    /// <summary>Where stale parts are drawn before they go into their band, kept so that no frame allocates one.</summary>
    private SKSurface? scratch;

    /// <summary>The nodes below that look different since the last frame, each with the reach it was drawn at.</summary>
    private readonly Dictionary<Node, Rect> changed = [];

    private (float ScaleX, float ScaleY, int Left, int Width, Color? Backdrop) layout;
    private int changes;
    private int lastPass;
    private Vector2 lastOrigin;
    private bool hasDrawn;

    /// <summary>The bands held now.</summary>
    public int BandCount => bands.Count;

    /// <summary>
    /// The box that lies behind the whole subtree with nothing between, such as the page. The bands are filled
    /// with its colour first: they then hide all below, which a frame need not paint where they lie.
    /// </summary>
    public Box? Backdrop { get; set; }

    /// <summary>The colour that the bands are filled with; none while they are clear.</summary>
    private Color? BackdropColor =>
        Backdrop is { Enabled: true, IsOpaqueRect: true, Node.IsActiveInTree: true } box ? box.Color : null;

    /// <summary>
    /// The whole pixels that the bands hide, when they are opaque and are drawn unfaded and upright, within
    /// square masks only: nothing drawn there before them shows.
    /// </summary>
    internal Rect? Cover(Matrix3x2 canvasToPixels, Rect view)
    {
        if (!Enabled || BackdropColor is null || bands.Count == 0 || !Node.IsDrawn || Node.AlphaInTree < 1)
            return null;
        var toPixels = Node.LocalToCanvas * canvasToPixels;
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return null;
        var pixels = Node.Reach.Transform(toPixels).Intersect(view);
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.OwnCanvas is { SortOrder: not null } || above.OwnCache is { Enabled: true })
                return null;
            if (above.OwnMask is not { } mask)
                continue;
            if (mask.Corners != default)
                return null;
            pixels = pixels.Intersect(above.Rect.Transform(above.LocalToCanvas * canvasToPixels));
        }
        var cover = Rect.Between(
            new Vector2(MathF.Ceiling(pixels.Left), MathF.Ceiling(pixels.Bottom)),
            new Vector2(MathF.Floor(pixels.Right), MathF.Floor(pixels.Top))
        );
        return cover.IsEmpty ? null : cover;
    }

    /// <summary>Notes a node below that looks different now; a change to the node itself drops every band.</summary>
    internal void Note(Node changedNode)
    {
        changes++;
        if (bands.Count == 0)
            return;
        if (changedNode == Node || changed.Count >= MaxChanged)
            Drop();
        else
            changed.TryAdd(changedNode, changedNode.DrawnReach);
    }

    /// <summary>Lets go of every band.</summary>
    public void Drop()
    {
        changes++;
        changed.Clear();
        if (bands.Count == 0)
            return;
        foreach (var band in bands.Values)
            band.Dispose();
        bands.Clear();
        Holding.Remove(this);
    }

    /// <summary>Lets go of the bands of every cache that the pass just ended did not draw.</summary>
    internal static void ReleaseUnseen(int pass)
    {
        foreach (var cache in Holding)
            if (cache.lastPass != pass)
                Unseen.Add(cache);
        foreach (var cache in Unseen)
            cache.Drop();
        Unseen.Clear();
    }

    /// <summary>
    /// Paints the subtree's content, from kept bands where it can. False when the subtree lies turned or
    /// skewed, which bands at whole pixels cannot show; the caller then draws it in full.
    /// </summary>
    internal bool TryDraw(SKCanvas canvas, Matrix3x2 toPixels, Rect visible, int pass)
    {
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
        {
            Drop();
            return false;
        }
        var origin = new Vector2(MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
        var left = (int)MathF.Floor(visible.Left - origin.X);
        var width = (int)MathF.Ceiling(visible.Right - origin.X) - left;
        var (first, last) = BandsOver(visible.Min.Y - origin.Y, visible.Max.Y - origin.Y);
        if (width <= 0 || last < first)
            return true;
        var wanted = (toPixels.M11, toPixels.M22, left, width, BackdropColor);
        if (wanted != layout)
            Drop();
        layout = wanted;
        var isFirstPart = lastPass != pass;
        lastPass = pass;
        MarkChanged(toPixels, origin);
        KeepNear(first - 1, last + 1);
        canvas.ResetMatrix();
        hasDrawn = false;
        for (var index = first; index <= last; index++)
        {
            var top = origin.Y + index * BandHeight;
            if (Refreshed(index, toPixels, origin) is { Picture: { } picture })
                canvas.DrawImage(picture, origin.X + left, top, SKSamplingOptions.Default);
            else
                DrawInFull(
                    canvas,
                    visible.Intersect(new Rect(visible.Left, top, visible.Width, BandHeight)),
                    toPixels
                );
        }
        if (!hasDrawn && isFirstPart)
            DrawAhead(first, last, toPixels, origin);
        lastOrigin = origin;
        return true;
    }

    /// <summary>
    /// Draws the content over a band that changed as it was drawn, and so was not kept. The pixels stay on
    /// screen until that part changes again, so they must be whole.
    /// </summary>
    private void DrawInFull(SKCanvas canvas, Rect part, Matrix3x2 toPixels)
    {
        if (part.IsEmpty)
            return;
        var state = canvas.Save();
        canvas.ClipRect(new SKRect(part.Left, part.Bottom, part.Right, part.Top));
        if (layout.Backdrop is { } backdrop)
            canvas.Clear(backdrop.ToSkia());
        Renderer.DrawContent(canvas, Node, toPixels, part);
        canvas.RestoreToCount(state);
    }

    protected override void OnDisable() => LetGo();

    protected override void OnDestroy() => LetGo();

    private void LetGo()
    {
        Drop();
        scratch?.Dispose();
        scratch = null;
    }

    /// <summary>The first and last band that a stretch of content pixels, top down, touches.</summary>
    private static (int First, int Last) BandsOver(float top, float bottom) =>
        ((int)MathF.Floor(top / BandHeight), (int)MathF.Ceiling(bottom / BandHeight) - 1);

    /// <summary>The band at an index, drawn where it is new or stale; none if the subtree changed as it drew.</summary>
    private Band? Refreshed(int index, Matrix3x2 toPixels, Vector2 origin)
    {
        var band = BandAt(index);
        if (band.Stale is not { } stale)
            return band;
        band.Stale = null;
        return Redrawn(index, band, stale, toPixels, origin) ? band : null;
    }

    /// <summary>
    /// Draws a strip of the band that the scroll brings into view next, at the edge nearest the view. A scroll
    /// then finds it drawn, so a new band costs a little in each of the frames before rather than a lot in one.
    /// </summary>
    private void DrawAhead(int first, int last, Matrix3x2 toPixels, Vector2 origin)
    {
        // Content that moves up brings in what lies below it.
        var isBelow = origin.Y <= lastOrigin.Y;
        var index = isBelow ? last + 1 : first - 1;
        var content = Node.Reach.Transform(toPixels);
        var (top, bottom) = BandsOver(content.Min.Y - origin.Y, content.Max.Y - origin.Y);
        if (index < top || index > bottom || BandAt(index).Stale is not { } stale)
            return;
        var height = Math.Min(AheadStrip, stale.Height);
        var strip = new Rect(stale.Left, isBelow ? stale.Bottom : stale.Top - height, stale.Width, height);
        var rest = new Rect(
            stale.Left,
            isBelow ? stale.Bottom + height : stale.Bottom,
            stale.Width,
            stale.Height - height
        );
        var band = bands[index];
        band.Stale = rest.IsEmpty ? null : rest;
        Redrawn(index, band, strip, toPixels, origin);
    }

    private Band BandAt(int index)
    {
        if (!bands.TryGetValue(index, out var band))
        {
            band = new Band(layout.Width, isOpaque: layout.Backdrop is not null)
            {
                Stale = new Rect(0, 0, layout.Width, BandHeight),
            };
            bands[index] = band;
            Holding.Add(this);
        }
        return band;
    }

    /// <summary>Draws a part of a band again. False, and the band gone, if the subtree changed as it drew.</summary>
    private bool Redrawn(int index, Band band, Rect part, Matrix3x2 toPixels, Vector2 origin)
    {
        hasDrawn = true;
        var before = changes;
        var shift = Matrix3x2.CreateTranslation(-origin.X - layout.Left, -origin.Y - index * BandHeight);
        band.Replace(part, DrawnAround(part, toPixels * shift));
        if (changes == before)
            return true;
        band.Dispose();
        bands.Remove(index);
        return false;
    }

    /// <summary>Draws the content over a part of a band, and a little more, at the top left of the scratch pixels.</summary>
    private SKSurface DrawnAround(Rect part, Matrix3x2 toBand)
    {
        var around = part.Inflate(Overlap);
        var (width, height) = ((int)around.Width, (int)around.Height);
        if (
            scratch is null
            || scratch.Canvas.DeviceClipBounds is var room && (room.Width < width || room.Height < height)
        )
        {
            scratch?.Dispose();
            scratch = SKSurface.Create(new SKImageInfo(layout.Width + 2 * Overlap, BandHeight + 2 * Overlap));
        }
        var canvas = scratch.Canvas;
        var state = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(layout.Backdrop?.ToSkia() ?? SKColors.Transparent);
        var toScratch = toBand * Matrix3x2.CreateTranslation(-around.Min);
        Renderer.DrawContent(canvas, Node, toScratch, new Rect(Vector2.Zero, around.Size));
        canvas.RestoreToCount(state);
        return scratch;
    }

    /// <summary>Marks the part of each band where a changed node lay when it was drawn, or lies now.</summary>
    private void MarkChanged(Matrix3x2 toPixels, Vector2 origin)
    {
        foreach (var (node, drawn) in changed)
        {
            if (node.IsDestroyed || !node.IsWithin(Node))
            {
                Drop();
                return;
            }
            var toContent = Matrix3x2.Identity;
            for (var step = node; step is not null && step != Node; step = step.Parent)
                toContent *= step.LocalToParent;
            var pixels = drawn.Union(node.Reach).Transform(toContent * toPixels);
            var (top, bottom) = (pixels.Min.Y - origin.Y, pixels.Max.Y - origin.Y);
            var (first, last) = BandsOver(top, bottom);
            for (var index = first; index <= last; index++)
                if (bands.TryGetValue(index, out var band))
                    band.Touch(
                        Rect.Between(
                            new Vector2(
                                MathF.Floor(pixels.Min.X - origin.X - layout.Left),
                                MathF.Floor(top) - index * BandHeight
                            ),
                            new Vector2(
                                MathF.Ceiling(pixels.Max.X - origin.X - layout.Left),
                                MathF.Ceiling(bottom) - index * BandHeight
                            )
                        )
                    );
        }
        changed.Clear();
    }

    /// <summary>Makes room for the bands in view by letting go of those farthest from them.</summary>
    private void KeepNear(int first, int last)
    {
        var room = Math.Max(MaxBands, last - first + 1);
        var missing = 0;
        for (var index = first; index <= last; index++)
            missing += bands.ContainsKey(index) ? 0 : 1;
        var middle = (first + last) / 2f;
        for (var excess = bands.Count + missing - room; excess > 0; excess--)
        {
            // A few at a time, as a scroll brings bands in: the farthest goes, the first of equals first.
            var (farthest, distance) = (0, -1f);
            foreach (var index in bands.Keys)
                if (Math.Abs(index - middle) > distance)
                    (farthest, distance) = (index, Math.Abs(index - middle));
            bands[farthest].Dispose();
            bands.Remove(farthest);
        }
    }

    /// <summary>The pixels of one band, and the part of them, in band pixels, that no longer shows the subtree.</summary>
    /// <param name="isOpaque">Opaque pixels are copied rather than blended, which reads half as much memory.</param>
    private sealed class Band(int width, bool isOpaque) : IDisposable
    {
        public SKSurface Pixels { get; } =
            SKSurface.Create(
                new SKImageInfo(
                    width,
                    BandHeight,
                    SKImageInfo.PlatformColorType,
                    isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
                )
            );

        public Rect? Stale { get; set; }

        /// <summary>The pixels as they stood when last drawn, ready to copy.</summary>
        public SKImage? Picture { get; private set; }

        /// <summary>
        /// Puts drawn pixels in place of a part, then takes a new picture of the whole. The old picture goes first,
        /// as the pixels would otherwise be copied whole to keep it as it was.
        /// </summary>
        public void Replace(Rect part, SKSurface drawn)
        {
            Picture?.Dispose();
            var canvas = Pixels.Canvas;
            var state = canvas.Save();
            canvas.ClipRect(new SKRect(part.Left, part.Bottom, part.Right, part.Top));
            drawn.Draw(canvas, part.Left - Overlap, part.Bottom - Overlap, Replacing);
            canvas.RestoreToCount(state);
            Picture = Pixels.Snapshot();
        }

        /// <summary>Adds a stretch to what must be drawn again, kept within the band.</summary>
        public void Touch(Rect area)
        {
            var inside = area.Intersect(new Rect(0, 0, width, BandHeight));
            if (inside.IsEmpty)
                return;
            Stale = Stale is { } stale ? stale.Union(inside) : inside;
        }

        public void Dispose()
        {
            Picture?.Dispose();
            Pixels.Dispose();
        }
    }
}
