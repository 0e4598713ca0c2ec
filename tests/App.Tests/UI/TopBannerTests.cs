namespace Core.Tests;

public sealed class TopBannerTests : UiTest
{
    private const int BannerId = 7;

    public static TheoryData<string> Banners => [nameof(NotificationBanner), nameof(SettingsNotice)];

    private static float TitleBarBottom => Stage.Current.Root.CanvasRect.Top - Sizes.TopBar;

    private static TopBanner Banner =>
        Stage.Current.Root.FindAllBelow<TopBanner>().SingleOrDefault()
        ?? throw new InvalidOperationException("No banner is shown.");

    [Theory]
    [MemberData(nameof(Banners))]
    public void A_banner_at_the_top_leaves_a_screen_s_title_bar_free(string kind)
    {
        if (kind == nameof(NotificationBanner))
            NotificationBanner.Show(1, "Lessons to confirm", "Two lessons wait for you.", () => { });
        else
        {
            // The scene watches the app's own settings: one that reads as the wrong kind is dropped, and told of.
            Host.Current.Preferences.SetText("odd", "text");
            _ = Host.Current.Preferences.GetInt("odd");
        }
        StepSeconds(1);

        Banner.Node.LayoutNow();
        Assert.InRange(Banner.Node.CanvasRect.Top, TitleBarBottom - Space.XL, TitleBarBottom);
    }

    /// <summary>
    /// The line that stood first under the title bar, at the top of the page or scrolled to the middle, is below the
    /// banner while it shows, and back in its place once it has gone, having glided there: whether the banner goes by
    /// itself or is clicked, which takes it away at once.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 900, true)]
    public void The_page_makes_room_for_a_banner_at_the_top_and_glides_back_when_it_leaves(
        bool underSharedBar,
        float scrolled,
        bool clicked
    )
    {
        var lines = Enumerable.Range(1, 40).Select(n => Body().Plain().Saying($"Line {n}")).ToList();
        var body = PageBody(lines);
        Home.Node.Add(Page(underSharedBar ? TopBarRoom() : TitleBar(Keys.faq_title), body).Covering());
        Step();
        body.Offset = scrolled;
        Step();
        var first = lines.First(line => line.Node.CanvasRect.Bottom < TitleBarBottom).Node;
        var resting = first.CanvasRect.Top;

        NotificationBanner.Show(BannerId, "Lessons to confirm", "Two lessons wait for you.", () => { });
        StepSeconds(1);

        var banner = Banner;
        Assert.True(
            first.CanvasRect.Top <= banner.Node.CanvasRect.Bottom,
            "The banner covers the page's first line."
        );
        Assert.Equal(scrolled, body.Offset);

        var room = resting - first.CanvasRect.Top;
        if (clicked)
            Tap(banner);
        else
            NotificationBanner.Withdraw(BannerId);
        var (place, largestStep) = (first.CanvasRect.Top, 0f);
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            Step();
            largestStep = Math.Max(largestStep, Math.Abs(first.CanvasRect.Top - place));
            place = first.CanvasRect.Top;
        }

        Assert.Empty(Stage.Root.FindAllBelow<TopBanner>(includeInactive: true));
        Assert.Equal(resting, place, tolerance: 0.5f);
        Assert.True(
            largestStep < room / 3,
            $"The page jumped by {largestStep} of {room} as the banner left."
        );
    }
}
