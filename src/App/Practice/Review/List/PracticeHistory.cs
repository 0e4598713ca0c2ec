using System.Globalization;

namespace Core.Practice;

/// <summary>How finished practices are ordered and worded in their list.</summary>
public static class PracticeHistory
{
    /// <summary>Marks that already end a title, after which a colon would read doubled.</summary>
    private const string ClosingMarks = "….?!";

    /// <summary>One whose end cannot be read comes last.</summary>
    public static IEnumerable<PracticeReviewModel> NewestFirst(IEnumerable<PracticeReviewModel> reviews) =>
        reviews.OrderByDescending(EndOf);

    /// <summary>The local time of the end, such as "1:07 pm"; empty when it cannot be read.</summary>
    public static string TimeOf(PracticeReviewModel review) =>
        EndOf(review) is { } end ? Writing.Time(end.ToLocal()) : "";

    /// <summary>
    /// Splits a name at its first colon, if it has one. With nothing on one side, both lines are empty. The title
    /// keeps its colon, unless it already ends in a mark of its own, as "I would like…" does.
    /// </summary>
    public static (string Title, string Body)? Split(string name) =>
        name.Split(':', 2, StringSplitOptions.TrimEntries) switch
        {
            ["", _] or [_, ""] => ("", ""),
            [var title, var body] => (ClosingMarks.Contains(title[^1]) ? title : $"{title}:", body),
            _ => null,
        };

    private static DateTime? EndOf(PracticeReviewModel review) =>
        DateTime.TryParse(
            review.endTime,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out var end
        )
            ? end
            : null;
}
