/*
 * Drives FrameClock with a time source set by hand, so that frame counts and waits come out the
 * same on each run. The loops play the window's part: they move Milliseconds on and ask
 * TakeDueFrames how many frames to run. Test and clock share one ManualTime, so setting it is all
 * it takes to let time pass.
 */
namespace Quorvel.Desktop.Tests;

public class FrameClockTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(17)]
    [InlineData(50)]
    public void A_second_has_sixty_frames_however_often_the_loop_comes_round(int milliseconds)
    {
        var time = new ManualTime();
        var clock = new FrameClock(time);
        var frames = 0;
        for (; time.Milliseconds < 10_000; time.Milliseconds += milliseconds)
            frames += clock.TakeDueFrames();
        // At steps of 50 the last call comes at 9,950 ms: 597 whole frames and the one due at 0
        // make 598.
        Assert.InRange(frames, 598, 600);
    }

    [Fact]
    public void A_long_stall_is_not_made_up_for()
    {
        var time = new ManualTime();
        var clock = new FrameClock(time);
        time.Milliseconds = 5000;
        Assert.Equal(FrameClock.MostFramesAtOnce, clock.TakeDueFrames());
        Assert.Equal(0, clock.TakeDueFrames());
        clock.NoteBusy();
        // A frame lasts 16.67 ms, and the wait is rounded up to 17.
        Assert.Equal(17, clock.MillisecondsToWake);
    }

    [Fact]
    public void A_still_window_wakes_for_every_fourth_frame_and_still_runs_sixty_a_second()
    {
        var time = new ManualTime();
        var clock = new FrameClock(time);
        var (frames, wakes) = (0, 0);
        for (; time.Milliseconds < 10_000; wakes++)
        {
            time.Milliseconds += clock.MillisecondsToWake;
            frames += clock.TakeDueFrames();
        }
        Assert.InRange(frames, 598, 600 + FrameClock.FramesPerStillWake);
        // The first 60 frames wake singly and the other 540 in groups: at four to a wake, 60 + 135
        // = 195.
        Assert.InRange(
            wakes,
            60 + 540 / FrameClock.FramesPerStillWake - 5,
            60 + 540 / FrameClock.FramesPerStillWake + 5
        );

        clock.NoteBusy();
        Assert.InRange(clock.MillisecondsToWake, 0, 17);
        time.Milliseconds += clock.MillisecondsToWake;
        Assert.Equal(1, clock.TakeDueFrames());
    }

    [Fact]
    public void The_time_to_the_next_frame_shrinks_as_the_frame_runs_and_is_never_negative()
    {
        var time = new ManualTime();
        var clock = new FrameClock(time);
        Assert.Equal(1, clock.TakeDueFrames());
        time.Milliseconds = 4;
        Assert.Equal(1000.0 / 60 - 4, clock.UntilNextFrame.TotalMilliseconds, precision: 3);
        time.Milliseconds = 40;
        Assert.Equal(TimeSpan.Zero, clock.UntilNextFrame);
    }

    private sealed class ManualTime : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
