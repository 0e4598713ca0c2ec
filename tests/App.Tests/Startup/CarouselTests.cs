/*
 * Checks that skipping the carousel lands on its last page and keeps the pages in line, with pages
 * served out of order by a loopback server.
 */
namespace Core.Tests;

public sealed class CarouselTests : UiTest
{
    [Fact]
    public void SkippingLeavesEveryPageInItsPlaceAlsoFromTheLastOne()
    {
        using var server = new LoopbackServer();
        server.Respond = _ => Answer.Ok("""[{"order":3},{"order":1},{"order":0},{"order":2}]""");
        ServiceSettings.Current = new ServiceSettings { ApiRoot = $"{server.Root}/", Secret = "s3cret" };
        var carousel = Screens.Carousel;
        carousel.Open();
        StepSeconds(1);
        var pages = carousel.Node.FindAllBelow<CarouselPage>();

        // The second press comes when the last page, index 3 of four, is already showing, and must
        // change nothing.
        for (var press = 0; press < 2; press++)
        {
            carousel.SkipAction();
            StepSeconds(1);

            Assert.Equal(3, carousel.Node.FindBelow<NiceScroll>()?.Index);
            Assert.All(pages, page => Assert.Equal(page.Order * page.Node.Width, page.Node.LocalPosition.X));
        }
    }
}
