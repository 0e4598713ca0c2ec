/*
 * Tests VideoPlayerController with a clip cut to 2 seconds, so that a few steps carry it past its
 * end. Counted subscribes to the finish event before the clip is shown, and xUnit's new instance
 * for each test starts ends at 0.
 */
namespace Core.Tests;

public sealed class VideoPlayerControllerTests : VideoTest
{
    private int ends;

    public VideoPlayerControllerTests() => Decoder.Video = Decoder.Video with { Duration = 2 };

    [Fact]
    public void Each_play_ends_once_and_restart_clears_the_picture()
    {
        var clip = Counted(VideoClip());
        clip.Play();
        Step(5);
        Assert.Empty(Decoder.Probed);

        clip.stayShowingLoading = true;
        clip.Play(Clip);
        clip.Play(Clip);
        StepSeconds(1);
        // Two seconds at 10 frames a second make 20 frames, and the slider counts them from 0 to
        // 19. After one second it stands near 9.
        Assert.Equal((false, 19), (clip.Loading.Active, clip.progressSlider.Max));
        Assert.InRange(clip.progressSlider.Value, 8, 10);
        Assert.Equal(clip.Node.Width, clip.imagePlayer.rawImage.Node.Width, 0.5);
        StepSeconds(2);
        Press("Replay", clip);
        StepSeconds(3);
        // One end comes from the first play and one from the replay; calling Play twice in a row
        // added none.
        Assert.Equal((2, true), (ends, clip.Reload.Active));

        clip.Restart();
        Assert.Equal((false, true), (clip.Reload.Active, clip.player.Target.IsClear));
    }

    [Fact]
    public void A_clip_grows_in_when_it_is_ready_and_comes_to_rest_at_its_full_size()
    {
        var clip = Counted(VideoClip());
        var picture = clip.imagePlayer.rawImage;
        clip.Prepare(Clip);
        // Stepping frame by frame catches the picture while it is still growing; a fixed wait
        // could miss the short animation and see only its final state.
        StepUntil(() => picture.Node.Scale.X < 1, limitSeconds: 1);
        Assert.InRange(picture.Color.A, 0, 0.99f);

        StepSeconds(0.5);
        Assert.Equal((Vector2.One, 1f), (picture.Node.Scale, picture.Color.A));
        Assert.Equal(clip.Node.Width, picture.Node.Width, 0.5);
    }

    [Fact]
    public void A_broken_clip_says_so_and_lets_the_waiter_go_on()
    {
        var clip = Counted(VideoClip());
        // The fake decoder refuses an address with "broken" in it, and the finish event must still
        // come once.
        clip.Play("http://media/broken.mp4");
        StepSeconds(1);
        Assert.Equal((1, false), (ends, clip.Loading.Active));
        Assert.Contains(clip.Node.Children, child => child is { Name: "Failure", Active: true });
    }

    [Fact]
    public void A_prepared_clip_starts_from_its_icon_on_the_shared_player()
    {
        var clip = Counted(
            new VideoPlayerController(new Node(), sharesPlayer: true) { useAnimations = true }.Ratio(1)
        );
        clip.Prepare(Clip);
        StepSeconds(1);
        Assert.False(Managers.instance.VideoPlayer.IsPlaying);

        Press("Play", clip);
        StepSeconds(1);
        Assert.True(Managers.instance.VideoPlayer.IsPlaying);
    }

    private VideoPlayerController Counted(VideoPlayerController clip)
    {
        clip.OnVideoFinish += () => ends++;
        return Show(clip);
    }
}
