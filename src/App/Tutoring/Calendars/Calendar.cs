namespace Core.Tutoring;

/// <summary>An endless strip of days, on which one is picked. Past days are invisible.</summary>
public sealed partial class Calendar : InfinityScroll<DayCalendarItem>, IWheelHandler
{
    private const float CenteringTime = 1;
    private const float PullBackTime = 0.1f;
    private const float MonthChangeTime = 0.5f;

    private DateTime today;
    private bool centeringUnbounded;
    private Tween? centering;

    /// <summary>Raised whenever a cell is selected, also when the selected one is merely refreshed.</summary>
    public DateEvent OnDateSelected { get; } = new();

    public DateTime selectedDay { get; private set; }

    /// <summary>The earliest day that the strip may rest on.</summary>
    public DateTime leftTopDate { get; set; } = DateTime.MinValue;

    /// <summary>The latest day that the strip may rest on.</summary>
    public DateTime rightTopDate { get; set; } = DateTime.MaxValue;

    public float arrowForce { get; set; } = 50;

    /// <summary>Follow a change with <see cref="CheckAllMarked"/>.</summary>
    public List<DateTime> markedDays { get; set; } = [];

    /// <summary>The day nearest the middle. The scroll's own centre lags it by up to a whole cell.</summary>
    public DateTime CenterDate =>
        (
            items.MinBy(cell => Math.Abs(cell.Rect.LocalPosition.X + content.LocalPosition.X))?.date ?? today
        ).Date;

    public void SelectDay(DateTime date, bool forceSelect)
    {
        var cell = CenterDay(date, CenteringTime);
        if (forceSelect || !cell.Selected)
            cell.Select();
    }

    public void CheckAllMarked()
    {
        // The app may have been open since yesterday.
        today = Host.Current.LocalNow;
        foreach (var cell in items)
            SetDayProperties(cell);
    }

    public void SetTexts()
    {
        todayBtn.Translated(Keys.today);
        selectedBtn.Translated(Keys.selected);
        heading.Show(HeadingDate);
        foreach (var cell in items)
            cell.SetDay(cell.date);
    }

    /// <summary>
    /// Scrolls a day to the middle, and hands back its cell. A day too near the first one that the strip may show
    /// is brought only so far that the strip starts with that first day, so no empty room stands before it.
    /// </summary>
    public DayCalendarItem CenterDay(DateTime date, float time)
    {
        centering?.Kill();
        inertialForce = 0;
        var cell = CellOf(date.Date);
        var middle = date.Date < EarliestMiddle ? CellOf(EarliestMiddle) : cell;
        centering = TweenUtilities
            .Do(
                share =>
                    content.LocalPosition = Maths.Lerp(
                        content.LocalPosition,
                        -middle.Rect.LocalPosition,
                        share
                    ),
                time
            )
            .OwnedBy(this);
        return cell;
    }

    public void GoToToday() => CenterDay(today, CenteringTime);

    public void GoToSelected() => CenterDay(selectedDay, CenteringTime);

    public void LeftButton() => Push(arrowForce);

    public void RightButton() => Push(-arrowForce);

    public bool OnWheel(PointerEvent e)
    {
        Push(Math.Sign(e.Wheel.Y - e.Wheel.X) * itemsDistance * desacelerationRate);
        return true;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        centering?.Kill();
        base.OnBeginDrag(e);
    }

    public override void Update()
    {
        base.Update();
        KeepWithinBounds();
        heading.SlideTo(HeadingDate, MonthChangeTime);
    }

    protected override void OnStart()
    {
        selectedDay = today = Host.Current.LocalNow;
        var (before, after) = (0, 0);
        BuildFirstItemsFromCenter(() => NewCell(0), () => NewCell(--before), () => NewCell(++after));
        SetTexts();
        CheckAllMarked();
        OnEndRotateRight.Bind(() => RotateEnd(right: true));
        OnEndRotateLeft.Bind(() => RotateEnd(right: false));
    }

    private DayCalendarItem NewCell(int daysFromToday)
    {
        var cell = dayTemplate.Create(content);
        cell.SetDay(today.AddDays(daysFromToday));
        toggleGroup.AddItem(cell);
        cell.OnSelected.Bind(() => OnDateSelected.Raise(selectedDay = cell.date));
        return cell;
    }

    private void Push(float force)
    {
        centering?.Kill();
        inertialForce = force;
    }

    /// <summary>Beyond a bound, the strip is pulled back in steps of one frame.</summary>
    private void KeepWithinBounds()
    {
        if (centeringUnbounded)
        {
            centering?.Kill();
            centeringUnbounded = false;
        }
        else if (centering is not { IsPlaying: true } && CrossedBound() is { } bound)
        {
            centeringUnbounded = true;
            CenterDay(bound, PullBackTime);
        }
    }

    /// <summary>The earliest day that may rest in the middle: the one that puts <see cref="leftTopDate"/> first in view.</summary>
    private DateTime EarliestMiddle =>
        leftTopDate.Date < DateTime.MinValue.AddDays(DaysInView)
            ? leftTopDate.Date
            : leftTopDate.Date.AddDays(DaysInView / 2);

    /// <summary>
    /// The day whose month the heading names: the middle one, unless the strip rests at its start with a day picked
    /// before the middle. Late in a month the middle may then lie in the next one, which is not the picked day's.
    /// </summary>
    private DateTime HeadingDate =>
        CenterDate <= EarliestMiddle && selectedDay.Date >= leftTopDate.Date && selectedDay.Date < CenterDate
            ? selectedDay.Date
            : CenterDate;

    private DayCalendarItem CellOf(DateTime day) =>
        items.FirstOrDefault(item => item.date.Date == day) ?? PutAtAnEnd(day);

    private DateTime? CrossedBound() =>
        CenterDate < EarliestMiddle ? EarliestMiddle
        : CenterDate > rightTopDate.Date ? rightTopDate
        : null;

    /// <summary>Dates every cell anew, so that the one at the end towards <paramref name="date"/> has it.</summary>
    private DayCalendarItem PutAtAnEnd(DateTime date)
    {
        var later = date.Date > CenterDate;
        var firstDay = later ? date.AddDays(1 - items.Count) : date;
        foreach (var (index, cell) in items.Index())
        {
            cell.SetDay(firstDay.AddDays(index));
            SetDayProperties(cell);
        }
        return later ? items.Last() : items.First();
    }

    private void RotateEnd(bool right) => SetDayProperties(right ? items.First() : items.Last());

    private void SetDayProperties(DayCalendarItem cell)
    {
        var day = cell.date.Date;
        cell.SetHide(day < Host.Current.LocalNow.Date);
        if (day == today.Date)
            cell.SetToday();
        else
            cell.SetNormal();

        if (day == selectedDay.Date)
            cell.Select();
        else
            cell.Deselect();
        cell.SetBusy(markedDays.Exists(marked => marked.Date == day));
    }
}
