/*
 * Checks the screens around the start of the app: the splash, sign-in, version screens, course
 * step and the choice of the first screen. Most tests set the state in DataManager or in the
 * stored preferences, open a screen and step frames until it settles. Those that need a backend
 * point ServiceSettings at a loopback server first. The last test ties these together by running
 * OpenCorrectScreen and naming the screen it reached.
 */
namespace Core.Tests;

public sealed class StartupScreenTests : UiTest
{
    /// <summary>
    /// A display name with an address in angle brackets is a well-formed mailbox, yet it must be
    /// refused, as must a leading space. The text has to be the address and nothing else.
    /// </summary>
    [Theory]
    [InlineData("ana@example.org", true)]
    [InlineData("Ana <ana@example.org>", false)]
    [InlineData(" ana@example.org", false)]
    [InlineData("ana", false)]
    public void OnlyABareAddressIsValid(string text, bool expected) =>
        Assert.Equal(expected, LogInScreenController.IsValidEmail(text));

    /// <summary>
    /// A missing video has to be given up within 0.2 seconds, one that does not end within 3.2.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 3.2f)]
    public void ABrokenOrEndlessSplashIsGivenUp(bool isBroken, float seconds)
    {
        var decoder = new FakeVideoDecoder { IsMissing = isBroken };
        Stage.Host.VideoDecoder = decoder;
        Screens.splashVideo.Open();
        // Even a broken video counts as playing right after opening; the failure shows in the
        // frames that follow.
        Assert.True(Screens.splashVideo.isPlaying);

        StepSeconds(seconds);

        Assert.False(Screens.splashVideo.isPlaying);
        // Giving up must also close the stream, or the decoder would go on holding it.
        Assert.Equal(0, decoder.OpenStreams);
    }

    [Fact]
    public void TheHeldRecordOfAnotherAccountIsFetchedAgain()
    {
        using var server = new LoopbackServer();
        server.Respond = _ => Answer.Ok("""{"id":"member","onboardingCompleted":true,"courseId":"maths"}""");
        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{server.Root}/", Secret = "s3cret" };
        // The record held is the guest's, although the user id is already the member's. Its
        // completed onboarding must not be taken for the member's, whose course comes with the
        // server's reply.
        DataManager.user = new UserModel { id = "guest", onboardingCompleted = true };
        (DataManager.userId, DataManager.invitationLink) = ("member", "https://example.org/invitation");

        Screens.VerificationCode.GoToCourses();
        StepUntil(() => Manager.currentScreen != Home);

        Assert.Equal(("member", "maths"), (DataManager.user?.id, DataManager.courseId));
    }

    [Fact]
    public void TheBlockingVersionScreenKeepsTheKeyboardFromTheScreenBelow()
    {
        var field = Show(Field());
        Screens.InvalidAppVersion.Open(new AppVersionModel());
        StepSeconds(1);

        // Tab would move the focus to the field below if the blocking screen let it through. It is
        // tried again after the back key, which must not close the screen.
        Stage.Keyboard.Press(Key.Tab);
        PressBack();
        Stage.Keyboard.Press(Key.Tab);
        StepSeconds(1);

        Assert.False(field.inputField.IsFocused);
        Assert.True(Screens.InvalidAppVersion.IsOpen);
    }

    [Fact]
    public void TheCourseStepShowsOneCategoryOrTheOverviewNeverBoth()
    {
        using var server = new LoopbackServer();
        server.Respond = _ =>
            Answer.Ok("""[{"Id":"a","CategoryName":"Words"},{"Id":"b","CategoryName":"Sums"}]""");
        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{server.Root}/", Secret = "s3cret" };
        DataManager.userId = "member";
        var step = Screens.welcoming.courseScreen.Create(Home.Node);
        step.Open();

        // The step is already open on its overview; opening it with one category has to replace
        // that, not add to it.
        step.Open([new CourseModel { Id = "b", CategoryName = "Sums" }]);
        Assert.Single(step.Node.FindAllBelow<CourseItem>());

        step.ShowAllCategories();
        // The categories come from the server, so the sliders appear some frames after the call.
        StepUntil(() => step.Node.FindAllBelow<CategorySlider>().Count > 0);
        StepSeconds(1);
        Assert.Equal(2, step.Node.FindAllBelow<CategorySlider>().Count);
        // Two categories give two items. A third would be the one left over from the single view.
        Assert.Equal(2, step.Node.FindAllBelow<CourseItem>().Count);
    }

