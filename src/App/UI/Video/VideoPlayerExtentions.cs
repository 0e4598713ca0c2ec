namespace Core.UI;

/// <summary>What the app's players ask of the engine's.</summary>
public static class VideoPlayerExtentions
{
    extension(VideoPlayer player)
    {
        /// <summary>The video's length, rounded; 0 while it is not known.</summary>
        public int TotalSeconds => WholeSeconds(player.FrameCount, player.FrameRate);

        public int CurrentSeconds => WholeSeconds(player.Frame, player.FrameRate);

        /// <summary>Sets the address, with each blank as the plus sign that the media host expects.</summary>
        public void SetAddress(string? url) => player.Url = url?.Replace(' ', '+') ?? "";

        /// <summary>Prepares the video, and calls back once when its first frame is on the surface.</summary>
        public void ShowFirstFrame(Action? onComplete)
        {
            var reportedFrames = player.ReportsFrames;
            player.FrameShown.Add(OnFrame);
            player.ReportsFrames = true;
            player.Prepare();
            player.StepForward();

            void OnFrame()
            {
                player.ReportsFrames = reportedFrames;
                player.FrameShown.Remove(OnFrame);
                onComplete?.Invoke();
            }
        }

        /// <summary>A routine that ends when the first frame is on the surface, or the video has failed.</summary>
        public IEnumerable<Wait> ShowFirstFrame() => WaitForFirstFrame(player);
    }

    private static int WholeSeconds(long frames, double frameRate) =>
        frameRate > 0 ? (int)Math.Round(frames / frameRate) : 0;

    private static IEnumerable<Wait> WaitForFirstFrame(VideoPlayer player)
    {
        var isShown = false;
        player.ShowFirstFrame(() => isShown = true);
        yield return Wait.Until(() => isShown || player.HasFailed);
    }
}
