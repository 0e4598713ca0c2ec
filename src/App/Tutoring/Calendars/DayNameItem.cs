namespace Core.Tutoring;

/// <summary>The name of a weekday, over its column of the month calendar.</summary>
public sealed class DayNameItem : Component, InfinityScrollItem<DayNameItem>
{
    public const float Height = 56;

    private const int NameLength = 2;

    private readonly Label dayName;

    public DayNameItem(Node node)
        : base(node) => node.Holds(dayName = Caption().Bold().Centered()).Sized(WeekDayItem.Width, Height);

    public DayOfWeek date { get; private set; }

    public Node Rect => Node;

    /// <summary>
    /// The first two letters of a weekday's translated name, or as many more as keep the seven apart: Portuguese
    /// needs "Qua" and "Qui". Empty for a number that is no weekday.
    /// </summary>
    public static string NameOf(DayOfWeek day)
    {
        if (!Enum.IsDefined(day))
            return "";
        var names = Enum.GetValues<DayOfWeek>().Select(FullName).ToList();
        var name = names[(int)day];
        return name[..Math.Min(name.Length, DistinctLength(names, NameLength))];
    }

    /// <summary>The shortest length, from <paramref name="least"/> on, at which no two names begin alike.</summary>
    public static int DistinctLength(IReadOnlyList<string> names, int least)
    {
        var longest = names.Max(name => name.Length);
        var length = least;
        while (
            length < longest && names.Select(name => Prefix(name, length)).Distinct().Count() < names.Count
        )
            length++;
        return length;
    }

    private static string Prefix(string name, int length) =>
        name[..Math.Min(name.Length, length)].ToUpperInvariant();

    private static string FullName(DayOfWeek day) =>
        DateTime.UnixEpoch.GetClosestWeekDay(day).GetFormatedDate("{0}", DateTimeInfo.DayName);

    public void Init(DayOfWeek date) => (this.date, dayName.Text) = (date, NameOf(date));

    public void MoveItemToLeftSide(LinkedList<DayNameItem> items) =>
        Init(DaysNameCalendar.SumDays(items.First().date, -1));

    public void MoveItemToRightSide(LinkedList<DayNameItem> items) =>
        Init(DaysNameCalendar.SumDays(items.Last().date, 1));
}
