namespace Core.Tutoring;

/// <summary>
/// The calendar over the learner's sessions. Collapsed, it is one row that scrolls sideways day by day; expanded,
/// a grid that scrolls week by week.
/// </summary>
public sealed partial class MonthCalendar : CenteringScroll<WeekItem>, IWheelHandler
{
    private const float QuickMonthChange = 0.2f;

    private readonly HashSet<DateTime> markedDays = [];
    private Tween? folding;

    /// <summary>The day last brought to the centre, whose week the grid folds to while it is in view.</summary>
    private DateTime? followedDate;

    public Signal OnHandleExpand { get; } = new();

    public Signal OnHandleContract { get; } = new();

    /// <summary>Not raised by a tap: picking a day here only moves the selection mark.</summary>
    public DateEvent OnDateSelected { get; } = new();

    /// <summary>Changes only when the transition has ended.</summary>
    public bool isExpanded { get; private set; }

    public DateTime selectedDate
    {
        get;
        set
        {
            // A day picked since outweighs one that the calendar was merely brought to.
            (field, followedDate) = (value.Date, null);
            RefreshWeeks();
        }
    }

    /// <summary>The row that is shown while collapsed.</summary>
    public WeekItem centerWeek => Center;

    private bool IsFolding => folding is { IsPlaying: true };

    public void AddMarkedDay(DateTime date) => markedDays.Add(date.Date);

    public void AddMarkedDays(IEnumerable<DateTime> dates) =>
        markedDays.UnionWith(dates.Select(date => date.Date));

    /// <summary>Marks these days, and no others.</summary>
    public void ShowMarkedDays(IEnumerable<DateTime> dates)
    {
        markedDays.Clear();
        AddMarkedDays(dates);
        RefreshWeeks();
    }

    public void SetTexts()
    {
        heading.Show(centerWeek.Center.date);
        dayNames.SetTexts();
    }

    /// <summary>Refreshes a row, by default the centre one.</summary>
    public void SetWeekProperties(WeekItem? item = null, bool inmediate = false, bool asExpanded = true)
    {
        item ??= centerWeek;
        foreach (var cell in item.items)
            SetDayProperties(cell);
        if (isExpanded && asExpanded)
            item.SetMonth(heading.currentMonth, inmediate);
    }

    public void SetDayProperties(WeekDayItem dayItem)
    {
        dayItem.SetToday(dayItem.date == Host.Current.LocalNow.Date);
        dayItem.SetSelected(dayItem.date == selectedDate);
        dayItem.SetNotEmpty(markedDays.Contains(dayItem.date));
    }

    public void CenterToday() => CenterDay(Host.Current.LocalNow);

    public void CenterSelected() => CenterDay(selectedDate);

    public void CenterDay(DateTime date)
    {
        // The rows must be whole weeks, or a single strip, before either can be moved.
        folding?.Kill(complete: true);
        if (!isExpanded)
        {
            centerWeek.CenterDay(date);
            return;
        }
        // The date's own week comes to the centre, and stays when the grid folds.
        var wednesday = MonthWeeks.WednesdayOf(date);
        if (WeekOf(wednesday) is not { } week)
        {
            week = wednesday > centerWeek.centerDate ? items.Last() : items.First();
            week.SetDays(wednesday);
            SetWeeksAround(week);
            RefreshWeeks();
        }
        followedDate = date.Date;
        GlideTo(week, CenteringTime);
    }

    /// <summary>Expands or collapses, unless it is doing so already.</summary>
    public void HandleButton()
    {
        if (IsFolding)
            return;
        if (isExpanded)
            Collapse();
        else
            Expand();
    }

    public bool OnWheel(PointerEvent e)
    {
        if (IsFolding)
            return true;
        if (isExpanded)
            Nudge(-e.Wheel.Y);
        else
            centerWeek.Nudge(e.Wheel.Y - e.Wheel.X);
        return true;
    }

    public override void Update()
    {
        base.Update();
        var month = heading.currentMonth;
        heading.SlideTo(centerWeek.Center.date, isExpanded ? QuickMonthChange : FoldTime);
        if (heading.currentMonth == month || !isExpanded || IsFolding)
            return;
        foreach (var week in items)
            week.SetMonth(heading.currentMonth, inmediate: false);
    }

