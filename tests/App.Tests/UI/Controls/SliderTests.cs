/*
 * Tests controls that show an amount: range and amount sliders, the counting and split meters, the
 * pie chart and the star picker. Values are set directly or through the pointer, then compared
 * with the values, texts, widths and fill amounts that result. Positions are worked out from the
 * nodes as laid out, so a test shows its control before it measures it.
 */
namespace Core.Tests;

public class SliderTests : UiTest
{
    /// <summary>
    /// Each row gives the range at the start, where the pointer goes down and up, and the range
    /// expected. From 20 to 50, a drag from 35 to 99 would move both ends by 64, but the upper one
    /// stops at 100 and the lower one at 70, 30 below it.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 20, 90, 50, 50)] // A handle stops at the other.
    [InlineData(20, 50, 35, 99, 70, 100)] // The fill keeps its width, however fast it goes.
    [InlineData(20, 50, 35, 35, 20, 50)] // A tap between the handles does nothing.
    [InlineData(20, 50, 5, 5, 5, 50)] // A tap outside brings that side's handle.
    [InlineData(20, 50, 80, 90, 20, 90)] // A drag begun there goes on with that handle.
    [InlineData(0, 0, 0, 40, 0, 40)] // Handles on one spot can be parted.
    [InlineData(100, 100, 100, 40, 40, 100)]
    public void A_range_follows_the_pointer(
        float low,
        float high,
        float press,
        float release,
        float min,
        float max
    )
    {
        var slider = Show(RangeSlider(0, 100));
        slider.SetRange(low, high);
        var track = slider.Node.Children[0].CanvasRect;

        Stage.Pointer.Move(At(press));
        Stage.Pointer.Press();
        Stage.Pointer.Move(At(release));
        Stage.Pointer.Release();

        Assert.Equal(min, slider.minValue, 0.01);
        Assert.Equal(max, slider.maxValue, 0.01);

        // Turns a value from 0 to 100 into a point on the track's middle line, so 20 lies a fifth
        // of the way along.
        Vector2 At(float value) => new(track.Left + track.Width * value / 100, track.Center.Y);
    }

    [Fact]
    public void The_bubble_shows_until_a_second_after_the_last_change()
    {
        var slider = Show(AmountSlider());
        slider.Init(20, 10, 100);

        foreach (var value in (int[])[30, 40])
        {
            slider.slider.Value = value;
            // The second reading comes 1.8 seconds after the first change but 0.9 after the
            // second, so it holds only if each change starts the wait again. The later half second
            // brings that to 1.4, past the limit.
            StepSeconds(0.9f);
            Assert.Equal(Vector2.One, slider.previewRect.Scale);
        }
        StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, slider.previewRect.Scale);
    }

    [Fact]
    public void A_count_ends_beyond_a_hundred_per_cent_and_at_a_reset()
    {
        var bar = Show(CountingMeter());
        bar.Initialize(12, 10, " cards").SetProgress(120);
        StepSeconds(4);
        // 12 of 10 makes the 120 per cent that was set, and the count must not stop at 100.
        Assert.Equal("12 of 10 cards", bar.text.Text);

        bar.Initialize(3, 10).SetProgress(30);
        // Five steps leave the count under way when the reset comes; the five after it would let a
        // count that was still running write its text again.
        Step(5);
        bar.Reset();
        Step(5);
        Assert.Equal("", bar.text.Text);
    }

    [Fact]
    public void Segments_and_slices_reach_to_the_running_sum()
    {
        var (bar, pie) = (SplitMeter(), Pie(200, Tone.Blue, Tone.Red, Tone.Green));
        Show(Column(bar, pie));

        bar.Init(new(0.5f, "2", Color.Black), new(0, "", Color.Black), new(0.25f, "1", Color.Black));
        pie.SetChart(0.25f, 0.25f, 0.1f);
        Step();

        var shown = bar.items.Where(item => item.Node.Active);
        // The empty middle segment is not shown. The last is as wide as the sum up to it, 0.5 + 0
        // + 0.25 = 0.75 of the bar.
        Assert.Equal([0.5f, 0.75f], shown.Select(item => item.colorImage.Node.Width / bar.Node.Width));
        // The circles come widest first: the third slice's is full although the shares add up to
        // only 0.6, and the others reach to 0.5 and 0.25. Shares of 0.7 and 0.5 pass a whole and
        // are refused.
        Assert.Equal([1, 0.5f, 0.25f], pie.Node.FindAllBelow<Box>().Select(circle => circle.FillAmount));
        Assert.Throws<ArgumentException>(() => pie.SetChart(0.7f, 0.5f));
    }

    [Fact]
    public void Stars_are_lit_by_fifths_and_by_a_click()
    {
        var picker = Show(StarPicker());
        // The 0 comes last to check that lit stars go out again.
        foreach (var rate in (int[])[1, 2, 3, 4, 5, 0])
        {
            picker.slider.Value = rate / 5f;
            Assert.Equal(rate, picker.Rate);
        }

        Tap(picker.Node.FindAllBelow<Picture>()[3]);
        Assert.Equal(4, picker.Rate);
    }

    [Theory]
    [InlineData(0.01f, 0)] // The fill has reached only the margin before the first star.
    [InlineData(0.02f, 1)]
    [InlineData(0.61f, 3)] // It is in the fourth star's slot, short of its picture.
    [InlineData(0.62f, 4)]
    public void A_star_is_lit_only_once_the_fill_overlaps_its_picture(float value, int rate)
    {
        var picker = Show(StarPicker());
        picker.slider.Value = value;
        Assert.Equal(rate, picker.Rate);
    }

    [Fact]
    public void Stars_are_counted_where_they_are_drawn_and_a_fill_that_only_touches_one_leaves_it_out()
    {
        const float Size = 100;
        var picker = Show(StarPicker(Size));
        var row = picker.slider.Node.CanvasRect;
        var pictures = StarFill.Pictures(RateSliderController.StarCount, Size, Space.XS);

        Assert.Equal(
            pictures.Select(picture => picture.Min),
            picker.Node.FindAllBelow<Picture>().Select(star => star.Node.CanvasRect.Min - row.Min)
        );
        Assert.Equal(0, StarFill.Lit(new Rect(0, 0, pictures[0].Left, row.Height), pictures));
        // A fill that ends exactly at the second picture's left edge covers the first and only
        // touches the second, which gives 1.
        Assert.Equal(1, StarFill.Lit(new Rect(0, 0, pictures[1].Left, row.Height), pictures));
    }
}
