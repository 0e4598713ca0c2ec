/*
 * Fetches the introductory pages, sorts them and shows them in a pager whose dots and buttons
 * follow the current page. Open starts SetupScreen, which clears old pages, waits for the models
 * and then builds and rebuilds; with no models it goes straight to sign-in. Events from the pager
 * come back through SetFromSlider and ItemAnimation, which keep current, the buttons and the poses
 * in step. The flags onSetupScreen and skipping block turns while pages are loading or out of
 * their usual slots. Both ways out pass through Leave.
 */
namespace Core.Startup;

/// <summary>The pages that introduce the app, on the first launch and after every sign-out.</summary>
public sealed partial class CarouselScreenController : ScreenController
{
    private const float IndicatorDelay = 0.01f;

    private readonly List<CarouselItem> carouselItems = [];
    private CarouselLastItem? carouselLastItem;
    private int current;
    private bool onSetupScreen;
    private bool skipping;
    /// <summary>
    /// Index into carouselItems of the page being slid away from; it has meaning only while
    /// skipping is true.
    /// </summary>
    private int skipIndex;

    /// <summary>In the order in which they are shown.</summary>
    private CarouselPage[] Pages => carouselLastItem is null ? [] : [.. carouselItems, carouselLastItem];

    /// <summary>
    /// It is -1 while there are no pages, so TurnTo accepts no page and ShowButtons hides all three
    /// buttons.
    /// </summary>
    private int LastIndex => Pages.Length - 1;

    private bool CanTurn => !onSetupScreen && !skipping && !scroll.onReposition;

    public override void Open()
    {
        base.Open();
        Chrome.HideBars(this);
        // Ends a set-up left over from an earlier opening, which could otherwise add its pages to
        // the new ones.
        StopAllRoutines();
        StartRoutine(SetupScreen());
    }

    /// <summary>The pages' pictures are needed no more once the learner has moved on.</summary>
    public override void Close()
    {
        base.Close();
        Resources.ReleaseUnused();
    }

    public override void GoBack() => TurnTo(current - 1);

    public void SetValue(int value, Action? onComplete = null) => scroll.SetValue(value, onComplete);

    public void SetFromSlider(int value, bool updateButton = true)
    {
        // The field must change before ShowButtons runs, which reads it.
        indicator.SetValue(current = value);
        if (updateButton)
            ShowButtons();
    }

    /// <summary>The buttons wait until the drag has come to rest.</summary>
    public void SetFromSliderValueChange(int value) => SetFromSlider(value, updateButton: false);

    /// <param name="values">Each page's distance from the middle of the view, in pages.</param>
    public void ItemAnimation(IReadOnlyList<float> values)
    {
        if (skipping)
        {
            // During a skip the page at skipIndex stands in the last slot but one, so it takes
            // that slot's value instead of its own. The other pages are out of the slide and are
            // not posed.
            Pose(carouselItems[skipIndex], values[^2]);
            Pose(Pages[^1], values[^1]);
            return;
        }
        foreach (var (page, value) in Pages.Zip(values))
            Pose(page, value);

        // Turns a distance into a pose, whichever side the page is on: 0 gives 1, 0.25 or -0.25
        // gives 0.75, and 1 gives 0.
        static void Pose(CarouselPage page, float distance) => page.Pose(Math.Abs(1 - Math.Abs(distance)));
    }

    /// <summary>Reaches the last page in one slide, by lending the present page the place just before it.</summary>
    public void SkipAction()
    {
        if (!CanTurn || scroll.Index >= LastIndex)
            return;
        (skipIndex, skipping) = (scroll.Index, true);
        // With five pages and a skip from page 1, LastIndex is 4: pages 2 and 3 go to slots -2 and
        // -3, page 1 goes to slot 3, and the content moves to -3 widths. The view still shows page
        // 1, and one slide reaches page 4.
        for (var index = skipIndex + 1; index < LastIndex; index++)
            PlaceAt(carouselItems[index].Node, -index);
        PlaceAt(carouselItems[skipIndex].Node, LastIndex - 1);
        PlaceAt(scroll.content, -(LastIndex - 1));
        // EndSkip has to wait for the slide to finish, as restoring the slots sooner would pull
        // the present page out of view.
        SetValue(LastIndex, EndSkip);
    }

