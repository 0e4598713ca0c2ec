namespace Core;

/// <summary>The pieces of a date that <see cref="DateTimeExtensions.GetFormatedDate"/> can put into a text.</summary>
public enum DateTimeInfo
{
    AmPm,
    Minute,
    TwoDigitMinute,
    Hour12,
    TwoDigitHour12,
    Hour24,
    TwoDigitHour24,

    /// <summary>Hour and minute, neither padded: "9:5".</summary>
    Time,
    TwoDigitTime,
    Day,

    /// <summary>The day with its English ending: "21st".</summary>
    OrdinalDay,
    TwoDigitDay,
    DayName,
    ShortDayName,
    Month,
    TwoDigitMonth,
    MonthName,
    ShortMonthName,
    Year,
}
