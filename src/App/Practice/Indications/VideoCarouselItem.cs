/*
 * Stacks a video's title, player and description in one column and passes playback on to the
 * player. Setup stores the model and fills in the words, while LoadVideo hands the stored address
 * to the player, so Setup has to come first. The carousel calls them apart, to show words on pages
 * whose video is not loaded yet.
 */
namespace Core.Practice;

/// <summary>One page of the videos before a practice.</summary>
public sealed class VideoCarouselItem : Component
{
    private readonly Node content;
    private readonly Label videoTitle;
    private readonly Label description;
    private LessonVideoModel lessonVideoModel = new();

    public VideoCarouselItem(Node node)
        : base(node) =>
        node.Add(
            content = Column(
                    Space.L,
                    videoTitle = Title().Plain().Centered(),
                    videoPlayer = Video(),
                    description = Ui.Body().Plain().Tinted(Tone.SecondText).Centered()
                )
                .Padded(Space.Gutter, 0)
                .DockedTop()
        );

    public NiceVideoPlayer videoPlayer { get; }

    public VideoProvider Provider => lessonVideoModel.videoProvider;

    /// <summary>The page's height apart from its player's.</summary>
    public float WordsHeight => videoTitle.Node.Height + description.Node.Height + 2 * Space.L;

    /// <summary>What the title, the player and the description need at the page's present width.</summary>
    public float MeasureHeight()
    {
        // Lays out first, so that the height reflects the current words and player size.
        content.LayoutNow();
        return content.Height;
    }

    public void Setup(LessonVideoModel videoModel, bool loadVideo)
    {
        lessonVideoModel = videoModel;
        (videoTitle.Text, description.Text) = (videoModel.name, videoModel.description);
        // Comes after the model is stored, because LoadVideo reads its address and provider from
        // there.
        if (loadVideo)
            LoadVideo(autoplay: true);
    }

    public void LoadVideo(bool autoplay) => videoPlayer.Setup(lessonVideoModel.videoUrl, Provider, autoplay);

    public void Pause()
    {
        if (videoPlayer.IsPlay)
            videoPlayer.Pause();
    }

    public void StartPlay()
    {
        // Leaves a video that already plays undisturbed.
        if (!videoPlayer.IsPlay)
            videoPlayer.StartPlay();
    }

    public void Restart() => videoPlayer.Restart();
}
