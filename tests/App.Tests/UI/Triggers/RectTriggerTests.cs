/*
 * Drives RectTriggerHandler and RectIntersectionTrigger over a scroll view 500 high that holds
 * fifty rows of 100, so offset 1000 shows rows 10 to 14. The constructor registers one trigger per
 * row and has it log its events: + for enter, = for stay and - for exit. At clears that log,
 * scrolls, runs the given check and returns what was logged, so an expected string covers one
 * check alone.
 */
namespace Core.Tests;

public class RectTriggerTests : UiTest
{
    private readonly List<string> events = [];
    private readonly List<RectTrigger> rows = [];
    private readonly ScrollView scroll;
    private readonly RectTriggerHandler handler;

    public RectTriggerTests()
    {
        scroll = Show(Scroll(Column(Enumerable.Range(0, 50).Select(_ => Blank(100)))).High(500));
        handler = RowWatcher(scroll);
        foreach (var (index, row) in scroll.Content.Children.Index())
        {
            var trigger = new RectTrigger { rectTransform = row };
            trigger.onRectTriggerEnter.Add(() => events.Add($"+{index}"));
            trigger.onRectTriggerStay.Add(() => events.Add($"={index}"));
            trigger.onRectTriggerExit.Add(() => events.Add($"-{index}"));
            handler.Register(trigger);
            rows.Add(trigger);
        }
    }

    [Fact]
    public void RowsEnterStayAndExitUnlessTheyOnlyTouchAreDeafOrAreGone()
    {
        rows[2].interactable = false;
        rows[49].rectTransform?.Destroy();

        Assert.Equal("+0 +1 +3 +4", At(0, handler.UpdateTriggers));
        // The window now spans 100 to 600. Row 0 only touches its edge and so exits, just as row 5
        // only touched it at offset 0 and did not enter.
        Assert.Equal("-0 =1 =3 =4 +5", At(100, handler.UpdateTriggers));
    }

    [Fact]
    public void CheckedOnceARowIsNotHeardOfAgain()
    {
        Assert.Equal("+0 +1 +2 +3 +4", At(0, handler.UpdateTriggersOnes));
        Assert.Equal("+5", At(100, handler.UpdateTriggersOnes));
    }

    [Fact]
    public void TheWindowFollowsByOneRowAndIsFoundAnewAfterAJumpOrTheLossOfAnEnd()
    {
        Assert.Equal("+10 =10 +11 +12 +13 +14", At(1000, handler.UpdateTriggersInRange));
        // Row 10 has left the window here, yet its exit is first heard in the next check, after
        // the jump.
        Assert.Equal("=11 =12 =13 =14 +15", At(1100, handler.UpdateTriggersInRange));
        Assert.Equal(
            "-10 -11 -12 -13 -14 -15 +30 =30 +31 +32 +33 +34",
            At(3000, handler.UpdateTriggersInRange)
        );
        // Row 30 is the first in the window. Losing it leads to a new search, which reports the
        // first row it finds twice and sends no exit for row 30.
        handler.UnRegister(rows[30]);
        Assert.Equal("=31 =31 =32 =33 =34", At(3000, handler.UpdateTriggersInRange));
    }

    [Fact]
    public void RowsAppearOneAfterAnotherAndThenAsTheyAreScrolledTo()
    {
        Home.StartRoutine(handler.SetAutoUpdateInRange());
        StepSeconds(0.25f);
        Assert.InRange(rows.Count(row => row.isTrigger), 1, 4);

        StepSeconds(0.5f);
        Assert.Equal((5, false), (rows.Count(row => row.isTrigger), handler.Enabled));
        Assert.Contains("+24", At(2000, () => Step()));
    }

    [Fact]
    public void AListenerWithTheRightNameSwitchesItsTargetByTheOverlap()
    {
        var (target, bystander) = (Home.Node.Add(new Node().Hidden()), Home.Node.Add(new Node().Hidden()));
        var row = scroll.Content.Children[10];
        _ = new RectIntersectionToSetActive(row) { targetGetObject = target, targetId = "view" };
        _ = new RectIntersectionToSetActive(row) { targetGetObject = bystander, targetId = "other" };
        var check = new RectIntersectionTrigger(scroll.Node) { rectTarget = scroll.Node, id = "view" };

        // Row 10 spans 1000 to 1100, so a window from 800 to 1300 holds it and one from 0 to 500
        // does not. The bystander stays hidden because its targetId differs from the check's id.
        At(800, check.UpdateListeners);
        Assert.Equal((true, false), (target.Active, bystander.Active));
        At(0, check.UpdateListeners);
        Assert.False(target.Active);
    }

    private string At(float offset, Action check)
    {
        events.Clear();
        scroll.Offset = offset;
        check();
        return string.Join(' ', events);
    }
}
