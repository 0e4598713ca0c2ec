/*
 * Tests the widget's Youtube path, where a page address first goes to a parser service that
 * answers with the address of the actual stream. A loopback server plays the parser, and the
 * constructor points the service settings at it before the widget is first used. Its default reply
 * leads to a clip that plays, while tests replace or script replies to cause failures. PlayPage
 * starts a page and steps one second, enough for the request, the decoder's probe and the start of
 * playback.
 */
namespace Core.Tests;

public sealed class YoutubePlayerTests : VideoTest
{
    /// <summary>
    /// The address holds &amp; and = on purpose: sent unescaped, its t=2 would split off as a
    /// parameter of the request itself.
    /// </summary>
    private const string PageAddress = "https://pages.example/watch?v=1&t=2";

    private readonly LoopbackServer parser = new();

    public YoutubePlayerTests()
    {
        ServiceSettings.Current = new ServiceSettings { ApiRoot = parser.Root, ParserRoot = parser.Root };
        parser.Respond = _ => StreamAt(Clip);
    }

    private VideoPlayer Engine => Widget.youtubePlayer.player.videoPlayer;

    [Fact]
    public void The_page_is_sent_escaped_and_its_stream_plays_to_the_end_and_again()
    {
        PlayPage();
        var request = Assert.Single(parser.Requests);
        Assert.Equal("/api/v1/raw_url", request.Path);
        Assert.Contains("url=" + Uri.EscapeDataString(PageAddress), request.Query.Split('&'));
        Assert.Equal((true, false), (Engine.IsPlaying, Widget.IsLoading));
        Assert.Equal(Tone.Red.Now(), Widget.progressFill.Color);

        StepSeconds(10);
        // Regaining focus resumes an interrupted video, but must not restart one that has ended.
        Stage.FocusChanged.Raise(true);
        Step(5);
        Assert.Equal((true, false, 100), (Widget.IsReplayShow, Engine.IsPlaying, Widget.slider.Value));

        Press("Replay");
        StepSeconds(1);
        Assert.Equal((true, false, "00:09"), (Widget.IsPlay, Widget.IsLoading, Widget.timeText.Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"raw_url":null}""")]
    public void Without_a_stream_it_stays_loading(string reply)
    {
        parser.Respond = _ => Answer.Ok(reply);
        PlayPage();
        Assert.Equal((true, 1, 0), (Widget.IsLoading, parser.Requests.Count, Decoder.Probed.Count));
    }

    [Fact]
    public void Every_error_resolves_the_page_again_unless_nothing_could_ever_play()
    {
        // The two scripted replies are used up first, then Respond supplies the good stream, which
        // makes three requests. With the decoder missing, one more request is made and the widget
        // gives up, for a total of four.
        parser.Script(StreamAt("http://media/broken"), StreamAt("http://media/broken"));
        PlayPage();
        Assert.Equal((3, true, false), (parser.Requests.Count, Engine.IsPlaying, Widget.HasFailed));

        Decoder.IsMissing = true;
        PlayPage();
        Assert.Equal((4, false, true), (parser.Requests.Count, Widget.IsLoading, Widget.HasFailed));
    }

    [Fact]
    public void A_seek_during_another_is_ignored_and_a_new_video_forgets_both_seek_and_pause()
    {
        PlayPage();
        Widget.SliderValueChange(50);
        // The seek to 50 percent is still under way, so this one is dropped: the position ends
        // near 5 seconds, not 8.
        Widget.SliderValueChange(80);
        Step(5);
        Assert.InRange(Engine.Position, 5, 5.1);

        Widget.SliderValueChange(20);
        Widget.Pause();
        PlayPage();
        // Had the earlier pause survived, this press would resume instead of pausing. Had the
        // earlier seek survived, the one to 70 percent below would be ignored.
        Press("PlayPause");
        Assert.False(Engine.IsPlaying);
        Widget.SliderValueChange(70);
        Step(5);
        Assert.InRange(Engine.Position, 7, 7.1);
    }

    [Fact]
    public void A_video_started_just_after_another_ended_reports_its_own_end()
    {
        PlayPage();
        // With the second inside PlayPage this makes 10.5 seconds, just past the end of the
        // 10-second clip.
        StepSeconds(9.5f);
        Assert.True(Widget.IsReplayShow);

        PlayPage();
        Assert.False(Widget.IsReplayShow);
        StepSeconds(10);
        Assert.True(Widget.IsReplayShow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_to_the_app_resumes_unless_the_learner_paused(bool learnerPaused)
    {
        PlayPage();
        if (learnerPaused)
            Press("PlayPause");
        Stage.PauseChanged.Raise(true);
        Assert.False(Engine.IsPlaying);
        Stage.FocusChanged.Raise(true);
        Assert.Equal(!learnerPaused, Engine.IsPlaying);
    }

    public override void Dispose()
    {
        // The server closes first because the base class's Dispose ends in an assertion that may
        // throw.
        parser.Dispose();
        base.Dispose();
    }

    private static Answer StreamAt(string address) => Answer.Ok($$"""{"raw_url":"{{address}}"}""");

    private void PlayPage(string page = PageAddress)
    {
        Widget.Setup(page, VideoProvider.Youtube, startPlaying: true);
        StepSeconds(1);
    }
}
