using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Core;

public static partial class DataManager
{
    private const char CourseSeparator = '|';
    private const string LaunchDateKey = "launchCurrentDate";
    private const string LaunchDateFormat = "ddMMyyyy";

    [AllowNull]
    public static string courseId
    {
        get => Store.GetText("currenCourse");
        set => Store.SetText("currenCourse", value);
    }

    [AllowNull]
    public static string moduleId
    {
        get => Store.GetText("currenModule");
        set => Store.SetText("currenModule", value);
    }

    [AllowNull]
    public static string topicId
    {
        get => Store.GetText("currenTopic");
        set => Store.SetText("currenTopic", value);
    }

    [AllowNull]
    public static string lessonId
    {
        get => Store.GetText("currenLesson");
        set => Store.SetText("currenLesson", value);
    }

    public static int roundId
    {
        get => Store.GetInt("currentRound");
        set => Store.SetInt("currentRound", value);
    }

    [AllowNull]
    public static string goalId
    {
        get => Store.GetText("goalIdKey");
        set => Store.SetText("goalIdKey", value);
    }

    [AllowNull]
    public static string courseColorTheme
    {
        get => Store.GetText("courseColorTheme");
        set => Store.SetText("courseColorTheme", value);
    }

    public static bool tutoringFaqsSeen
    {
        get => GetFlag("tutoringFaqs");
        set => SetFlag("tutoringFaqs", value);
    }

    /// <summary>The courses started from their details screen, each identifier after a "|".</summary>
    [AllowNull]
    public static string seenCourses
    {
        get => Store.GetText("seenCoursesKey");
        set => Store.SetText("seenCoursesKey", value);
    }

    public static bool HasSeenCourse(string? courseId) =>
        seenCourses.Split(CourseSeparator, StringSplitOptions.RemoveEmptyEntries).Contains(courseId);

    public static void SetCourseAsSeen(string? courseId) => seenCourses += CourseSeparator + courseId;

    /// <summary>Notes today's date, and tells whether the one noted before was earlier. The very first call says no.</summary>
    public static bool IsLaunchingAppFirstTimeInDay()
    {
        var today = DateOnly.FromDateTime(Host.Current.LocalNow);
        var lastLaunch = Store.GetText(LaunchDateKey);
        Store.SetText(LaunchDateKey, today.ToString(LaunchDateFormat, CultureInfo.InvariantCulture));

        return DateOnly.TryParseExact(
                lastLaunch,
                LaunchDateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var date
            )
            && date < today;
    }
}
