/*
 * Renders SVG text through SvgRenderer and compares the outcome with stored PNGs. A fixture's name
 * leads to its source in Source, SvgRenderer turns that into a picture, Draw paints it on a
 * bitmap, and the bitmap is compared pixel by pixel with the PNG of the same name. Further tests
 * cover input that has to be refused and a reference that leads back to itself.
 */
using Quorvel.Engine;
using SkiaSharp;

namespace Core.UI;

/// <summary>
/// Draws a few of the app's SVGs, one of each kind of feature they use, and holds them to pictures checked by eye.
/// Setting QUORVEL_WRITE_FIXTURES to the fixture folder writes the pictures anew instead.
/// </summary>
public sealed class SvgFixtureTests
{
    private const int FilledSize = 24;
    private const int ColorSize = 32;
    /// <summary>
    /// Icons are enlarged so that their edges cover enough pixels to compare: 24 becomes 96 and 32
    /// becomes 128.
    /// </summary>
    private const int FixtureScale = 4;

    /// <summary>More than rounding differs; an edge that moves by a pixel differs by far more.</summary>
    private const int ChannelTolerance = 2;

    /// <summary>
    /// The part before the dash picks the kind of source and the rest names the drawing. The whole
    /// name is also that of the PNG, so a new entry needs a picture in the fixture folder.
    /// </summary>
    public static TheoryData<string> Fixtures =>
        ["filled-home", "color-trophy", "color-calendar", "mascot-wave"];

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_drawing_looks_as_it_was_checked(string fixture)
    {
        using var picture = SvgRenderer.Render(Source(fixture));
        using var drawn = Draw(picture);
        var file = Path.Combine(AppContext.BaseDirectory, "UI", "Art", "Fixtures", $"{fixture}.png");
        // With the variable set, the picture is written and the test returns without comparing, so
        // such a run says nothing about whether the drawings are right.
        if (Environment.GetEnvironmentVariable("QUORVEL_WRITE_FIXTURES") is { } folder)
        {
            using var png = drawn.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, $"{fixture}.png"), png.ToArray());
            return;
        }

        using var expected = SKBitmap.Decode(file);
        // Sizes have to agree first, because the loop below uses the drawn width to find pixels in
        // both bitmaps.
        Assert.Equal((expected.Width, expected.Height), (drawn.Width, drawn.Height));
        // Takes the worst pixel rather than an average, so a small wrong spot isn't hidden by a
        // large right area. The index runs row by row: at a width of 96, index 100 is x 4, y 1.
        var worst = Enumerable
            .Range(0, drawn.Width * drawn.Height)
            .Max(at =>
                Distance(
                    expected.GetPixel(at % drawn.Width, at / drawn.Width),
                    drawn.GetPixel(at % drawn.Width, at / drawn.Width)
                )
            );
        Assert.InRange(worst, 0, ChannelTolerance);
    }

    /// <summary>
    /// In turn: no size at all, a viewBox of three numbers, a width that isn't a number, markup
    /// that is never closed, and a root that isn't svg. Each ends in the same exception type,
    /// malformed XML included.
    /// </summary>
    [Theory]
    [InlineData("<svg/>")]
    [InlineData("<svg viewBox=\"0 0 10\"/>")]
    [InlineData("<svg width=\"ten\" height=\"10\"/>")]
    [InlineData("<svg width=\"10\" height=\"10\"><rect width=\"10\">")]
    [InlineData("<g width=\"10\" height=\"10\"/>")]
    public void A_text_that_is_no_drawable_svg_is_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => SvgRenderer.Render(text));

    /// <summary>
    /// The group holds a use of itself, so a renderer that followed it each time would never
    /// return.
    /// </summary>
    [Fact]
    public void A_use_that_leads_back_to_itself_is_drawn_once()
    {
        using var picture = SvgRenderer.Render(
            """<svg width="4" height="4"><g id="loop"><rect width="4" height="4"/><use href="#loop" opacity="0.5"/></g></svg>"""
        );

        using var drawn = Draw(picture);

        // The bitmap is four times the drawing, so pixel (2, 2) is inside the black square.
        Assert.Equal(SKColors.Black, drawn.GetPixel(2, 2));
    }

    private static string Source(string fixture) =>
        fixture.Split('-') switch
        {
            ["filled", var name] => Icon("Filled", FilledSize, name, "fill=\"#FFFFFF\""),
            ["color", var name] => Icon("Color", ColorSize, name, ""),
            [_, var pose] => Resources.ReadText($"Art/Mascot/{pose}.svg"),
            _ => throw new ArgumentException(fixture),
        };

    /// <summary>
    /// The pack's markup has no svg root of its own here, so one is put around it. Attributes on
    /// the root are inherited, which is how the filled glyph gets its white. The pack is asked for
    /// a name with a capital: "home" becomes "Home".
    /// </summary>
    private static string Icon(string family, int size, string name, string attributes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}" {attributes}>{new IconPack(family).Markup(char.ToUpperInvariant(name[0]) + name[1..])}</svg>""";

    /// <summary>Draws on a mid grey, so that both the white glyph and the shadows show.</summary>
    private static SKBitmap Draw(SKPicture picture)
    {
        var size = picture.CullRect.Size.ToSizeI();
        // Mascots are wider than an icon and are drawn at their own size.
        var scale = size.Width > ColorSize ? 1 : FixtureScale;
        var bitmap = new SKBitmap(size.Width * scale, size.Height * scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Gray);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        // The bitmap passes to the caller, who disposes of it; only the canvas ends here.
        return bitmap;
    }

    /// <summary>
    /// The largest difference in any one channel, not their sum, so the tolerance holds for each
    /// channel by itself.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);
}
