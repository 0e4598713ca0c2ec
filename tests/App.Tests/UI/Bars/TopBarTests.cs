/*
 * Drives the two top bars held by Chrome through calls and taps, then checks what they show, call
 * or open. The tests take the bars ready-made, so the state that matters is put in place first,
 * such as the app configuration before Init, or the open screens before Show. The picture test
 * runs a local server and decides when it answers; the others step the stage and read the bar's
 * own nodes.
 */
namespace Core.Tests;

public class TopBarTests : UiTest
{
    [Fact]
    public void TheSliderStepsWithinItsRange()
    {
        var bar = Chrome.TopBar;
        bar.maxSliderValue = 2;
        bar.SetActiveSlider(true);
        List<float> values = [];

        // From 0 with a maximum of 2, the five presses give 0, 1, 2, 2, 1: the first step back is
        // held at the bottom and the third step forwards at the top.
        foreach (var forwards in (bool[])[false, true, true, true, false])
        {
            (forwards ? (Action)bar.SliderNextValue : bar.SliderPreviousValue)();
            StepSeconds(1.1f);
            values.Add(bar.slider.Value);
        }

        Assert.Equal([0, 1, 2, 2, 1], values);
        Assert.False(bar.title.Node.Active);
    }

    [Fact]
    public void ANewActionReplacesTheOneBefore()
    {
        var (bar, calls) = (Chrome.TopBar, "");
        bar.Show(Home, withTransition: false);
        bar.SetActiveExtra(true);
        // Both actions are set twice before any tap. If a setter added to the earlier action
        // instead of replacing it, "old " would turn up in the text.
        bar.SetActionBack(() => calls += "old ");
        bar.SetActionExtra(() => calls += "old ");
        bar.SetActionBack(() => calls += "back ");
        bar.SetActionExtra(() => calls += "extra");

        Tap(bar.back);
        Tap(bar.extra);

        Assert.Equal("back extra", calls);
    }

    [Fact]
    public void ACoursePictureIsDownloadedOnceAndOutlivesAnEarlierDownload()
    {
        using var server = new LoopbackServer();
        using var slowAnswer = new ManualResetEventSlim();
        ServiceSettings.Current = new ServiceSettings { MediaRoot = server.Root };
        server.Respond = request =>
        {
            if (request.Path == "/course/image/fast")
                return TestPictures.Served(20, 20);
            // Every path but the fast one is held here until the test lets it go, and the two
            // picture widths, 20 and 10, tell which download is on show.
            slowAnswer.Wait(TimeSpan.FromSeconds(30));
            return TestPictures.Served(10, 10);
        };
        var bar = Chrome.TopBarMain;

        bar.Init("slow", showBackButton: true);
        bar.Init("fast", showBackButton: true);
        // The repeated course must not cause a second request, which the count of requests at the
        // end checks.
        bar.Init("fast", showBackButton: true);
        // The stage is stepped inside the wait, since the picture can only reach the bar while the
        // test keeps the stage running.
        SpinWait.SpinUntil(
            () =>
            {
                Stage.Step();
                return bar.image.texture is not null;
            },
            TimeSpan.FromSeconds(30)
        );
        // Released only now, the first request ends after the second. The extra steps give its
        // late picture time to replace the newer one, so a width of 20 shows that it was dropped.
        slowAnswer.Set();
        Step(5);

        Assert.Equal(20, bar.image.texture?.Size.X);
        Assert.Single(server.Requests, request => request.Path == "/course/image/fast");
    }

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, "course", false)]
    public void CategoriesAreOfferedOnlyOutsideACourse(bool enabled, string? course, bool offered)
    {
        DataManager.appConfigurations = new AppConfiguration { courseCategoriesEnabled = enabled };
        Chrome.TopBarMain.Init(course, showBackButton: false);
        Assert.Equal(offered, Chrome.TopBarMain.selectCategoriesButton.Node.Active);
    }

    [Fact]
    public void BackClosesTheLessonsThenLeavesThePathAndStopsAtTheCatalogue()
    {
        var courses = AddScreen(new BlankScreen(new Node("Courses")), ScreenType.Primary);
        var lessons = AddScreen(new BlankScreen(new Node("Lessons")), ScreenType.Secondary);
        var bar = Chrome.TopBarMain;
        // Courses is opened before Home, with the lessons over it. The first tap then closes only
        // the lessons, the second makes the courses current, and the third finds nowhere further
        // to go.
        courses.Open();
        Home.Open();
        lessons.Open();
        bar.Show(Home);
        bar.Init(null, showBackButton: true);
        StepSeconds(1);

        Tap(bar.backButton);
        Assert.Equal((false, Home), (lessons.IsOpen, Manager.currentScreen));
        Tap(bar.backButton);
        Assert.Same(courses, Manager.currentScreen);
        Tap(bar.backButton);
        Assert.Same(courses, Manager.currentScreen);
    }
}
