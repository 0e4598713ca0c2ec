namespace Core.UI;

/// <summary>Brings a video widget's controls into line with something else.</summary>
public static class NiceVideoPlayerExtensions
{
    /// <summary>Makes a widget look as another does, for when it takes over that one's playback.</summary>
    public static void SetLayoutAs(this NiceVideoPlayer player, NiceVideoPlayer origin)
    {
        player.slider.Max = origin.slider.Max;
        player.slider.Set(origin.slider.Value);
        player.timeText.Text = origin.timeText.Text;
        player.videoUrl = origin.videoUrl;
        var size = origin.textureRatioAspectFiller.targetSize;
        player.UpdateTextureResolution(size.X, size.Y);
        player.SetLoading(origin.IsLoading);
        player.SetFailed(origin.HasFailed);
        if (origin.IsReplayShow)
            player.ShowReplayButton();
        else
            player.HideReplayButton();
        if (origin.IsPlay)
            player.SetPlay();
        else
            player.SetPause();
    }

    /// <summary>Shows the engine player's progress, once the video's length is known.</summary>
    public static void SetDuration(this NiceVideoPlayer player, VideoPlayer source)
    {
        if (source.TotalSeconds != 0)
            player.SetDuration(source.CurrentSeconds, source.TotalSeconds);
    }
}
