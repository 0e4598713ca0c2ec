namespace Core.Tutoring;

/// <summary>The name of a weekday, over its column of the month calendar.</summary>
public sealed class DayNameItem : Component, InfinityScrollItem<DayNameItem>
{
    public const float Height = 56;

    public const int NameLength = 2;

    private readonly Label dayName;

    public DayNameItem(Node node)
        : base(node) => node.Holds(dayName = Caption().Bold().Centered()).Sized(WeekDayItem.Width, Height);

    public DayOfWeek date { get; private set; }

    public Node Rect => Node;

    /// <summary>
    /// The short name of a weekday: in English the first two letters of its translated name, or as many more as keep
    /// the seven apart; elsewhere the language's abbreviation. Empty for a number that is no weekday.
    /// </summary>
    public static string NameOf(DayOfWeek day) => WeekdayNames.Short(day, NameLength);

    public void Init(DayOfWeek date) => (this.date, dayName.Text) = (date, NameOf(date));

    public void MoveItemToLeftSide(LinkedList<DayNameItem> items) =>
        Init(DaysNameCalendar.SumDays(items.First().date, -1));

    public void MoveItemToRightSide(LinkedList<DayNameItem> items) =>
        Init(DaysNameCalendar.SumDays(items.Last().date, 1));
}
