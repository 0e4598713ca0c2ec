namespace Core.Tutoring;

/// <summary>A row of the month calendar: one week of its grid, or, while it is the only row, an endless strip of days.</summary>
public sealed class WeekItem : CenteringScroll<WeekDayItem>, InfinityScrollItem<WeekItem>
{
    public const int DaysPerWeek = 7;

    /// <summary>The seven days in view, and one beyond either edge.</summary>
    public const int Cells = DaysPerWeek + 2;
    public const float Width = DaysPerWeek * WeekDayItem.Width;

    private const float OtherMonthAlpha = 0.2f;
    private const float ResetTime = 0.1f;

    private readonly MonthCalendar monthCalendar;
    private DaysNameCalendar? dayNames;
    private Tween? fading;
    private bool dragged;
    private bool coasting;

    public WeekItem(Node node, MonthCalendar monthCalendar)
        : base(node.Sized(Width, WeekDayItem.Height), Axis.Horizontal) =>
        (this.monthCalendar, initialItemsCount, interactable) = (monthCalendar, Cells, false);

    /// <summary>The row's reference day: in the grid, its Wednesday.</summary>
    public DateTime centerDate { get; private set; }

    public Node Rect => Node;

    public void Init(DateTime date)
    {
        BuildAroundCenter(_ => content.Add(new WeekDayItem(new Node(nameof(WeekDayItem)), monthCalendar)));
        SetDays(date);
    }

    /// <summary>Has the weekday names follow this row; with none, lets go of them.</summary>
    public void AnchorDayNames(DaysNameCalendar? daysName)
    {
        dayNames = daysName;
        dayNames?.SetDaysFromStart(items.First().date.DayOfWeek);
    }

    public void SetInteractable(bool interactable) => this.interactable = interactable;

    public void SetDays(DateTime centerDay)
    {
        Halt();
        centerDate = centerDay.Date;
        content.LocalPosition = Vector2.Zero;
        SetDaysAround(Center, centerDay);
    }

    public bool ContainsDateOnWeek(DateTime date) =>
        Math.Abs((date.Date - Center.date).Days) <= DaysPerWeek / 2;

    public void CenterDay(DateTime date)
    {
        if (CellOf(date) is not { } cell)
        {
            cell = date.Date > Center.date ? items.Last() : items.First();
            SetDaysAround(cell, date);
            AnchorDayNames(dayNames);
        }
        GlideTo(cell, CenteringTime);
    }

    /// <summary>Comes to rest on Sunday to Saturday, and tells that week's Wednesday.</summary>
    public DateTime CenterClosestWed()
    {
        centerDate = MonthWeeks.WednesdayOf(Center.date);
        GlideTo(CellOf(centerDate) ?? Center, FoldTime);
        return centerDate;
    }

    /// <summary>Fades the days that belong to other months.</summary>
    public void SetMonth(int month, bool inmediate) =>
        FadeDays(day => day.Month == month ? 1 : OtherMonthAlpha, inmediate ? 0 : FoldTime);

    /// <summary>Draws every day at full strength, at once or after a short fade.</summary>
    public void ResetAlpha(bool inmediate = false) => FadeDays(_ => 1, inmediate ? 0 : ResetTime);

    public void MoveItemToLeftSide(LinkedList<WeekItem> weeks) =>
        Become(weeks.First().centerDate.AddDays(-DaysPerWeek));

    public void MoveItemToRightSide(LinkedList<WeekItem> weeks) =>
        Become(weeks.Last().centerDate.AddDays(DaysPerWeek));

    public override void OnBeginDrag(PointerEvent e)
    {
        base.OnBeginDrag(e);
        dragged = interactable;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        dragged = false;
    }

    /// <summary>
    /// The strip of days comes to rest on a whole week, Sunday to Saturday, so that its week starts where the
    /// month's grid starts its rows.
    /// </summary>
    public override void Update()
    {
        base.Update();
        if (dragged || inertialForce != 0)
            coasting = interactable;
        else if (coasting)
        {
            coasting = false;
            CenterClosestWed();
        }
    }

    public override void Rotate(bool rightOrDown)
    {
        base.Rotate(rightOrDown);
        dayNames?.Rotate(rightOrDown);
    }

    protected override void Recycle()
    {
        base.Recycle();
        dayNames?.content.LocalPosition = content.LocalPosition;
    }

    private WeekDayItem? CellOf(DateTime date) => items.FirstOrDefault(cell => cell.date == date.Date);

    private void Become(DateTime wednesday)
    {
        SetDays(wednesday);
        monthCalendar.SetWeekProperties(this, inmediate: true);
    }

    private void SetDaysAround(WeekDayItem origin, DateTime date)
    {
        foreach (var (distance, cell) in Around(origin))
            cell.Init(date.AddDays(distance));
    }

    private void FadeDays(Func<DateTime, float> alphaOf, float seconds)
    {
        fading?.Kill();
        if (seconds > 0)
            fading = TweenUtilities.Do(Step, seconds).OwnedBy(this);
        else
            Step(1);

        void Step(float share)
        {
            foreach (var cell in items)
                cell.SetAlpha(Maths.Lerp(cell.alpha, alphaOf(cell.date), share));
        }
    }
}
