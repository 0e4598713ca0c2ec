namespace Core.Tests;

public sealed class TopBannerTests : UiTest
{
    public static TheoryData<string> Banners => [nameof(NotificationBanner), nameof(SettingsNotice)];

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

        var banner =
            Stage.Root.FindAllBelow<TopBanner>().SingleOrDefault()
            ?? throw new InvalidOperationException("No banner is shown.");
        banner.Node.LayoutNow();
        var titleBar = Stage.Root.CanvasRect.Top - Sizes.TopBar;
        Assert.InRange(banner.Node.CanvasRect.Top, titleBar - Space.XL, titleBar);
    }
}
