/*
 * Checks the timing and geometry helpers that screens use: tweens, interpolation routines, sizing
 * about a pivot, hit tests and sliders. The timed tests collect each value a helper reports while
 * frames are stepped, then look at the first, the last and the order. The geometric ones compare
 * rectangles in canvas coordinates. The two kinds of timing differ in their start: a tween reports
 * nothing until a frame passes, while a routine reports its first value as it is started.
 */
namespace Core.Tests;

public class TweenHelperTests : UiTest
{
    [Fact]
    public void ATweenKilledAtOnceNeverSetsAnything()
    {
        var calls = 0;
        var owner = new object();

        TweenUtilities.Do(_ => calls++, 0.3f).Tagged(owner);
        // No frame has passed since the tween was made, so not even a first value may get out.
        Tween.KillAll(owner);
        StepSeconds(0.5);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void SecondsRunDownToNothingAndTheFirstValueWaitsForAnUpdate()
    {
        List<float> seconds = [];

        TweenUtilities.DoInvertTime(seconds.Add, 2);
        Assert.Empty(seconds);
        StepSeconds(2.2);

        // The first value comes from the first update, so a little of the 2 seconds is already
        // gone.
        Assert.True(seconds[0] is < 2 and > 1.9f, $"began at {seconds[0]}");
        Assert.Equal(seconds.OrderDescending(), seconds);
        // The last value is exactly 0, although 2.2 seconds run past the end.
        Assert.Equal(0, seconds[^1]);
    }

    [Fact]
    public void ANodeFollowsAMovingDestinationAndAnOvershootStopsAtItsEnds()
    {
        var from = Home.Node.Add(new Node("From").Sized(100));
        var to = Home.Node.Add(new Node("To").Sized(200));
        var target = Home.Node.Add(new Node("Target").Sized(50));
        to.LocalPosition = new Vector2(300, 0);
        List<Rect> seen = [];

        TweenUtilities
            .DoRectSizeAndGlobalPosition(target, from, to, 0.5f)
            .Eased(Ease.OutBack)
            .OnUpdate(() => seen.Add(target.CanvasRect));
        StepSeconds(0.25);
        // Moves the destination halfway through, so a tween that had stored the end at its start
        // would finish in the wrong place.
        to.LocalPosition = new Vector2(400, 0);
        StepSeconds(0.5);

        // OutBack runs past its end before it settles. The box must still keep between the two
        // sizes, and its centre between the two nodes.
        Assert.All(seen, box => Assert.InRange(box.Width, 100, 200));
        Assert.All(
            seen,
            box => Assert.InRange(box.Center.X, from.CanvasRect.Center.X, to.CanvasRect.Center.X)
        );
        Assert.Equal(to.CanvasRect, target.CanvasRect);
    }

    [Fact]
    public void AnInterpolationStartsAtOnceRisesAndEndsOnItsLastValue()
    {
        List<float> values = [];

        var routine = Home.StartRoutine(InterpolationUtilities.InterFloat(values.Add, 0, 1, 1));
        // The routine runs up to its first wait inside StartRoutine, before any step.
        Assert.Single(values);
        StepSeconds(1.2);

        Assert.True(routine.IsDone);
        Assert.Equal(values.Order(), values);
        // Together with the order above, this means that each value is greater than the one
        // before, so the end value isn't sent twice.
        Assert.Equal(values.Count, values.Distinct().Count());
        Assert.Equal(1, values[^1]);
    }

    [Fact]
    public void AFinishRunsOnceAfterTheColourHasArrived()
    {
        var (start, end) = (Color.Black, new Color(1, 0.5f, 0));
        var colour = start;
        List<Color> atFinish = [];

        Home.StartRoutine(
            InterpolationUtilities
                .InterColor(now => colour = now, start, end, 0.5f)
                .OnFinish(() => atFinish.Add(colour))
        );
        StepSeconds(1);

        // One entry means that the finish ran once.
        Assert.Equal([end], atFinish);
    }

    [Fact]
    public void AFinishWhoseRoutineIsStoppedCallsNobody()
    {
        var calls = 0;

        var routine = Home.StartRoutine(
            InterpolationUtilities.InterFloat(_ => { }, 0, 1, 1).OnFinish(() => calls++)
        );
        StepSeconds(0.2);
        routine.Stop();
        // Goes past the routine's full second, so a finish that was only delayed would be caught.
        StepSeconds(1);

        Assert.Equal(0, calls);
    }

    /// <summary>
    /// The expected boxes are relative to the pivot, with y pointing up. With the pivot at the top
    /// left, a box of 120x80 reaches from 0 to 120 and from -80 to 0; with it in the middle, from
    /// -60 to 60 and from -40 to 40.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "(0, -80) 120x80", "(0, -40) 100x40")]
    [InlineData(0.5f, 0.5f, "(-60, -40) 120x80", "(-50, -20) 100x40")]
    public void SizesChangeAboutThePivotWhichStaysPut(
        float pivotX,
        float pivotY,
        string grown,
        string narrowed
    )
    {
        var rect = Home.Node.Add(new Node("Rect").Sized(100, 40));
        rect.SetPivotAndAnchors(new Vector2(pivotX, pivotY));
        rect.SetPositionOfPivot(new Vector2(-30, 10));
        // Taken before any resizing, as the fixed point that later boxes are measured from.
        var pivot = rect.CanvasPosition;

        rect.SetSize(new Vector2(120, 80));
        Assert.Equal((grown, pivot), (AboutPivot(rect), rect.CanvasPosition));

        rect.SetSize(new Vector2(90, 40));
        // SetWidth changes 90 to 100 and must leave the height at 40.
        rect.SetWidth(100);
        Assert.Equal((narrowed, 40f), (AboutPivot(rect), rect.GetHeight()));

        string AboutPivot(Node node) =>
            new Rect(node.CanvasRect.Min - pivot, node.CanvasRect.Size).ToString();
    }

    /// <summary>
    /// The box reaches 50 to each side and 20 up and down from its centre. A point at exactly that
    /// distance is outside, and one a tenth nearer is inside.
    /// </summary>
    [Theory]
    [InlineData(-50, 0, false)]
    [InlineData(-49.9f, 0, true)]
    [InlineData(0, 20, false)]
    [InlineData(49.9f, 19.9f, true)]
    public void APointerOnTheBorderIsOutside(float x, float y, bool inside)
    {
        var rect = Home.Node.Add(new Node("Rect").Sized(100, 40));
        // No frame is stepped here, so the layout is asked for directly before positions are read.
        rect.LayoutNow();

        Assert.Equal(inside, rect.IsPointerInside(rect.CanvasPosition + new Vector2(x, y)));
    }

    [Fact]
    public void ASliderSetFromDataTellsNobody()
    {
        var slider = Home.Node.Add(new Slider(new Node("Slider")));
        List<float> heard = [];
        slider.Changed.Add(heard.Add);

        // The value changes but no listener hears of it, so filling a slider from data can't set
        // off what a user's move would.
        slider.Set(0.4f, sendCallback: false);
        Assert.Equal((0.4f, 0), (slider.Value, heard.Count));

        slider.Set(0.6f, sendCallback: true);
        Assert.Equal([0.6f], heard);
    }

    [Fact]
    public void CoveringAnotherCopiesItsPlaceSizeTurnAndScale()
    {
        var other = Home.Node.Add(new Node("Other").Sized(80, 30));
        (other.LocalPosition, other.Rotation, other.Scale) = (new Vector2(40, -20), 30, new Vector2(2));
        // Starts with another size, turn and scale, so the copy has to change each of them.
        var rect = Home.Node.Add(new Node("Rect").Sized(10));

        rect.AdjustBy(other);

        Assert.Equal(
            (other.LocalPosition, other.Size, other.Rotation, other.Scale),
            (rect.LocalPosition, rect.Size, rect.Rotation, rect.Scale)
        );
    }
}
