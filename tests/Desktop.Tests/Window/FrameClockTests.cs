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
        Assert.Equal(17, clock.MillisecondsToNextFrame);
    }

    private sealed class ManualTime : TimeProvider
    {
        public long Milliseconds { get; set; }

        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
