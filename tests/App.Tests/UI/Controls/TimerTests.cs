/*
 * Drives a countdown bar through stepped time and checks its value, its colour and the number of
 * times it reports its end. The constructor shows a new bar for each test and counts TimeEnd in
 * ends, so a test starts a countdown, steps the clock and then reads both.
 */
namespace Core.Tests;

public class TimerTests : UiTest
{
    private readonly TimerController timer;
    private int ends;

    public TimerTests()
    {
        timer = Show(CountdownBar());
        timer.TimeEnd.Add(() => ends++);
    }

    [Fact]
    public void It_waits_drains_pauses_turns_red_and_ends_once()
    {
        timer.StartCountdown(4, delay: 1);
        StepSeconds(0.9f);
        // After 0.9 s the one-second delay still holds the bar at its full 4.
        Assert.Equal(4, timer.slider.Value);

        StepSeconds(2.1f);
        timer.PauseCountdown();
        StepSeconds(5);
        // Of the 3 s stepped, 1 s was delay, so 4 - 2 = 2 remains, and the 5 s of pause take
        // nothing.
        Assert.Equal(2, timer.slider.Value, 0.1);
        Assert.Equal(Tone.Green.Now(), timer.TimeBarImage.Color);

        timer.ContinueCountdouwn();
        // The repeated call must not double the drain: 2 - 1.5 leaves 0.5, while double speed
        // would reach zero.
        timer.ContinueCountdouwn();
        StepSeconds(1.5f);
        Assert.Equal(0.5, timer.slider.Value, 0.1);
        Assert.NotEqual(Tone.Green.Now(), timer.TimeBarImage.Color);

        StepSeconds(1);
        timer.ContinueCountdouwn();
        StepSeconds(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Time_is_added_up_to_the_full_time_and_a_loss_in_a_pause_ends_it_afterwards()
    {
        timer.StartCountdown(60);
        StepSeconds(1);
        timer.PauseCountdown();
        Step();

        // About 59 s remain, so adding 10 is capped at the full 60.
        timer.AggregateTime(10);
        Assert.Equal(60, timer.rtime);

        timer.ReduceTime(100);
        StepSeconds(1);
        Assert.Equal(0, ends);

        timer.ContinueCountdouwn();
        Step(3);
        Assert.Equal((1, 0f), (ends, timer.slider.Value));
    }

    [Fact]
    public void A_new_countdown_replaces_the_old_one_unless_it_is_under_a_second()
    {
        timer.StartCountdown(1);
        timer.StartCountdown(3);
        // A start under a second is ignored, so the countdown of 3 keeps running and 1 s is left
        // after 2.
        timer.StartCountdown(0.5f);
        StepSeconds(2);

        Assert.Equal(1, timer.rtime, 0.1);
        Assert.Equal(0, ends);
    }
}
