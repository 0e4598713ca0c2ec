using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void What_is_drawn_on_top_is_what_the_pointer_hits()
    {
        var window = Stage.Root.Add(new Mask(Square(100))).Node;
        var red = window.Add(new Box(Square(400)) { Color = Red }).Node;
        var blue = Stage.Root.Add(new Box(Square(50)) { Color = Blue }).Node;
        AssertOnTop(0, blue, Blue);
        AssertOnTop(150, null, Color.White);

        var lift = red.Attach(node => new Canvas(node) { SortOrder = 1 });
        AssertOnTop(0, red, Red);
        AssertOnTop(150, red, Red);

        lift.Enabled = false;
        blue.TurnY = 180;
        AssertOnTop(0, blue, Blue);

        blue.Scale = Vector2.Zero;
        AssertOnTop(0, null, Color.White);

        (blue.Scale, blue.Alpha) = (Vector2.One, 0);
        AssertOnTop(0, blue, Color.White);
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -80, 80)]
    [InlineData(FillMode.FromBottom, 80, -80)]
    [InlineData(FillMode.Clockwise, 80, 80)]
    public void A_quarter_fill_shows_its_own_side_only(FillMode mode, float x, float y)
    {
        Stage.Root.Add(
            new Box(Square(200))
            {
                Color = Red,
                FillMode = mode,
                FillAmount = 0.25f,
            }
        );

        Assert.Equal(Red, Stage.ColorAt(new Vector2(x, y)));
        Assert.Equal(Color.White, Stage.ColorAt(new Vector2(-x, -y)));
    }

    [Theory]
    [InlineData(FillMode.Clockwise, 0.1f)]
    [InlineData(FillMode.Clockwise, 0.4f)]
    [InlineData(FillMode.Clockwise, 0.65f)]
    [InlineData(FillMode.Clockwise, 0.9f)]
    [InlineData(FillMode.Anticlockwise, 0.3f)]
    [InlineData(FillMode.Anticlockwise, 0.8f)]
    public void A_dial_fill_ends_where_its_hand_points_even_in_a_wide_box(FillMode mode, float share)
    {
        var wide = Square(0);
        wide.Size = new Vector2(300, 120);
        Stage.Root.Add(
            new Box(wide)
            {
                Color = Red,
                FillMode = mode,
                FillAmount = share,
            }
        );
        var sign = mode == FillMode.Clockwise ? 1 : -1;

        Assert.Equal(Red, ColorAtDial(share * 360 - 12));
        Assert.Equal(Color.White, ColorAtDial(share * 360 + 12));
        Assert.Equal(Red, ColorAtDial(6));
        Assert.Equal(Color.White, ColorAtDial(354));

        // Out at a corner of the box, past where a circle round its middle would reach: 111 degrees round.
        Assert.Equal(share * 360 > 111 ? Red : Color.White, Stage.ColorAt(new Vector2(sign * 145, -55)));

        Color ColorAtDial(float degrees)
        {
            var angle = degrees * MathF.PI / 180;
            return Stage.ColorAt(new Vector2(sign * MathF.Sin(angle), MathF.Cos(angle)) * 50);
        }
    }

    [Fact]
    public void A_captured_subtree_decodes_again_and_can_be_shown_in_grey()
    {
        var png = Renderer.Capture(new Box(Square(40)) { Color = Red }.Node).ToPng();
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));

        Stage.Root.Add(new Picture(Square(200)) { Sprite = Texture.Decode(png), Greyscale = true });

        Assert.Equal("4C4C4C", Stage.ColorAt(Vector2.Zero).ToHex());
    }

    [Fact]
    public async Task A_picture_at_a_new_size_shows_its_own_pixels_until_its_raster_is_made_and_then_paints_again()
    {
        var texture = Texture.Decode(Renderer.Capture(new Box(Square(40)) { Color = Red }.Node).ToPng())!;
        var drawing = new SvgSprite(() =>
            """<svg width="10" height="10"><rect width="10" height="10"/></svg>"""
        );
        Stage.Root.Add(new Picture(Square(200)) { Sprite = texture });
        using var surface = SKSurface.Create(new SKImageInfo(540, 1080));
        using var paint = new SKPaint();
        Step();

        Stage.Draw(surface.Canvas);
        Assert.Equal(Red, Stage.ColorAt(Vector2.Zero));
        await Task.WhenAll(BackgroundWork.Pending);
        Assert.False(Stage.NeedsRedraw);
        Step();
        Assert.True(Stage.NeedsRedraw);
        Assert.True(texture.Draw(surface.Canvas, SKRect.Create(200, 200), paint));

        Assert.False(texture.Draw(surface.Canvas, SKRect.Create(120, 120), paint));
        Assert.True(drawing.Draw(surface.Canvas, SKRect.Create(120, 120), paint));
        await Task.WhenAll(BackgroundWork.Pending);
        Step();
        Assert.True(texture.Draw(surface.Canvas, SKRect.Create(120, 120), paint));
    }

    [Fact]
    public async Task A_decoded_picture_lets_its_pixels_go_once_scaled_and_still_paints_every_size()
    {
        var texture = Texture.Decode(Renderer.Capture(new Box(Square(40)) { Color = Red }.Node).ToPng())!;
        Stage.Root.Add(new Picture(Square(200)) { Sprite = texture });
        using var surface = SKSurface.Create(new SKImageInfo(540, 1080));
        using var paint = new SKPaint();
        Step();
        Stage.Draw(surface.Canvas);
        Assert.True(texture.HoldsPixels);
        await Task.WhenAll(BackgroundWork.Pending);
        Step();
        Assert.False(texture.HoldsPixels);

        foreach (var side in new[] { 30, 40 })
        {
            surface.Canvas.Clear(SKColors.Blue);
            Assert.False(texture.Draw(surface.Canvas, SKRect.Create(side, side), paint));
            Assert.Equal(SKColors.Red, PixelAt(surface, side / 2));
            await Task.WhenAll(BackgroundWork.Pending);
            Step();
            surface.Canvas.Clear(SKColors.Blue);
            Assert.True(texture.Draw(surface.Canvas, SKRect.Create(side, side), paint));
            Assert.Equal(SKColors.Red, PixelAt(surface, side / 2));
        }
    }

    [Fact]
    public async Task A_picture_made_ready_before_it_is_drawn_holds_only_its_raster()
    {
        var texture = Texture.Decode(Renderer.Capture(new Box(Square(64)) { Color = Red }.Node).ToPng())!;
        var picture = new Picture(Square(200)) { Sprite = texture };
        Stage.Root.Add(picture);
        Step();

        picture.PrepareSprite();
        await Task.WhenAll(BackgroundWork.Pending);
        Step();

        Assert.False(texture.HoldsPixels);
    }

    /// <summary>
    /// Half red, half blue, at 400 pixels a side. Drawn 40 units wide and enlarged ten times, it is sharp only if
    /// its raster follows the enlargement: one made for the box alone blurs the edge over several pixels.
    /// </summary>
    [Theory]
    [InlineData("bitmap")]
    [InlineData("drawing")]
    public async Task An_enlarged_picture_is_drawn_again_at_the_size_it_is_shown_at_and_not_blown_up(
        string kind
    )
    {
        Sprite sprite =
            kind == "bitmap"
                ? Texture.Decode(HalvesPng(400))!
                : new SvgSprite(() =>
                    """<svg width="10" height="10"><rect width="5" height="10" fill="#F00"/><rect x="5" width="5" height="10" fill="#00F"/></svg>"""
                );
        var picture = Stage.Root.Add(new Picture(Square(40)) { Sprite = sprite });
        Step();
        _ = Stage.ColorAt(Vector2.Zero);
        await Task.WhenAll(BackgroundWork.Pending);
        Step();

        picture.Node.Scale = new Vector2(10);
        Step();
        _ = Stage.ColorAt(Vector2.Zero);
        await Task.WhenAll(BackgroundWork.Pending);
        Step();

        // Two pixels of the screen either side of the edge, which an enlarged raster of 20 pixels would mix.
        var twoPixels = 2 / Stage.PixelsPerUnit;
        Assert.Equal(Red, Stage.ColorAt(new Vector2(-twoPixels, 0)));
        Assert.Equal(Blue, Stage.ColorAt(new Vector2(twoPixels, 0)));
    }

    /// <summary>A pinch changes the scale a little every frame; each frame making its own raster would stall it.</summary>
    [Fact]
    public async Task A_pinch_makes_a_raster_for_each_step_of_its_enlargement_and_not_one_a_frame()
    {
        var sprite = new CountedSprite();
        var picture = Stage.Root.Add(new Picture(Square(40)) { Sprite = sprite });

        await ZoomToTenTimes(picture, step: 0.1f);

        // The box's own raster, and one for each half octave up to ten times: 1.41, 2, 2.83, 4, 5.66, 8 and 11.3.
        Assert.InRange(sprite.Rasters, 2, 8);
    }

    [Fact]
    public async Task A_large_picture_zoomed_far_keeps_no_more_pixels_than_its_largest_raster()
    {
        var sprite = new CountedSprite();
        var picture = Stage.Root.Add(new Picture(Square(1000)) { Sprite = sprite });

        await ZoomToTenTimes(picture, step: 0.5f);

        Assert.InRange(sprite.KeptPixels, 1, 4096L * 4096);
    }

    /// <summary>Enlarges a picture a step a frame, drawing each frame and letting its rasters arrive, as a pinch does.</summary>
    private async Task ZoomToTenTimes(Picture picture, float step)
    {
        for (var scale = 1f; scale <= 10; scale += step)
        {
            picture.Node.Scale = new Vector2(scale);
            Step();
            _ = Stage.ColorAt(Vector2.Zero);
            await Task.WhenAll(BackgroundWork.Pending);
        }
    }

    private sealed class CountedSprite : Sprite
    {
        private int rasters;

        public int Rasters => rasters;

        public override Vector2 Size => new(10, 10);

        protected override void Rasterize(SKCanvas canvas)
        {
            Interlocked.Increment(ref rasters);
            canvas.Clear(SKColors.Red);
        }
    }

    private static byte[] HalvesPng(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, side / 2f, side, red);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKColor PixelAt(SKSurface surface, int offset)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(offset, offset);
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_redraw_and_a_still_frame_allocates_nothing()
    {
        var canvas = Stage.Root.Add(new Canvas(new Node()) { Enabled = false });
        var hidden = canvas.Node.Add(new Box(Square(100)));
        canvas.StartRoutine([Wait.Seconds(99)]);
        using var surface = SKSurface.Create(new SKImageInfo(540, 1080));
        Step(2);
        Stage.Draw(surface.Canvas);

        hidden.Color = Red;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Stage.NeedsRedraw);

        canvas.Enabled = true;
        Assert.True(Stage.NeedsRedraw);
    }

    public static TheoryData<string, bool> Pages =>
        new()
        {
            { "whole", true },
            { "after an empty node", true },
            { "rounded", false },
            { "inset", false },
            { "faded", false },
            { "part filled", false },
            { "translucent", false },
            { "under a mark", false },
            { "turned", false },
        };

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_frame_starts_on_cleared_pixels_unless_an_opaque_page_paints_them_all(
        string page,
        bool covers
    )
    {
        var node = Stage.Root.Add(new Node("Page"));
        node.SetAnchors(Vector2.Zero, Vector2.One);
        var box = node.Attach(owner => new Box(owner) { Color = Blue });
        if (page == "after an empty node")
            Stage.Root.Add(new Node()).SendToBack();
        if (page == "rounded")
            box.Corners = new Corners(20, 20);
        if (page == "inset")
            node.SizeDelta = new Vector2(-2, -2);
        if (page == "faded")
            node.Alpha = 0.5f;
        if (page == "part filled")
            box.FillAmount = 0.99f;
        if (page == "translucent")
            box.Color = Blue.WithAlpha(0.9f);
        if (page == "under a mark")
            Stage.Root.Add(new Box(Square(10)) { Color = Red }).Node.SendToBack();
        if (page == "turned")
            node.Rotation = 1;
        Step();

        var whole = new Rect(0, 0, 540, 1080);
        Assert.Equal(covers, Renderer.FirstPaintCovers(Stage.Layers(), Stage.CanvasToPixels, whole));
        Assert.Equal(Drawn(SKColors.Empty), Drawn(SKColors.Magenta));

        byte[] Drawn(SKColor before)
        {
            using var bitmap = new SKBitmap(540, 1080);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(before);
            Stage.Draw(canvas);
            return bitmap.Bytes;
        }
    }

    private void AssertOnTop(float x, Node? node, Color color)
    {
        Assert.Equal(node, Stage.Pointer.RayCast(new Vector2(x, 0)).FirstOrDefault());
        Assert.Equal(color, Stage.ColorAt(new Vector2(x, 0)));
    }
}
