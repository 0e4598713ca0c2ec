/*
 * Covers the animated gauges: the percent ring, the strip of seven rings, the battery and the
 * rating stars. Each test shows an element, starts or replaces an animation, steps time past or
 * into it, and reads the figures and fill amounts. The shared concerns are values beyond the full
 * mark, and animations that are overtaken, stopped or destroyed before they end.
 */
namespace Core.Tests;

public sealed class GaugeTests : UiTest
{
    [Theory]
    [InlineData(99.9f, "99", 0.999f)]
    [InlineData(53, "53", 0.53f)]
    [InlineData(140, "140", 1)]
    public void A_ring_truncates_its_figure_and_a_newer_target_wins(float percent, string figure, float fill)
    {
        var ring = Show(new GoalSummaryPercentController(new Node()));

        // The first animation lasts longer than the second, so if it were left running it would
        // finish last and bring the ring back to 10. Three seconds outlast both.
        ring.SetPercent(10, fromOld: false, animate: true, duration: 2);
        ring.SetPercent(percent, fromOld: true, animate: true, duration: 1);
        StepSeconds(3);

        // The figure drops decimals and may pass 100, whereas the fill keeps them and stops at 1:
        // 99.9 gives "99" and 0.999, 140 gives "140" and 1.
        Assert.Equal(figure, ring.percentUI?.Text);
        Assert.Equal(fill, ring.outCircle.FillAmount, 3);
    }

    [Fact]
    public void The_strip_fills_only_the_rings_that_it_has_days_for()
    {
        var strip = Show(new GoalStrip(new Node()));

        Assert.Equal(7, strip.Show(Days(9, percent: 140), animate: false));
        Assert.True(strip.percents[^1].last);
        Assert.Equal(2, strip.Show(Days(2, percent: 30), animate: false));

        // The second call has two days, so only the first two rings change to 30; the others keep
        // the earlier 140, held as 100. The last mark moves to the second ring.
        Assert.Equal([30, 30, 100, 100, 100, 100, 100], strip.percents.Select(ring => ring.percent));
        Assert.True(strip.percents[1].last);

        static GoalSummaryModel Days(int count, float percent) =>
            new()
            {
                items =
                [
                    .. Enumerable.Repeat(new ItemGoalSummaryModel { completionPercent = percent }, count),
                ],
            };
    }

    [Fact]
    public void A_battery_reports_a_finished_fill_and_drops_a_stopped_one()
    {
        var battery = Show(new BatteryAnimationController(new Node()));
        var ends = 0;
        // Stopping before anything has played must do no harm.
        battery.StopAnimations();

        battery.PlayAnimation(0, 1, () => ends++);
        // A fill to zero has nothing to animate, so its callback runs before PlayAnimation
        // returns, without a frame.
        Assert.Equal((1, false), (ends, battery.IsPlaying));

        battery.PlayAnimation(0.4f, 1, () => ends++);
        StepSeconds(1.1f);
        Assert.Equal((2, false), (ends, battery.IsPlaying));

        battery.PlayAnimation(1, 1, () => ends++);
        StepSeconds(0.5f);
        battery.StopAnimations();
        StepSeconds(2);
        // The stopped fill neither calls back nor counts: the battery goes back to 0.4, its last
        // finished level, instead of staying partway to 1.
        Assert.Equal((2, 0.4f), (ends, battery.currentPercent));
        Assert.Equal(0.4f, battery.Node.FindBelow<FillAnimationController>()?.progressFill);
        Assert.DoesNotContain(battery.Node.FindAllBelow<WaveAnimationController>(), Tween.IsAnyPlaying);
    }

    [Fact]
    public void A_battery_destroyed_while_it_fills_takes_its_tweens_and_its_ending_with_it()
    {
        var battery = Show(new BatteryAnimationController(new Node()));
        // Collected before the destruction, so that tweens can still be looked up by the
        // components that owned them.
        var parts = battery.Node.FindAllBelow<Component>();
        var hasEnded = false;
        battery.PlayAnimation(1, 1, () => hasEnded = true);
        StepSeconds(0.5f);

        battery.Node.Destroy();
        StepSeconds(1);

        Assert.False(hasEnded);
        Assert.DoesNotContain(parts, Tween.IsAnyPlaying);
    }

    [Theory]
    [InlineData(3.5f, new[] { 1, 1, 1, 0.5f, 0 })]
    [InlineData(4, new[] { 1f, 1, 1, 1, 0 })]
    [InlineData(7.2f, new[] { 1f, 1, 1, 1, 1 })]
    public void Stars_fill_to_the_average_and_no_further_than_there_are_stars(float average, float[] fills)
    {
        var bar = Show(Ui.Stars());

        bar.Setup(average);

        // Only the gold pictures carry the fill, so other pictures in the bar are left out by
        // colour.
        var gold = bar.Node.FindAllBelow<Picture>().Where(star => star.Color == Tone.Gold.Now());
        Assert.Equal(fills, gold.Select(star => star.FillAmount));
    }

    [Theory]
    [InlineData(1250, "(1.25k)")]
    [InlineData(null, null)]
    public void A_rating_fills_up_to_its_average_and_names_the_whole_count_from_the_start_when_there_is_one(
        int? reviews,
        string? countText
    )
    {
        var bar = Show(Ui.Stars(withAverage: true, withCount: true));

        bar.Setup(3.5f, reviews, useAnimation: true, animationDuration: 1);
        StepSeconds(0.5f);
        // Halfway through the animation the count must already read in full, since only the
        // average counts up.
        AssertCount();
        StepSeconds(1);

        Assert.Equal("3.5", bar.averageText?.Text);
        AssertCount();

        void AssertCount()
        {
            Assert.Equal(countText is not null, bar.totalOfReviewsText?.Node.Active);
            if (countText is not null)
                Assert.Equal(countText, bar.totalOfReviewsText?.Text);
        }
    }
}
