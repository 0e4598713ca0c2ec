/*
 * Exercises the NiceVideoPlayer widget from outside: a test sets it up with an address, presses
 * its controls by node name, steps time and reads the widget, its engine and the fake decoder. The
 * widget comes from the base class and is built on first use, so a test can still change the
 * decoder's video before playing. Unless a test changes it, the clip is 10 seconds long at 10
 * frames a second, and PlayClip leaves it about one second in. Positions are compared within
 * ranges because a press itself takes two frames.
 */
namespace Core.Tests;

public sealed class NiceVideoPlayerTests : VideoTest
{
    private VideoPlayer Engine => Widget.normalPlayer.player;

    [Fact]
    public void A_waiting_video_starts_at_the_first_press_and_later_presses_toggle()
    {
        Widget.Setup("http://media/a b.mp4", VideoProvider.Vimeo, startPlaying: false);
        StepSeconds(4);
        Assert.Empty(Decoder.Probed);

        Press("Play");
        StepSeconds(2);
        Press("PlayPause");
        var pausedAt = Engine.Position;
        StepSeconds(1);
        Assert.Equal((false, pausedAt), (Widget.IsPlay, Engine.Position));

        Press("PlayPause");
        StepSeconds(1);
        Assert.InRange(Engine.Position, pausedAt + 0.9, pausedAt + 1.1);
        // A single entry proves that pausing and resuming did not prepare the video again; the
        // space in the address has become a plus sign.
        Assert.Equal(["http://media/a+b.mp4"], Decoder.Probed);
        Assert.Equal(Tone.Blue.Now(), Widget.progressFill.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_by_code_forgets_the_waiting_address(bool withAnotherVideo)
    {
        Widget.Setup("http://media/first.mp4", VideoProvider.Aws, startPlaying: false);
        if (withAnotherVideo)
            Widget.Setup(Clip, VideoProvider.Aws, startPlaying: true);
        else
            Widget.StartPlay();
        StepSeconds(1);
        // If the waiting address were still remembered, this press would start it; since it is
        // forgotten, the press pauses what is already playing.
        Press("PlayPause");
        Step(10);
        Assert.False(Engine.IsPlaying);
    }

    /// <summary>
    /// 30 of 90 is 33.3 percent, shown as 33. A total of 0 gives 0 percent rather than a division
    /// by zero, and a position past the end gives 100 percent with no time left. With 4019 seconds
    /// left, which is 66:59, the expected text has 60 for the minutes and keeps the 59 seconds.
    /// </summary>
    [Theory]
    [InlineData(30, 90, 33, "01:00")]
    [InlineData(0, 0, 0, "00:00")]
    [InlineData(1, 4020, 0, "60:59")]
    [InlineData(12, 10, 100, "00:00")]
    public void Progress_shows_whole_percent_and_the_time_left(
        int current,
        int total,
        float percent,
        string left
    )
    {
        Widget.SetDuration(current, total);
        Assert.Equal((percent, left), (Widget.slider.Value, Widget.timeText.Text));
    }

    [Fact]
    public void It_seeks_ends_once_and_replays()
    {
        var ends = 0;
        Widget.normalPlayer.onVideoFinish = () => ends++;
        PlayClip();
        // A press lands on the middle of a control, so on the progress bar it seeks to half of the
        // 10 seconds.
        Press("Progress");
        Assert.InRange(Engine.Position, 4.8, 5.2);

        StepSeconds(6);
        Assert.Equal((1, true, false, 0), (ends, Widget.IsReplayShow, Widget.IsPlay, Decoder.OpenStreams));
        Press("Replay");
        StepSeconds(1);
        Assert.Equal((false, true), (Widget.IsReplayShow, Widget.IsPlay));
        Assert.InRange(Engine.Position, 0.8, 1);
    }

    [Fact]
    public void Hidden_controls_come_back_at_a_tap_on_the_picture()
    {
        PlayClip();
        StepSeconds(4);
        // The controls have hidden themselves by now, so this tap only brings them back and the
        // video plays on. The next one reaches the button and pauses.
        Press("PlayPause");
        Assert.True(Widget.IsPlay);
        StepSeconds(0.5);
        Press("PlayPause");
        Assert.False(Widget.IsPlay);
    }

    [Fact]
    public void One_that_is_no_longer_current_pauses_hides_its_picture_and_rests()
    {
        PlayClip();
        Widget.isCurrent = false;
        Step(2);
        Assert.Equal((false, false), (Engine.IsPlaying, Widget.videoRender.Active));

        StepSeconds(4);
        // The flag is cleared by hand, so it stays false only if none of the next five frames asks
        // for a redraw: a resting widget must not keep the stage drawing.
        Stage.NeedsRedraw = false;
        Step(5);
        Assert.False(Stage.NeedsRedraw);
    }

    [Fact]
    public void A_failure_is_shown_lets_the_waiter_go_on_and_can_be_retried()
    {
        var ends = 0;
        Widget.normalPlayer.onVideoFinish = () => ends++;
        Decoder.IsMissing = true;
        PlayClip();
        // The finish callback runs once although nothing played, so that code waiting for the end
        // of the video is not stuck.
        Assert.Equal((true, false, false, 1), (Widget.HasFailed, Widget.IsLoading, Widget.IsPlay, ends));

        Decoder.IsMissing = false;
        Press(Keys.try_again);
        StepSeconds(1);
        Assert.Equal((false, true), (Widget.HasFailed, Engine.IsPlaying));
    }

    [Theory]
    [InlineData(VideoProvider.Youtube, null)]
    [InlineData(VideoProvider.Youtube, "")]
    [InlineData(VideoProvider.Youtube, "none")]
    [InlineData(VideoProvider.Aws, null)]
    [InlineData(VideoProvider.Aws, "")]
    public void A_video_without_an_address_fails_at_once(VideoProvider provider, string? address)
    {
        Widget.Setup(address, provider, startPlaying: true);
        Step(2);
        Assert.Equal((true, false), (Widget.HasFailed, Widget.IsLoading));
        Assert.Empty(Decoder.Probed);
    }

    /// <summary>
    /// The square clip marks the boundary: only a picture taller than it is wide opens the upright
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(16, 9, false)]
    [InlineData(9, 9, false)]
    [InlineData(9, 16, true)]
    public void Full_screen_borrows_the_playback_and_escape_hands_it_back(
        int width,
        int height,
        bool isUpright
    )
    {
        Decoder.Video = Decoder.Video with { Width = width, Height = height };
        PlayClip();
        Press("FullScreen");
        StepSeconds(1);
        var screen = isUpright ? Screens.NiceFullScreenPlayerVertical : Screens.NiceFullScreenPlayer;
        Assert.Equal((true, true), (screen.IsOpen, Engine.IsPlaying));
        // The engine now draws into the full screen's picture, which shows that the same playback
        // moved there instead of a second one starting.
        Assert.Same(Engine.Target, screen.nicePlayer.Renderer.Sprite);

        Press("PlayPause", screen);
        PressBack();
        StepSeconds(1);
        // Back closed the player and not the page beneath it, and the pause made in full screen
        // carried over to the widget.
        Assert.Equal((false, false, 0), (screen.IsOpen, Widget.IsPlay, Home.Closings));
        Press("PlayPause");
        Assert.True(Widget.IsPlay);
        // One second played in the widget and one in full screen; the second spent paused adds
        // nothing.
        Assert.InRange(Engine.Position, 1.8, 2.2);
        Assert.Single(Decoder.Probed);
    }

    [Fact]
    public void Full_screen_outlives_its_widget_and_stops_an_address_of_its_own()
    {
        var screen = Screens.NiceFullScreenPlayer;
        PlayClip();
        Press("FullScreen");
        Widget.Node.DestroyNow();
        // The widget that would take the playback back is gone. An exception logged while closing
        // would fail the test in the base class's Dispose.
        PressBack();

        screen.Open(Clip, VideoProvider.Aws);
        StepSeconds(1);
        // The one open stream belongs to the new address, so the destroyed widget has released its
        // own.
        Assert.Equal((true, 1), (screen.IsOpen, Decoder.OpenStreams));
        Press("Close", screen);
        StepSeconds(1);
        Assert.Equal((false, 0), (screen.IsOpen, Decoder.OpenStreams));
    }

    [Theory]
    // An expected height of 0 is that of a wide clip across the column.
    [InlineData(9, 16, 1200, 1200)]
    [InlineData(16, 9, 2000, 0)]
    [InlineData(1, 1, 800, 800)]
    [InlineData(9, 16, 300, 0)]
    public void A_fitted_widget_takes_its_clips_shape_with_the_controls_under_the_picture(
        int width,
        int height,
        float tallest,
        float expectedHeight
    )
    {
        Decoder.Video = Decoder.Video with { Width = width, Height = height };
        var column = Stage.CanvasWidth - 2 * Space.Gutter;
        var reshaped = 0;
        Widget.FittingClip(() => tallest).Reshaped.Bind(() => reshaped++);
        PlayClip();
        StepSeconds(5);
        Widget.Node.LayoutNow();

        // The widget's height includes the control band, so the picture gets what remains: a limit
        // of 1200 leaves 1200 - BarBand. The upright clip limited to 300 is expected at the wide
        // clip's height instead.
        var picture = expectedHeight > 0 ? expectedHeight - VideoLook.BarBand : column / VideoLook.WideRatio;
        Assert.Equal(picture + VideoLook.BarBand, Widget.Node.Height, 0.5f);
        Assert.Equal(
            Math.Clamp(picture * width / height, NiceVideoPlayer.NarrowestShape, column),
            Widget.Node.Width,
            0.5f
        );
        // The shape settles in one change, so a listener that lays out its page again does so once
        // per clip.
        Assert.Equal(1, reshaped);
        var bar = Widget.Node.FindAllBelow<Component>().First(part => part.Node.Name == "Controls").Node;
        Assert.False(bar.CanvasRect.Overlaps(Widget.Renderer.Node.CanvasRect));
    }

    [Theory]
    [InlineData(16, 9)]
    [InlineData(9, 16)]
    public void The_controls_lie_in_a_band_under_the_picture_and_hide_none_of_it(int width, int height)
    {
        Decoder.Video = Decoder.Video with { Width = width, Height = height };
        PlayClip();
        Widget.Node.LayoutNow();

        var bar = Widget
            .Node.FindAllBelow<Component>()
            .First(part => part.Node.Name == "Controls")
            .Node.CanvasRect;
        var picture = Widget.Renderer.Node.CanvasRect;
        Assert.False(bar.Overlaps(picture), $"controls at {bar} over the picture at {picture}");
        // Y grows upwards, so this measures how far the bar's lower edge stands above the widget's
        // foot.
        Assert.True(
            bar.Min.Y - Widget.Node.CanvasRect.Min.Y < VideoLook.BarBand,
            $"controls at {bar} off the foot"
        );
        Assert.Equal((float)width / height, picture.Size.X / picture.Size.Y, 0.01f);
    }

    private void PlayClip()
    {
        Widget.Setup(Clip, VideoProvider.Aws, startPlaying: true);
        StepSeconds(1);
    }
}
