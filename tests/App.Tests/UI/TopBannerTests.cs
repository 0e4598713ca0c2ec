using Core.Sharer;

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

    /// <summary>The settings notice's sign stands out from its tile in both themes, as a picture that says something must.</summary>
    [Theory]
    [InlineData(ThemeManager.lightTheme)]
    [InlineData(ThemeManager.darkTheme)]
    public void The_settings_notice_s_sign_stands_out_from_its_tile(string theme)
    {
        ThemeManager.SetTheme(theme);
        Host.Current.Preferences.SetText("odd", "text");
        _ = Host.Current.Preferences.GetInt("odd");
        StepSeconds(1);

        var sign = Banner.Node.FindAllBelow<Picture>().First();
        var tile = sign.Node.Parent!.Get<Box>()!;
        Assert.InRange(sign.Color.ContrastWith(tile.Color), 3f, 21);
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
        var (first, body, resting) = PageUnderABanner(underSharedBar, scrolled);

        var banner = Banner;
        AssertClear(first, banner);
        Assert.Equal(scrolled, body.Offset);

        var room = resting - first.CanvasRect.Top;
        var largestStep = LargestStep(
            first,
            () =>
            {
                if (clicked)
                    Tap(banner);
                else
                    NotificationBanner.Withdraw(BannerId);
            }
        );

        Assert.Empty(Stage.Root.FindAllBelow<TopBanner>(includeInactive: true));
        Assert.Equal(resting, first.CanvasRect.Top, tolerance: 0.5f);
        Assert.True(
            largestStep < room / 3,
            $"The page jumped by {largestStep} of {room} as the banner left."
        );
    }

    [Fact]
    public void A_banner_that_replaces_another_takes_its_room_over_and_a_page_built_meanwhile_has_it_too()
    {
        var (first, _, resting) = PageUnderABanner();
        var room = resting - first.CanvasRect.Top;

        var largestStep = LargestStep(
            first,
            () =>
                NotificationBanner.Show(
                    BannerId + 1,
                    "A new record",
                    "Your longest streak so far.",
                    () => { }
                )
        );
        var (later, _) = ShowPage(underSharedBar: true, scrolled: 0);

        AssertClear(first, Banner);
        AssertClear(later, Banner);
        Assert.True(
            largestStep < room / 3,
            $"The page jumped by {largestStep} of {room} for the new banner."
        );
    }

    /// <summary>A notice over the foot that replaces a banner at the top takes none of the room back with it.</summary>
    [Fact]
    public void A_notice_at_the_foot_that_replaces_a_banner_at_the_top_gives_its_room_back()
    {
        var (first, _, resting) = PageUnderABanner();

        ShareNotice.Show(Keys.share_copied, "The link is ready to paste.");
        StepSeconds(1);

        Assert.Equal(resting, first.CanvasRect.Top, tolerance: 0.5f);
    }

    /// <summary>A page of lines under a title bar, its own or the room for a shared one, and its first line in view.</summary>
    private (Node First, ScrollView Body) ShowPage(bool underSharedBar, float scrolled)
    {
        var lines = Enumerable.Range(1, 40).Select(n => Body().Plain().Saying($"Line {n}")).ToList();
        var body = PageBody(lines);
        Home.Node.Add(Page(underSharedBar ? TopBarRoom() : TitleBar(Keys.faq_title), body).Covering());
        Step();
        body.Offset = scrolled;
        Step();
        return (lines.First(line => line.Node.CanvasRect.Bottom < TitleBarBottom).Node, body);
    }

    /// <summary>A page of lines with a banner shown over it a second ago, and where its first line stood before.</summary>
    private (Node First, ScrollView Body, float Resting) PageUnderABanner(
        bool underSharedBar = false,
        float scrolled = 0
    )
    {
        var (first, body) = ShowPage(underSharedBar, scrolled);
        var resting = first.CanvasRect.Top;
        ShowBanner();
        StepSeconds(1);
        return (first, body, resting);
    }

    private static void ShowBanner() =>
        NotificationBanner.Show(BannerId, "Lessons to confirm", "Two lessons wait for you.", () => { });

    private static void AssertClear(Node line, TopBanner banner) =>
        Assert.True(
            line.CanvasRect.Top <= banner.Node.CanvasRect.Bottom,
            "The banner covers the page's first line."
        );

    /// <summary>The most that a node moves from one frame to the next, from before an action to a second after it.</summary>
    private float LargestStep(Node node, Action action)
    {
        var (place, largest) = (node.CanvasRect.Top, 0f);
        action();
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            node.LayoutNow();
            largest = Math.Max(largest, Math.Abs(node.CanvasRect.Top - place));
            place = node.CanvasRect.Top;
            Step();
        }
        return largest;
    }
}
