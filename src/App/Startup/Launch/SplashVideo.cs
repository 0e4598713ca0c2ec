namespace Core.Startup;

/// <summary>The short film over the start screen. One that is broken, slow or too long is given up.</summary>
public sealed class SplashVideo : ScreenController
{
    private const float LongestWait = 0.75f;
    private const float LongestShowing = 3;

    private readonly VideoPlayer videoPlayer;

    public SplashVideo(Node node)
        : base(node)
    {
        videoPlayer = new VideoPlayer(node) { AllowsFiles = true };
        node.Add(
            Area(new Picture(new Node("Film")) { Sprite = videoPlayer.Target, Fit = PictureFit.Cover })
                .Filled(Tone.Custom)
                .Painted(DataManager.appSettings.splashBackgroundColor)
                .Clipped()
        );
    }

    /// <summary>True from the opening until the splash has closed.</summary>
    public bool isPlaying => IsOpen;

    public override void Open()
    {
        base.Open();
        var path = ResourceSpecificationPaths.GetSplashVideoPath();
        Log.Info(path);
        videoPlayer.Url = path;
        videoPlayer.Play();
        StartRoutine(CloseAtEnd());
    }

    /// <summary>The screen is kept, and its last frame with it, which is as large as the window: nobody sees it again.</summary>
    public override void Close()
    {
        videoPlayer.Stop();
        videoPlayer.Target.Clear();
        base.Close();
    }

    private IEnumerable<Wait> CloseAtEnd()
    {
        var start = Time.Elapsed;
        yield return Wait.Until(() =>
            videoPlayer.IsPlaying || videoPlayer.HasFailed || Time.Elapsed - start > LongestWait
        );
        yield return Wait.While(() => videoPlayer.IsPlaying && Time.Elapsed - start < LongestShowing);
        Close();
    }
}
