namespace Core.Tutoring;

/// <summary>What the list of tutors is asked for.</summary>
public sealed class TutorFilter
{
    /// <summary>The ends of the price range, in dollars. Together they filter nothing.</summary>
    public const int LowestPrice = 1;
    public const int HighestPrice = 150;

    private const int EndOfDay = 24;

    public TutorFilterSortingOption sort { get; set; }
    public string? subjectId { get; set; }
    public float? startPrice { get; set; } = LowestPrice;
    public float? endPrice { get; set; } = HighestPrice;

    /// <summary>In UTC, as it is sent.</summary>
    public int? startHour { get; set; } = 0;
    public int? startHourLocal { get; set; } = 0;

    /// <summary>In UTC, as it is sent.</summary>
    public int? endHour { get; set; } = EndOfDay;
    public int? endHourLocal { get; set; } = EndOfDay;
    public DayOfWeek[] daysOfWeek { get; set; } = [];
    public string? search { get; set; }
    public bool onlyMyTutors { get; set; }
    public bool freeTrialOnly { get; set; }

    /// <summary>The next page to ask for, from 0.</summary>
    public int currentPage { get; set; }
    public int pageSize { get; set; } = 15;

    public bool LimitsPrice => (int?)startPrice != LowestPrice || (int?)endPrice != HighestPrice;

    public bool LimitsHours => startHourLocal != 0 || endHourLocal != EndOfDay;

    public void SetLocalHours(int start, int end)
    {
        (startHourLocal, endHourLocal) = (start, end);
        (startHour, endHour) = (DateTimeExtensions.ToUtcHour(start), DateTimeExtensions.ToUtcHour(end));
    }

    public bool HasLocalHours(int start, int end) =>
        startHour == DateTimeExtensions.ToUtcHour(start) && endHour == DateTimeExtensions.ToUtcHour(end);

    public void ClearHours() =>
        (startHour, startHourLocal, endHour, endHourLocal) = (0, 0, EndOfDay, EndOfDay);

    public TutorFilter Copy()
    {
        var copy = (TutorFilter)MemberwiseClone();
        copy.daysOfWeek = [.. daysOfWeek];
        return copy;
    }
}
