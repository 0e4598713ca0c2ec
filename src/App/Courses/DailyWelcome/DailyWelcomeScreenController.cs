/*
 * Fetches the day's greeting behind a spinner and turns the shared sheet into an announcement or a
 * lesson offer. WelcomeSheet drives it: Open calls HideAll and starts Setup, and Close starts
 * Leave. Both kinds reuse the same nodes, so HideAll has to clear whatever the previous greeting
 * showed.
 */
namespace Core.Courses;

/// <summary>Greets the learner on the first launch of a day, with the day's lesson or with an announcement.</summary>
public sealed class DailyWelcomeScreenController : WelcomeSheet
{
    private const float PictureHeight = 460;

    private readonly Node loader;
    private readonly Node pictureFrame;
    private readonly ImagePlayer welcomeImage;
    private readonly NiceVideoPlayer nicePlayer;
    private readonly Label itemFullDescription;
    /// <summary>
    /// Set only when a lesson is offered, and cleared at each opening; it tells Leave whether there
    /// is a pet to send off.
    /// </summary>
    private bool hasPet;

    /// <summary>
    /// The base constructor has already put the lesson card in Middle. These nodes join it there,
    /// and the greeting's kind decides which of them are seen.
    /// </summary>
    public DailyWelcomeScreenController(Node node)
        : base(node) =>
        Middle.AddAll([
            loader = Stack(Spinner()).High(PictureHeight),
            pictureFrame = Stack(welcomeImage = WholePhoto())
                .Padded(Space.L)
                .Filled(Tone.PrimarySlight, Radius.Card)
                .High(PictureHeight),
            nicePlayer = Video(),
            itemFullDescription = Body().Plain().Centered(),
        ]);

    public override void HideAll()
    {
        base.HideAll();
        hasPet = false;
        nicePlayer.Hidden();
        pictureFrame.Hidden();
        itemFullDescription.Hidden();
    }

    protected override IEnumerable<Wait> Setup()
    {
        loader.Shown(true);
        DailyWelcomeModel? welcome = null;
        yield return Repository.GetDailyWelcome(
            this,
            DataManager.courseId,
            reply => welcome = reply,
            RequestSettings.Background.SetOnFail(_ => Screens.Loader.Close(this))
        );
        loader.Hidden();
        // Both patterns also reject null, so a request without a reply ends in Close, as does a
        // type not listed here.
        if (welcome is { type: WelcomeType.Announcement })
            ShowAnnouncement(welcome);
        else if (welcome is { type: WelcomeType.DailyLesson })
            ShowLesson(welcome);
        else
            Close();
    }

    protected override IEnumerable<Wait> Leave()
    {
        // The pause gives the pet time to leave; an announcement has none and closes without it.
        if (hasPet)
        {
            hidePet.DoAnimation(pet);
            yield return Wait.Seconds(ExitTime);
        }
        if (nicePlayer.Node.Active)
            nicePlayer.Pause();
        // This reaches the inherited closing directly. Calling Close would do nothing, because it
        // has already set isOpen to false and returns early.
        PlayCloseTransition();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        nicePlayer.Hidden();
    }

    private void ShowAnnouncement(DailyWelcomeModel news)
    {
        mainText.Text = news.title;
        // OfferLesson shows this line again when a later greeting is a lesson.
        secondaryText.Hidden();
        itemFullDescription.Shown(true).Saying(news.description);
        ShowMedia(news);

        if (string.IsNullOrEmpty(news.targetUrl))
            ShowButton(i18n.Translate(Keys.to_continue), Close);
        else
            ShowButton(
                i18n.Translate(Keys.go_now),
                () => DynamicLinksManager.AfterOnboarding.TryToExecuteDeepLink(news.targetUrl)
            );
        Screens.Loader.Close(this);
    }

    /// <summary>A picture wins over a video; with neither, the text stands alone.</summary>
    private void ShowMedia(DailyWelcomeModel news)
    {
        if (!string.IsNullOrEmpty(news.imageUrl))
        {
            pictureFrame.Shown(true);
            welcomeImage.Load(news.imageUrl);
        }
        else if (YoutubePlayer.IsVideo(news.videoUrl))
            nicePlayer.Shown(true).Setup(news.videoUrl, news.videoProvider, startPlaying: true);
    }

    private void ShowLesson(DailyWelcomeModel welcome)
    {
        OfferLesson(welcome, StartLesson);
        hasPet = true;
        showPet.DoAnimation(pet);
    }

    /// <summary>
    /// Close only starts Leave and returns, so the practice opens without waiting for the sheet to
    /// go.
    /// </summary>
    private void StartLesson()
    {
        Close();
        DailyLesson.Start();
    }
}