    public void StartNowAction()
    {
        Leave();
        Screens.AppleSignIn.Open();
    }

    public void TakeAQuizAction()
    {
        Leave();
        Screens.Practice.Open(PracticeType.InitialDiagnostic);
    }

    private IEnumerable<Wait> SetupScreen()
    {
        onSetupScreen = true;
        DestroyPages();
        startNowButton.text.Text = i18n.Translate(Keys.start_home).ToUpperInvariant();
        takeAQuizButton.text.Text = i18n.Translate(Keys.take_a_quiz).ToUpperInvariant();
        ShowButtons();

        CarouselItemModel[]? reply = null;
        // Nothing lies behind this screen, so giving up on the pages leads on without them.
        var settings = RequestSettings.Foreground.SetOnGoBack(StartNowAction);
        yield return Repository.GetCarouselItem(this, models => reply = models, settings);
        if (reply is null or [])
        {
            StartNowAction();
            yield break;
        }
        // The sort is stable, so models with equal order keep the sequence of the reply.
        BuildPages([.. reply.OrderBy(model => model.order)]);
        onSetupScreen = false;
        Rebuild();
    }

    private void BuildPages(CarouselItemModel[] models)
    {
        // Needs at least one model, which SetupScreen has checked. The last model becomes the
        // closing page, so a single model gives that page alone.
        foreach (var model in models[..^1])
        {
            var page = pageTemplate.Create(scroll.content);
            page.Init(model.order, model.title, model.description, model.imageUrl, model.color);
            carouselItems.Add(page);
        }
        var last = models[^1];
        carouselLastItem = lastPageTemplate.Create(scroll.content);
        carouselLastItem.Init(last.order, last.title, last.description, last.color);
    }

    private void Rebuild()
    {
        // The pager is rebuilt first, so that the values and the count read afterwards are those
        // of the new pages.
        scroll.Rebuild();
        SetFromSlider(0);
        // Poses the pages once by hand, without waiting for the first scroll event.
        ItemAnimation(scroll.Values);
        StartRoutine(IndicatorInitializeCoroutine());
    }

    private IEnumerable<Wait> IndicatorInitializeCoroutine()
    {
        yield return Wait.Seconds(IndicatorDelay);
        indicator.useColorSpecial = true;
        indicator.Initialize(scroll.Count);
    }

    private void ShowButtons()
    {
        var (isBeforeEnd, isAtEnd) = (current < LastIndex, current == LastIndex);
        skipButton.Shown(isBeforeEnd);
        nextButton.Shown(isBeforeEnd);
        startNowButton.Shown(isAtEnd);
        takeAQuizButton.Shown(
            isAtEnd && !string.IsNullOrEmpty(DataManager.appConfigurations?.defaultCourseId)
        );
    }

    private void TurnTo(int page)
    {
        // A page out of range is ignored, so going back from the first page does nothing.
        if (CanTurn && page >= 0 && page <= LastIndex)
            SetValue(page);
    }

    private void PlaceAt(Node node, int slot) => node.SetLocalPositionX(scroll.ViewPortWidth * slot);

    private void EndSkip()
    {
        // The last page never left its slot, so putting the others back does not disturb what is
        // in view.
        foreach (var (index, page) in Pages.Index())
            PlaceAt(page.Node, index);
        skipping = false;
    }

    private void Leave()
    {
        DestroyPages();
        // With the flag down, StartScreenController.OpenCorrectScreen no longer chooses the
        // carousel.
        DataManager.IsAppLaunchingCarousel = false;
    }

    private void DestroyPages()
    {
        // The state is reset along with the pages: a skip cut short would otherwise leave skipping
        // set and block later turns.
        scroll.DeepClear();
        carouselItems.Clear();
        indicator.Clear();
        (carouselLastItem, current, skipping) = (null, 0, false);
    }
}
