namespace Core.UI;

/// <summary>Shows a video over the whole window: one that a widget is playing, or an address of its own.</summary>
public sealed class NiceFullScreenPlayer : ScreenController
{
    private readonly YoutubeVideoPlayer youtubePlayer;
    private readonly NormalVideoPlayerController normalPlayer;
    private NiceVideoPlayer? originPlayer;
    private VideoProvider provider;
    private bool isClosing;

    public NiceFullScreenPlayer(Node node)
        : base(node)
    {
        node.AddAll(
            nicePlayer = new NiceVideoPlayer(new Node("Video"), default, onLeaveFullScreen: Close).Painted(
                VideoLook.Ink
            ),
            IconButton(Icons.Dismiss, Close, Tone.Contrast)
                .Filled(Tone.Custom, Radius.Round)
                .Painted(VideoLook.Slate)
                .Named("Close")
                .Pinned(0, 1, new Vector2(Space.L, -Space.L))
        );
        (youtubePlayer, normalPlayer) = (nicePlayer.youtubePlayer, nicePlayer.normalPlayer);
    }

    public NiceVideoPlayer nicePlayer { get; }

    /// <summary>Takes over a widget's players, which play on undisturbed.</summary>
    public void Open(NiceVideoPlayer player, VideoProvider provider)
    {
        Close();
        (originPlayer, this.provider) = (player, provider);
        (nicePlayer.youtubePlayer, nicePlayer.normalPlayer) = (player.youtubePlayer, player.normalPlayer);
        nicePlayer.SetupListeners(provider);
        nicePlayer.SetLayoutAs(player);
        nicePlayer.isCurrent = true;
        nicePlayer.ShowHideScreen(true);
        Present();
    }

    public void Open(string? videoUrl, VideoProvider provider)
    {
        Close();
        this.provider = provider;
        nicePlayer.Setup(videoUrl, provider, startPlaying: true);
        Present();
    }

    /// <summary>An opening ends any closing, so that the next Escape or close button closes it again.</summary>
    public override void Open()
    {
        isClosing = false;
        base.Open();
    }

    public override void Close()
    {
        if (!IsOpen || isClosing)
            return;
        isClosing = true;
        Release();
        screenAnimator.PlayClose(NoOtherScreen).OnComplete(base.Close);
    }

    public override bool TakeBackKey()
    {
        Close();
        return true;
    }

    private void Present()
    {
        Open();
        screenAnimator.PlayOpen(NoOtherScreen);
    }

    /// <summary>Hands borrowed players back to their widget, or stops its own.</summary>
    private void Release()
    {
        var origin = originPlayer;
        originPlayer = null;
        (nicePlayer.youtubePlayer, nicePlayer.normalPlayer) = (youtubePlayer, normalPlayer);
        if (origin.IsAlive())
        {
            origin.SetupListeners(provider);
            origin.SetLayoutAs(nicePlayer);
            nicePlayer.SetLoading(false);
            return;
        }
        nicePlayer.Pause();
        nicePlayer.Restart();
    }
}