    protected override void OnStart()
    {
        var now = selectedDate = Host.Current.LocalNow;
        dayNames.Build(now.DayOfWeek);
        BuildAroundCenter(distance => NewWeek(now.AddDays(distance * WeekItem.DaysPerWeek)));
        centerWeek.Node.Alpha = 1;
        ShowOneWeek();
        SetTexts();
    }

    private WeekItem NewWeek(DateTime date)
    {
        var week = content.Add(new WeekItem(new Node(nameof(WeekItem)) { Alpha = 0 }, this));
        week.Init(date);
        return week;
    }

    private void Expand()
    {
        OnHandleExpand.Raise();
        // The rows are taken before anything moves: the centre changes hands while the grid grows into place.
        var chosen = centerWeek;
        chosen.AnchorDayNames(null);
        chosen.SetInteractable(false);
        var wednesday = chosen.CenterClosestWed();
        dayNames.CenterClosestWed();
        SetWeeksAround(chosen);
        foreach (var week in items)
            week.SetMonth(wednesday.Month, inmediate: false);
        var middle = WeekOf(MonthWeeks.MiddleOf(wednesday)) ?? chosen;

        Halt();
        folding = TweenUtilities
            .Do(share => Unfold(chosen, middle, share), FoldTime)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                chosen.SetDays(wednesday);
                isExpanded = interactable = true;
                RefreshWeeks();
            });
    }

    private void Collapse()
    {
        interactable = false;
        OnHandleContract.Raise();
        var chosen = WeekToFoldTo();
        var (shown, rest) = (centerWeek, content.LocalPosition + centerWeek.Rect.LocalPosition);
        Halt();
        chosen.ResetAlpha(inmediate: true);
        folding = TweenUtilities
            .DoInvert(share => Unfold(chosen, shown, share, rest), FoldTime)
            .OwnedBy(this)
            .OnComplete(ShowOneWeek);
    }

    /// <summary>
    /// The week of the day last brought to the centre, else of the selected day, when the grid shows it; else the
    /// centre row.
    /// </summary>
    private WeekItem WeekToFoldTo()
    {
        var shown = Around(centerWeek)
            .Where(row =>
                row.Distance is >= -MonthWeeks.MiddleRow and < MonthWeeks.Rows - MonthWeeks.MiddleRow
            )
            .Select(row => row.Item)
            .ToList();
        WeekItem? Holding(DateTime? day) =>
            day is { } date ? shown.FirstOrDefault(week => week.ContainsDateOnWeek(date)) : null;
        return Holding(followedDate) ?? Holding(selectedDate) ?? centerWeek;
    }

    /// <summary>
    /// Grows the grid from the one row that stays in full view, which moves steadily from the top to its place in
    /// the month while the grid comes to show <paramref name="shown"/> at its centre.
    /// </summary>
    private void Unfold(WeekItem stays, WeekItem shown, float share, Vector2 rest = default)
    {
        grid.High(Maths.Lerp(minHeight, maxHeight, share));
        Node.High(Maths.Lerp(minHeight, ScrollHeight, share));
        CenterBetween(stays, shown, share, rest);
        handleArrow.Node.Rotation = 180 * share;
        foreach (var week in items)
            week.Node.Alpha = week == stays ? 1 : share;
    }

    private void ShowOneWeek()
    {
        SetWeekProperties(centerWeek, asExpanded: false);
        isExpanded = false;
        centerWeek.ResetAlpha();
        centerWeek.SetInteractable(true);
        centerWeek.AnchorDayNames(dayNames);
    }

    private WeekItem? WeekOf(DateTime wednesday) =>
        items.FirstOrDefault(week => week.centerDate == wednesday);

    private void SetWeeksAround(WeekItem origin)
    {
        foreach (var (distance, week) in Around(origin).Where(row => row.Item != origin))
            week.SetDays(origin.centerDate.AddDays(distance * WeekItem.DaysPerWeek));
    }

    private void RefreshWeeks()
    {
        foreach (var week in items)
            SetWeekProperties(week, inmediate: true);
    }
}
