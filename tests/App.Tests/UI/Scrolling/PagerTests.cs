/*
 * Checks how paged strips turn swipes, wheel steps, jumps and a timer into a current page, and
 * what they report on the way. Shown gives a strip a width of 1000, so a drag of 1000 is one whole
 * page, and tests then step frames until the snap has ended. Values holds the distance of a page
 * from the view in pages, kept within -1 and 1, with 0 for the page in view. The gallery tests
 * cover the timed turning and the reports at the start of the strip.
 */
namespace Core.Tests;

public class PagerTests : UiTest
{
    private const float PageWidth = 1000;

    /// <summary>
    /// Starting from page 1, a short drag turns the page if it is quick enough, and 600 of 1000
    /// turns it even when slow. Average speed alone does not decide: -100 in 50 frames is 2 a frame
    /// and stays, while -30 in 18 is about 1.7 and turns.
    /// </summary>
    [Theory]
    [InlineData(-30, 18, 2)]
    [InlineData(-100, 50, 1)]
    [InlineData(-22, 18, 1)]
    [InlineData(30, 18, 0)]
    [InlineData(-600, 60, 2)]
    [InlineData(-600, 10, 2)]
    public void AReleaseSnapsByDistanceAndSpeed(float distance, int frames, int page)
    {
        var pager = Shown(Pager(Pages(4)));
        pager.SetValue(1);
        Step(20);
        List<int> ends = [];
        float[] values = [];
        // The handlers are added after the move to page 1 has settled, so they record the swipe
        // alone.
        pager.OnEndReposition.Add(ends.Add);
        pager.OnValuesChanges.Add(now => values = [.. now]);

        Swipe(pager, new Vector2(distance, 0), frames);
        Step(20);

        Assert.Equal([page], ends);
        Assert.Equal(-PageWidth * page, pager.ContentPosX);
        Assert.Equal(Enumerable.Range(0, 4).Select(index => (float)Math.Sign(index - page)), values);
    }

    [Fact]
    public void ValuesAndTheIndexFollowTheDrag()
    {
        var pager = Shown(Pager(Pages(3)));
        List<int> indices = [];
        pager.OnIndexChange.Add(indices.Add);

        Swipe(pager, new Vector2(-750, 0), 10, hold: true);

        // A drag of 750 puts the pages at -0.75, 0.25 and 1.25, and the last is cut to 1. The
        // index is already 1 because page 1 is nearer, though the pointer is still down.
        Assert.Equal([-0.75f, 0.25f, 1], pager.Values);
        Assert.Equal([1], indices);
    }

    [Fact]
    public void OnePageIgnoresDragsAndRequests()
    {
        var pager = Shown(Pager(Pages(1)));
        var calls = 0;
        pager.OnEndReposition.Add(_ => calls++);

        // The callback and the event raise the same counter, so 0 means that neither came.
        pager.SetValue(0, () => calls++);
        Swipe(pager, new Vector2(-300, 0), 5);
        Step(20);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void FewerPagesAfterAnInterruptedSnapCanBeSwipedAtOnce()
    {
        var pager = Shown(Pager(Pages(6)));
        pager.SetValue(5);
        // Ten frames leave the snap to page 5 unfinished, so the clearing has to end it as well as
        // remove the pages.
        Step(10);

        pager.DeepClear();
        pager.Add(Pages(2));
        Assert.False(pager.onReposition);
        Swipe(pager, new Vector2(-100, 0), 5);
        Step(20);

        Assert.Equal(1, pager.Index);
        Assert.Equal([-1, 0], pager.Values);
    }

    [Fact]
    public void TheWheelTurnsOnePageWhichStaysInViewWhenThePagerIsResized()
    {
        var pager = Shown(Pager(Pages(3)));
        List<int> indices = [];
        pager.OnIndexChange.Add(indices.Add);

        Stage.Pointer.Move(pager.Node.CanvasRect.Center);
        // Both wheel steps come before a frame has passed and count as one turn.
        Stage.Pointer.Wheel(new Vector2(0, -1));
        Stage.Pointer.Wheel(new Vector2(0, -1));
        Step(20);
        pager.Sized(400, 700);
        Step();

        Assert.Equal([1], indices);
        Assert.Equal(pager.Node.CanvasRect, pager.Items[1].CanvasRect);
    }

    [Theory]
    [InlineData(NiceScroll.BoundEffect.Clamp, false)]
    [InlineData(NiceScroll.BoundEffect.ClampPerItem, true)]
    public void AJumpPassesEveryPageAndPushingPastTheLastOneKeepsItInView(
        NiceScroll.BoundEffect bound,
        bool reportsThePush
    )
    {
        var pager = Shown(Pager(Pages(4)));
        pager.boundEffect = bound;
        List<(int From, int To)> transitions = [];
        pager.OnTransitionChange.Add((from, to, _) => transitions.Add((from, to)));
        List<float> distances = [];
        pager.OnContentPositionChange.Add(distances.Add);

        pager.SetValue(3);
        StepSeconds(0.5f);
        Assert.Equal([-1, -1, -1, 0], pager.Values);
        // A pair is reported again as the move goes on, so repeats are dropped and the forward
        // pairs are compared.
        Assert.Equal([(0, 1), (1, 2), (2, 3)], transitions.Distinct().Where(pair => pair.From < pair.To));

        distances.Clear();
        Swipe(pager, new Vector2(-200, 0), 4, hold: true);
        // Clamp reports no position for the push, while ClampPerItem reports at least one, and it
        // must be the resting 3000.
        Assert.Equal(reportsThePush, distances is [_, ..]);
        Assert.All(distances, distance => Assert.Equal(3 * PageWidth, distance));
        Assert.Equal([-1, -1, -1, 0], pager.Values);
        Assert.Equal(3, pager.Index);
    }

    /// <summary>
    /// The first entry is where the swipe ends, including a return to page 0 when it is too slow.
    /// The 3.5 seconds then hold three timed turns, wrapping from 3 to 0, and the 2 seconds after
    /// the stop must add none.
    /// </summary>
    [Theory]
    [InlineData(-100, 5, new[] { 1, 2, 3, 0 })]
    [InlineData(-600, 5, new[] { 2, 3, 0, 1 })]
    [InlineData(-100, 40, new[] { 0, 1, 2, 3 })]
    public void AGalleryTurnsOnFromWhereASwipeLeftIt(float distance, int frames, int[] pages)
    {
        var gallery = Shown(Gallery(Pages(4)));
        List<int> ends = [];
        gallery.OnEndReposition.Add(ends.Add);
        gallery.AutoScrollTime = 1;
        gallery.StartAutoScroll();

        Swipe(gallery, new Vector2(distance, 0), frames);
        StepSeconds(3.5f);
        gallery.StopAutoScroll();
        StepSeconds(2);

        Assert.Equal(pages, ends);
    }

    [Fact]
    public void AGalleryReportsNothingPastItsStartAndThenItsFirstPage()
    {
        var gallery = Shown(Gallery(Pages(2)));
        List<int> reports = [];
        gallery.OnValueChange.Add(reports.Add);

        // The pull past the start is not reported. Coming back then counts as a change, so 0 is
        // reported before 1 although the gallery began there.
        Swipe(gallery, new Vector2(200, 0), 5);
        Assert.Empty(reports);
        Swipe(gallery, new Vector2(-800, 0), 8);
        Assert.Equal([0, 1], reports);
    }

    private static Node[] Pages(int count) => [.. Enumerable.Range(0, count).Select(_ => new Node("Page"))];

    private T Shown<T>(T pager)
        where T : PagedStrip => Show(pager.Sized(PageWidth, 500));
}
