/*
 * Compares a window that is repainted only where the stage changed with a fresh picture drawn in
 * full. The constructor builds a masked row of boxes and a long list kept in a RasterCache, and
 * one bitmap serves as the window for the whole test. A test first calls DrawChanges to bring the
 * window up to date, then changes something and calls it again. DrawChanges gives back the painted
 * parts, an empty list if nothing changed, or null if it painted the whole window. Differing then
 * counts the bytes in which the window and Whole disagree.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

/// <summary>A window keeps its pixels between frames, and each frame paints only where the picture changed.</summary>
public sealed class DamageTests : StageTest, IDisposable
{
    private const int Width = 540;
    private const int Height = 1080;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Green = new(0, 0.6f, 0.2f);

    private readonly SKBitmap window = new(Width, Height);
    private readonly SKCanvas windowCanvas;
    private readonly Node view;
    private readonly Node row;
    private readonly Node tile;
    private readonly Box tileBox;
    private readonly Node neighbour;
    private readonly Node hidden;
    private readonly Node content;

    public DamageTests()
    {
        windowCanvas = new SKCanvas(window);
        var page = Stage.Root.Add(new Box(new Node("Page")) { Color = new Color(0.95f, 0.95f, 0.9f) });
        view = Stage.Root.Add(new Mask(Square(600, y: 300))).Node;
        row = view.Add(new Box(Square(500, y: -100)) { Color = Green, Corners = new Corners(20, 20) }).Node;
        tile = row.Add(Square(120, x: -100));
        tileBox = new Box(tile) { Color = Red, Corners = new Corners(16, 16) };
        // It lies 60 to the right of the tile and 40 above it, and both are 120 wide, so they
        // overlap. Without that, raising the tile would change no pixel.
        neighbour = row.Add(new Box(Square(120, x: -40, y: 40)) { Color = Blue }).Node;
        hidden = row.Add(new Box(Square(90, x: 150, y: 150)) { Color = Blue }).Node;
        // Starts inactive, so that the "shown" case has something to bring up.
        hidden.Active = false;

        var list = Stage.Root.Add(new Mask(Square(600, y: -600))).Node;
        content = list.Add(Square(0));
        content.Size = new Vector2(400, 4000);
        // Three columns at -120, 0 and 120, with each box 130 lower than the one before, from 1900
        // down to -1870. The list is far taller than its mask, so scrolling brings new boxes into
        // view.
        for (var index = 0; index < 30; index++)
            content.Add(
                new Box(Square(100, x: index % 3 * 120 - 120, y: 1900 - index * 130))
                {
                    Color = new Color(0.2f, 0.4f, index / 30f),
                    Corners = new Corners(10, 10),
                }
            );
        // Its bands hide the page, so that a frame paints the page around them and the list over it.
        content.Attach(node => new RasterCache(node) { Backdrop = page });
    }

    /// <summary>
    /// The flag says whether the frame may be painted in parts. The ground lies behind everything,
    /// so a new colour for it needs the whole window.
    /// </summary>
    public static TheoryData<string, bool> Changes =>
        new()
        {
            { "nothing", true },
            { "recoloured", true },
            { "moved", true },
            { "moved and back", true },
            { "moved with its row", true },
            { "faded", true },
            { "turned", true },
            { "hidden", true },
            { "shown", true },
            { "raised", true },
            { "resized", true },
            { "pivoted", true },
            { "given a child", true },
            { "moved to another row", true },
            { "destroyed", true },
            { "lifted out of its mask", true },
            { "unmasked", true },
            { "scrolled", true },
            { "scrolled and recoloured", true },
            { "ground", false },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_that_paints_only_the_changes_shows_what_a_whole_one_shows(
        string change,
        bool isPartial
    )
    {
        // Twice, so that the first picture and the bands drawn ahead are out of the way.
        Assert.Null(Stage.DrawChanges(windowCanvas));
        Stage.DrawChanges(windowCanvas);

        Apply(change);
        Step();
        var parts = Stage.DrawChanges(windowCanvas);

        Assert.Equal(isPartial, parts is not null);
        // Null counts as the whole window, 540 * 1080 = 583,200 pixels, and an empty list adds up
        // to 0.
        var painted = parts?.Sum(part => part.Width * part.Height) ?? Width * Height;
        if (change == "nothing")
            Assert.Equal(0, painted);
        // These changes touch little more than the tile, so they must stay within a twentieth of
        // the window, 29,160 pixels. Painting too much would still look right and pass the
        // comparison below.
        if (change is "recoloured" or "moved" or "faded" or "raised")
            Assert.InRange(painted, 1, Width * Height / 20);
        // Catches both a change that was not painted and old pixels that were left standing.
        Assert.Equal(0, Differing(window, Whole()));
    }

    [Fact]
    public void A_picture_drawn_elsewhere_leaves_the_window_to_be_painted_whole()
    {
        Stage.DrawChanges(windowCanvas);
        tileBox.Color = Blue;
        Assert.True(Stage.NeedsRedraw);
        Assert.NotNull(Stage.DrawChanges(windowCanvas));
        Assert.False(Stage.NeedsRedraw);
        // The call before has used up the change of colour, so nothing is left to paint.
        Assert.Empty(Stage.DrawChanges(windowCanvas)!);

        tile.AnchoredPosition += new Vector2(30, 0);
        // Drawing to another bitmap uses up the record of the move, while the window still shows
        // the tile in its old place.
        using (var picture = new SKBitmap(Width, Height))
        using (var canvas = new SKCanvas(picture))
            Stage.Draw(canvas);
        tileBox.Color = Red;
        // Painting only for the new colour would leave the tile's old image behind, so the window
        // must be painted whole.
        Assert.Null(Stage.DrawChanges(windowCanvas));
        Assert.Equal(0, Differing(window, Whole()));
    }

    [Fact]
    public void A_new_frame_of_a_film_paints_only_the_pictures_that_show_it()
    {
        var surface = new VideoSurface();
        Stage.Root.Add(new Picture(Square(200, y: 800)) { Sprite = surface });
        // Inside the list, whose kept bands must let go of the old frame.
        content.Add(new Picture(Square(100)) { Sprite = surface });
        // Twice, as in the test of the changes, so that the next call has only the film to paint.
        Stage.DrawChanges(windowCanvas);
        Stage.DrawChanges(windowCanvas);

        // Neither picture is touched itself: the surface they share must make both of them count
        // as changed.
        surface.Show(Film(SKColors.Red));
        Step();
        var parts = Stage.DrawChanges(windowCanvas);

        Assert.NotNull(parts);
        Assert.InRange(parts.Sum(part => part.Width * part.Height), 1, Width * Height / 20);
        Assert.Equal(0, Differing(window, Whole()));
    }

    /// <summary>
    /// Implemented explicitly, so that a call through IDisposable frees the canvas and its bitmap
    /// first. The plain Dispose() at the end is the inherited one, not a call of this method again.
    /// </summary>
    void IDisposable.Dispose()
    {
        windowCanvas.Dispose();
        window.Dispose();
        Dispose();
    }

    /// <summary>
    /// The conditions stand apart instead of excluding each other, and two of them look for a part
    /// of the name, so "scrolled and recoloured" does both. "nothing" matches none of them.
    /// </summary>
    private void Apply(string change)
    {
        if (change.Contains("recoloured"))
            tileBox.Color = Blue;
        if (change == "moved")
            tile.AnchoredPosition += new Vector2(35, -20);
        if (change == "moved and back")
        {
            // The frame must still paint over where it stood before the first move.
            tile.AnchoredPosition += new Vector2(300, 0);
            // Makes the stage look at its nodes while the tile is 300 to the right. The later step
            // back leaves a net move of only 10.
            _ = Stage.Pointer.RayCast(Vector2.Zero).ToList();
            tile.AnchoredPosition -= new Vector2(290, 0);
        }
        if (change == "moved with its row")
        {
            // The tile moves within the row and the row moves as well, so the tile ends up 80 to
            // the right and 100 higher.
            tile.AnchoredPosition += new Vector2(0, 60);
            row.AnchoredPosition += new Vector2(80, 40);
        }
        if (change == "faded")
            tile.Alpha = 0.4f;
        if (change == "turned")
            tile.Rotation = 30;
        if (change == "hidden")
            neighbour.Active = false;
        if (change == "shown")
            hidden.Active = true;
        if (change == "raised")
            tile.BringToFront();
        if (change == "resized")
            row.Size = new Vector2(300, 700);
        if (change == "pivoted")
            tile.Pivot = Vector2.Zero;
        // The child is wider than the tile and reaches outside it, so painting the tile's own area
        // would not be enough.
        if (change == "given a child")
            tile.Add(new Box(Square(300, x: 100)) { Color = Green });
        // The tile keeps its numbers but counts them from the list, so it vanishes from one mask
        // and appears in the other.
        if (change == "moved to another row")
            tile.SetParent(content, keepWorldPosition: false);
        if (change == "destroyed")
            neighbour.Destroy();
        if (change == "lifted out of its mask")
        {
            // Wider than the mask's 600, so that the tile shows outside it once its own Canvas
            // lifts it out.
            tile.Size = new Vector2(900, 120);
            tile.Attach(node => new Canvas(node) { SortOrder = 1 });
        }
        if (change == "unmasked")
            view.Get<Mask>()!.Enabled = false;
        if (change.Contains("scrolled"))
            // By whole pixels, as bands are copied at whole pixels.
            content.AnchoredPosition += new Vector2(0, 46);
        if (change == "ground")
            Stage.Ground = Red;
    }

    private static SKImage Film(SKColor color)
    {
        // FromBitmap copies the pixels of a bitmap that can still change, so the image outlives
        // this frame.
        using var frame = new SKBitmap(16, 9);
        frame.Erase(color);
        return SKImage.FromBitmap(frame);
    }

    /// <summary>A fresh picture of the whole stage, drawn in full.</summary>
    private byte[] Whole()
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Stage.Ground.ToSkia());
        // Drawn without the kept bands, so that a fault in them cannot appear in both pictures and
        // go unnoticed.
        Renderer.Draw(
            canvas,
            Stage.Layers(),
            Stage.CanvasToPixels,
            new Rect(0, 0, Width, Height),
            cached: false
        );
        return bitmap.Bytes;
    }

    /// <summary>Kept pixels may differ a little from drawn ones where an antialiased edge meets a band's.</summary>
    private static int Differing(SKBitmap one, byte[] other)
    {
        // Read once, as Bytes builds a new array on each call. The comparison goes byte by byte,
        // so one wrong pixel can count several times, and a difference of exactly 16 still passes.
        var bytes = one.Bytes;
        return Enumerable.Range(0, bytes.Length).Count(index => Math.Abs(bytes[index] - other[index]) > 16);
    }
}
