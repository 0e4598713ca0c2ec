namespace Core.Courses;

/// <summary>The last week's progress towards the daily goal: a ring for each day, today last.</summary>
public sealed class GoalStrip : Component
{
    private const int Days = 7;
    private const float DayNameHeight = 40;

    public GoalStrip(Node node)
        : base(node)
    {
        percents =
        [
            .. Enumerable.Range(0, Days).Select(_ => new GoalSummaryPercentController(new Node("Day"))),
        ];
        node.Holds(
            Row(percents.Select(ring => Column(Space.S, ring, ring.text.High(DayNameHeight)).Share()))
        );
    }

    public IReadOnlyList<GoalSummaryPercentController> percents { get; }

    /// <summary>Shows as many days as there are rings for, and says how many those were. Further rings stay as they are.</summary>
    public int Show(GoalSummaryModel summary, bool animate)
    {
        const float FillTime = 1;
        const float Tolerance = 0.001f;
        var count = Math.Min(summary.items.Length, percents.Count);
        for (var day = 0; day < count; day++)
        {
            var (ring, item) = (percents[day], summary.items[day]);
            ring.SetText(item.label);
            ring.SetLast(day == count - 1);
            var percent = Math.Clamp(item.completionPercent, 0, PercentController.Full);
            if (animate || Math.Abs(ring.percent - percent) > Tolerance)
                ring.SetPercent(percent, fromOld: !animate, animate, FillTime);
        }
        return count;
    }
}
