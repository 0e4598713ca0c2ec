namespace Core.Tutoring;

/// <summary>The strip of weekday names over the month calendar. The week that it is attached to moves it.</summary>
public sealed class DaysNameCalendar : CenteringScroll<DayNameItem>
{
    public DaysNameCalendar(Node node)
        : base(node, Axis.Horizontal) => (initialItemsCount, interactable) = (WeekItem.Cells, false);

    public static DayOfWeek SumDays(DayOfWeek day, int count) =>
        (DayOfWeek)(((int)day + count % WeekItem.DaysPerWeek + WeekItem.DaysPerWeek) % WeekItem.DaysPerWeek);

    public void Build(DayOfWeek center)
    {
        BuildAroundCenter(_ => content.Add(new DayNameItem(new Node(nameof(DayNameItem)))));
        SetDaysAround(Center, center);
    }

    /// <summary>Comes to rest on Sunday to Saturday.</summary>
    public void CenterClosestWed()
    {
        SetDaysAround(Center, DayOfWeek.Wednesday);
        GlideTo(Center, FoldTime);
    }

    public void SetDaysFromStart(DayOfWeek date) => SetDaysAround(items.First(), date);

    public void SetTexts() => SetDaysFromStart(items.First().date);

    /// <summary>It turns only when its week does, so that the two stay in step.</summary>
    protected override void Recycle() { }

    private void SetDaysAround(DayNameItem origin, DayOfWeek day)
    {
        foreach (var (distance, name) in Around(origin))
            name.Init(SumDays(day, distance));
    }
}
