/*
 * Shows a practice's text or videos before its first question and keeps one video page current.
 * Open picks the videos, and ShowVideos builds a page for each but loads only the first; the rest
 * load when the learner reaches them. The pager's signals lead through ShowPage to SetupVideo,
 * which leaves the old page before it starts or loads the new one. videoCarouselItems, loaded and
 * videoIndex describe the same set of pages, so ClearPages resets them together.
 */
namespace Core.Practice;

/// <summary>What a practice has to say before its first question: a text, the lesson's video, or several videos.</summary>
public sealed partial class IndicationsScreenController : IntroductionScreen
{
    private const float ButtonCenter = 0;
    private const float ButtonLeftBound = ButtonCenter - Stage.CanvasWidth;
    private const float ButtonRightBound = ButtonCenter + Stage.CanvasWidth;

    private readonly List<VideoCarouselItem> videoCarouselItems = [];

    /// <summary>The pages whose video is in their player.</summary>
    private readonly HashSet<int> loaded = [];
    private int videoIndex;

    public void Open(PracticeModel practice)
    {
        // Has to come first: OnClose destroys the pet and clears the pages, so a close that
        // finished later would wipe what is built below.
        FinishClosing();
        SetTexts();
        // The practice's own list wins over the single lesson video; with neither, the array is
        // empty and the text card can show.
        LessonVideoModel[] videos = practice switch
        {
            { videos: [_, ..] } => practice.videos,
            { lessonVideo: { } video } => [video],
            _ => [],
        };
        if (practice.videos is [])
            pivotPets.Shown(videos is []);
        if (pivotPets.Active)
            pet.Instantiate();
        body.Text = practice.indications;
        bodyCard.Shown(videos is [] && practice.indications != "");
        ShowVideos(videos);
        content.ScrollToStart();
        Open();
    }

    /// <summary>A start action serves one opening only.</summary>
    public override void Close()
    {
        onStart.RemoveAll();
        videoCarouselItems.ForEach(page => page.Restart());
        base.Close();
    }

    public void OnNext()
    {
        // Only moves the pager; the change of page arrives through ShowPage. A press during a move
        // or on the last page is dropped: with 3 pages and videoIndex 2, 3 < 3 is false.
        if (videoIndex + 1 < videoCarouselItems.Count && !videoScroll.onReposition)
            videoScroll.SetValue(videoIndex + 1);
    }

    /// <summary>Leaves the current page's video for that of another.</summary>
    public void SetupVideo(int index)
    {
        // The second test covers an empty carousel, where videoIndex is 0 and so is the count.
        if (index == videoIndex || videoIndex >= videoCarouselItems.Count)
            return;
        // Must run before videoIndex changes, since LeavePage takes the old index out of loaded.
        LeavePage(videoCarouselItems[videoIndex]);
        videoIndex = index;
        if (loaded.Contains(index))
            videoCarouselItems[index].StartPlay();
        else
            LoadPage(index);
    }

    public void SetIndicatorValue(int i) => indicator.SetValue(i);

    /// <summary>On the way to the last page, Next slides out and Start slides in, in step with the swipe.</summary>
    public void MoveAndSlideButtons(IReadOnlyList<float> values)
    {
        // With fewer than two pages there is nothing to slide, and the buttons stay where
        // ShowVideos put them.
        if (values is not [.., var beforeLast, var last])
            return;
        // Halfway, at -0.5 and 0.5, Next is half a canvas to the left and Start half a canvas to
        // the right. At -1 and 0, Next is a full canvas away and Start is centred.
        if (beforeLast < 0)
            PlaceButtons(
                next: Maths.Lerp(ButtonCenter, ButtonLeftBound, -beforeLast),
                start: Maths.Lerp(ButtonCenter, ButtonRightBound, Math.Abs(last))
            );
        else
            PlaceButtons(next: ButtonCenter, start: ButtonRightBound);
    }

    /// <summary>Makes room for a page. The carousel never shrinks, since going back to a page does not resize it.</summary>
    public void SetScrollHeight(int i)
    {
        if (videoCarouselItems.ElementAtOrDefault(i) is { } page)
            videoScroll.High(Math.Max(page.MeasureHeight(), videoScroll.Node.Layout.Height ?? 0));
    }

    protected override void OnClose()
    {
        pet.Destroy();
        ClearPages();
    }

    private void SetTexts()
    {
        title.Text = i18n.Translate(Keys.welcome_courses).ToUpperInvariant();
        nextButton.text.Text = i18n.Translate(Keys.next).ToUpperInvariant();
        startButton.text.Text = i18n.Translate(Keys.start).ToUpperInvariant();
    }

    private void ShowVideos(LessonVideoModel[] videos)
    {
        ClearPages();
        var isCarousel = videos.Length > 1;
        videoScroll.Shown(videos is not []);
        indicator.Shown(isCarousel).Initialize(videos.Length);
        nextButton.Shown(isCarousel);
        PlaceButtons(next: ButtonCenter, start: isCarousel ? ButtonRightBound : ButtonCenter);
        if (videos is [])
            return;

        foreach (var video in videos)
        {
            var page = carouselItemTemplate.Create(videoScroll.content);
            page.Setup(video, loadVideo: false);
            // The lambda reads videoIndex when the signal comes, so a clip that reshapes on
            // another page still measures the current one.
            page.videoPlayer.FittingClip(() => PlayerRoom(page))
                .Reshaped.Bind(() => SetScrollHeight(videoIndex));
            videoCarouselItems.Add(page);
        }
        videoScroll.Rebuild();
        LoadPage(0);
    }

    /// <summary>What the body leaves a page's player: an upright clip can then be seen, and read, at a good size.</summary>
    private float PlayerRoom(VideoCarouselItem page)
    {
        // The two gaps lie above and below the pager; visible dots add their height and a third
        // gap. With height 1400, padding 40, gap 20, dots 30 and words 300, the player gets 1400 -
        // 40 - 40 - 50 - 300 = 970.
        var column = content.Content.Get<LayoutGroup>();
        var (gap, padding) = (column?.Gap ?? 0, column?.Padding.Total(Axis.Vertical) ?? 0);
        var dots = indicator.Node.Active ? indicator.Node.Height + gap : 0;
        return content.Node.Height - padding - 2 * gap - dots - page.WordsHeight;
    }

    private void ShowPage(int index)
    {
        SetupVideo(index);
        SetIndicatorValue(index);
    }

    private void LoadPage(int index)
    {
        loaded.Add(index);
        videoCarouselItems[index].LoadVideo(DataManager.autoPlayMode);
        SetScrollHeight(index);
    }

    private void LeavePage(VideoCarouselItem page)
    {
        // A loaded video is paused and stays in loaded, so a return resumes it. One still loading
        // is forgotten and restarted, so a return loads it again.
        if (!page.videoPlayer.IsLoading)
        {
            page.Pause();
            return;
        }
        loaded.Remove(videoIndex);
        page.Restart();
    }

    private void ClearPages()
    {
        videoCarouselItems.Clear();
        loaded.Clear();
        videoIndex = 0;
        // The height goes back to 0 because SetScrollHeight only lets it grow; otherwise the next
        // opening would inherit it.
        videoScroll.High(0).DeepClear();
        indicator.Clear();
    }

    private void PlaceButtons(float next, float start) =>
        (nextButton.Node.AnchoredPosition, startButton.Node.AnchoredPosition) = (
            new Vector2(next, 0),
            new Vector2(start, 0)
        );
}