    [Theory]
    [InlineData("#FF8000", true)]
    [InlineData("FF8000", true)]
    [InlineData("no colour", false)]
    public void ATileShowsAnInlinePictureAndAnyColourItCanRead(string color, bool isPainted)
    {
        var tile = Show(new TileItem(new Node("Tile")));
        var clicks = 0;
        // The second Init must replace this action. If both stayed bound, one tap would count 11
        // instead of 1.
        tile.Init("Old", null, "old", null, null, () => clicks += 10);
        tile.Init(
            "New",
            null,
            "new",
            Convert.ToBase64String(TestPictures.Of(4, 4).ToPng()),
            color,
            () => clicks++
        );

        Tap(tile);

        Assert.Equal(1, clicks);
        Assert.NotNull(tile.Texture);
        // The colour is read with or without its number sign. Text that is no colour must leave no
        // box in this one, and the picture and the click still work.
        Assert.Equal(
            isPainted,
            tile.Node.FindAllBelow<Box>().Exists(box => box.Color == Color.FromRgb(0xFF8000))
        );
    }

    /// <param name="stored">"launchingCarousel", "welcomingCompleted" and "userKeepLogin"; -1 is absent.</param>
    /// <param name="required">The lowest version allowed and the latest one, as steps above the app's own.</param>
    [Theory]
    [InlineData(new[] { -1, -1, -1 }, new[] { 1, 1 }, "carousel", "")]
    [InlineData(new[] { 0, 1, 1 }, new[] { 0, 0 }, "wizard", "")]
    [InlineData(new[] { 0, 0, 1 }, new[] { 0, 0 }, "path", "")]
    [InlineData(new[] { 0, 0, 1 }, new[] { 1, 1 }, "path", "blocking")]
    [InlineData(new[] { 0, 2, 0 }, new[] { 0, 1 }, "sign-in", "update")]
    public void TheStartLeadsToTheFirstScreenThatIsDue(
        int[] stored,
        int[] required,
        string expected,
        string versionScreen
    )
    {
        using var server = new LoopbackServer();
        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{server.Root}/", Secret = "s3cret" };
        // A value of -1 writes no key, which tests the default for a missing preference and not a
        // stored zero.
        foreach (
            var (key, value) in new[] { "launchingCarousel", "welcomingCompleted", "userKeepLogin" }.Zip(
                stored
            )
        )
            if (value >= 0)
                HeadlessHost.Preferences.SetInt(key, value);
        var app = DataManager.AppVersion;
        // Limits are set relative to the running app's patch number, so the cases hold whatever
        // its version is.
        AppVersion Above(int steps) => app with { patch = app.patch + steps };
        DataManager.appConfigurations = new AppConfiguration
        {
            versions = new AppVersionModel
            {
                appMinRequired = Above(required[0]),
                appLatestVersion = Above(required[1]),
            },
        };
        // The "path" result is recognised by this signal and not by an open screen.
        var signedIn = 0;
        Screens.LogIn.onSignInSucceeded.Bind(() => signedIn++);

        // With limits of { 0, 1 } the app meets the minimum but is behind the latest, so it is
        // offered an update; { 1, 1 } blocks it. In the first case the carousel is due and no
        // version screen is shown, although the app is below the minimum.
        StartScreenController.OpenCorrectScreen();

        var reached =
            Screens.Carousel.IsOpen ? "carousel"
            : Screens.welcoming.IsOpen ? "wizard"
            : signedIn == 1 ? "path"
            : Screens.AppleSignIn.IsOpen || Screens.LogIn.IsOpen ? "sign-in"
            : "nothing";
        var shown =
            Screens.InvalidAppVersion.IsOpen ? "blocking"
            : Screens.UpdateAppVersion.IsOpen ? "update"
            : "";
        Assert.Equal((expected, versionScreen), (reached, shown));
    }
}
