using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class RasterCacheTests : StageTest
{
    private const int Rows = 60;
    private const float RowStep = 90;

    /// <summary>
    /// A channel may differ by this much: kept pixels are blended onto the ground in one go, and an antialiased
    /// edge drawn into a band may be covered a little differently. What is stale differs by far more.
    /// </summary>
    private const int Tolerance = 16;

    private readonly Box page;
    private readonly Node view;
    private readonly Node content;
    private readonly RasterCache cache;
    private readonly List<Node> rows = [];
    private readonly List<Box> marks = [];

    public RasterCacheTests()
    {
        page = Stage.Root.Add(new Box(new Node("Page")) { Color = new Color(0.96f, 0.95f, 1) });
        view = Stage.Root.Add(new Mask(Square(2000))).Node;
        content = view.Add(Square(0));
        content.Size = new Vector2(380, Rows * RowStep);
        for (var index = 0; index < Rows; index++)
        {
            var row = content.Add(Square(80, x: index % 3 * 100 - 100, y: (Rows / 2 - index) * RowStep));
            _ = new Box(row)
            {
                Color = new Color(0.2f, 0.5f, index / (float)Rows),
                Corners = new Corners(12, 12),
            };
            var mark = new Box(row.Add(Square(40, y: 5)))
            {
                Color = new Color(1, 0.6f, 0),
                FillMode = FillMode.Clockwise,
                FillAmount = 0.3f + index % 5 * 0.15f,
            };
            rows.Add(row);
            marks.Add(mark);
        }
        cache = content.Attach(node => new RasterCache(node));
    }

    private static readonly string[] ChangeNames =
    [
        "scroll",
        "deep",
        "tween",
        "hidden",
        "moved",
        "scroll and deep",
        "drawn ahead",
        "half drawn ahead",
        "drawn ahead upwards",
        "changes as it draws",
    ];

    /// <summary>Each change with clear bands, and with bands filled with the page that they hide.</summary>
    public static TheoryData<string, bool> Changes
    {
        get
        {
            var data = new TheoryData<string, bool>();
            foreach (var change in ChangeNames)
            {
                data.Add(change, false);
                data.Add(change, true);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_cached_subtree_shows_what_it_shows_uncached(string change, bool onBackdrop)
    {
        if (onBackdrop)
            cache.Backdrop = page;
        Shot();
        Assert.NotEqual(0, cache.BandCount);

        Apply(change);
        var cached = Shot();
        Assert.NotEqual(0, cache.BandCount);
        cache.Enabled = false;
        var plain = Shot();
        cache.Enabled = true;

        Assert.Equal(0, Differing(cached, plain));
    }

    [Fact]
    public void The_bands_are_few_and_go_when_the_subtree_leaves_the_screen()
    {
        for (var step = 0; step < 25; step++)
        {
            content.AnchoredPosition += new Vector2(0, Pixels(31));
            Shot();
            Assert.InRange(cache.BandCount, 1, RasterCache.MaxBands);
        }

        view.Active = false;
        Shot();
        Assert.Equal(0, cache.BandCount);
    }

    [Fact]
    public void Frames_that_draw_no_band_draw_the_next_one_ahead_in_strips()
    {
        Shot();
        var inView = cache.BandCount;
        Shot();
        Assert.Equal(inView + 1, cache.BandCount);
        content.AnchoredPosition += new Vector2(0, Pixels(RasterCache.BandHeight / 4));
        Shot();
        Assert.Equal(inView + 1, cache.BandCount);
    }

    private void Apply(string change)
    {
        var middle = Rows / 2;
        if (change.Contains("scroll"))
            content.AnchoredPosition += new Vector2(0, Pixels(37));
        if (change.Contains("ahead"))
        {
            // Still frames draw the band next in line bit by bit, and a scroll then shows it.
            var sign = change.Contains("upwards") ? -1 : 1;
            content.AnchoredPosition += new Vector2(0, sign * Pixels(278));
            Shot();
            Shot();
            if (!change.Contains("half"))
                Shot();
            content.AnchoredPosition += new Vector2(0, sign * Pixels(278));
        }
        if (change.Contains("deep"))
            marks[middle].FillAmount = 0.95f;
        if (change == "tween")
        {
            marks[middle + 1].ColorTo(new Color(0, 0, 1), 0.5f);
            Step(10);
        }
        if (change == "hidden")
            rows[middle - 1].Active = false;
        if (change == "moved")
            rows[middle].AnchoredPosition += new Vector2(Pixels(20), Pixels(130));
        if (change == "changes as it draws")
            _ = new Restless(rows[middle].Add(Square(60, x: 30)));
    }

    /// <summary>A mark that says it looks different each time it is drawn, a few times over.</summary>
    private sealed class Restless(Node node) : Graphic(node)
    {
        private int changes = 3;

        protected override void Draw(SKCanvas canvas)
        {
            canvas.DrawRect(0, 0, Node.Width, Node.Height, Brush(new Color(0.9f, 0.1f, 0.3f)));
            if (changes-- > 0)
                Node.Repaint();
        }
    }

    /// <summary>Canvas units for a number of whole pixels.</summary>
    private float Pixels(int pixels) => pixels / Stage.PixelsPerUnit;

    private byte[] Shot()
    {
        using var bitmap = new SKBitmap(540, 1080);
        using (var canvas = new SKCanvas(bitmap))
            Stage.Draw(canvas);
        return bitmap.Bytes;
    }

    private static int Differing(byte[] one, byte[] other) =>
        Enumerable.Range(0, one.Length).Count(index => Math.Abs(one[index] - other[index]) > Tolerance);
}
