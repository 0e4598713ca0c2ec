/*
 * Reads a tutor search from the query string once, while the object is built, then serves it in
 * two steps: Matches tests one tutor, and Sort orders the standings of those that passed. A
 * malformed price, hour or weekday therefore throws before a tutor is looked at, while an unknown
 * sort number throws only when Sort is called.
 */
using System.Globalization;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Tutors;

/// <summary>The filters and the order of a request for tutors. An absent or empty value filters nothing.</summary>
internal sealed class TutorSearch(Call call)
{
    // The ends of the app's price slider stand for "no limit": a free tutor is below the lowest.
    private const double LowestPrice = 1;
    private const double HighestPrice = 150;
    private const int HoursPerDay = 24;
    /// <summary>
    /// Case and accents are ignored, so "jose" finds "José".
    /// </summary>
    private const CompareOptions Loosely = CompareOptions.IgnoreCase | CompareOptions.IgnoreNonSpace;

    private readonly string name = call.Query("tutorName")?.Trim() ?? "";
    private readonly string[] subjectIds = [.. call.QueryAll("subjectIds")];
    private readonly double startPrice = Price(call, "startPrice") ?? LowestPrice;
    private readonly double endPrice = Price(call, "endPrice") ?? HighestPrice;
    /// <summary>
    /// The wanted hours as a mask of half hours. A startHour of 9 and an endHour of 17 give
    /// Between(18, 34); with neither sent, the mask runs from 0 to the day's end.
    /// </summary>
    private readonly long hours = HalfHours.Between(
        HalfHour(call, "startHour") ?? 0,
        HalfHour(call, "endHour") ?? HalfHours.PerDay
    );
    private readonly DayOfWeek[] days = [.. call.QueryAll("daysOfWeek").Select(Weekday)];
    private readonly bool withTrial = call.QueryFlag("withFreeTrial");
    /// <summary>
    /// The cast accepts any number, so 9 becomes an Order without a name, which Sort refuses.
    /// </summary>
    private readonly Order order = (Order)(call.QueryInt("sort") ?? 0);

    /// <summary>
    /// Clients send these by number, from 0 for Recommended to 6 for Rating, so new members belong
    /// at the end.
    /// </summary>
    private enum Order
    {
        Recommended,
        NameAscending,
        NameDescending,
        PriceAscending,
        PriceDescending,
        Reviews,
        Rating,
    }

    /// <summary>
    /// All conditions must hold, but one shared subject is enough. At an endPrice of 150 a tutor
    /// who asks 200 passes; at 149 the limit applies and the same tutor fails.
    /// </summary>
    public bool Matches(Tutor tutor) =>
        CultureInfo.InvariantCulture.CompareInfo.IndexOf(tutor.FullName, name, Loosely) >= 0
        && (subjectIds.Length == 0 || tutor.SubjectIds.Intersect(subjectIds).Any())
        && (startPrice <= LowestPrice || tutor.Rate >= startPrice)
        && (endPrice >= HighestPrice || tutor.Rate <= endPrice)
        && (!withTrial || tutor.OffersTrial)
        && IsAvailable(tutor);

    /// <summary>Ties keep the content's order, so that pages never overlap.</summary>
    public IEnumerable<TutorStanding> Sort(IEnumerable<TutorStanding> tutors) =>
        order switch
        {
            Order.Recommended => tutors,
            Order.NameAscending => tutors.OrderBy(
                each => each.Tutor.FullName,
                StringComparer.InvariantCulture
            ),
            Order.NameDescending => tutors.OrderByDescending(
                each => each.Tutor.FullName,
                StringComparer.InvariantCulture
            ),
            Order.PriceAscending => tutors.OrderBy(each => each.Tutor.Rate),
            Order.PriceDescending => tutors.OrderByDescending(each => each.Tutor.Rate),
            Order.Reviews => tutors.OrderByDescending(each => each.Reviews.Count),
            Order.Rating => tutors.OrderByDescending(each => each.Stars),
            _ => throw ContentLookup.Unknown("order"),
        };

    /// <summary>
    /// One day with a full hour inside the wanted hours is enough, and with no days given all seven
    /// are tried. Only the ordinary week is read, not the Diary's exceptions, so a tutor whose
    /// hours are all booked still matches.
    /// </summary>
    private bool IsAvailable(Tutor tutor) =>
        (days.Length > 0 ? days : Enum.GetValues<DayOfWeek>()).Any(day =>
            HalfHours.HoldsAnHour(tutor.Week[(int)day] & hours)
        );

    /// <summary>
    /// Null means that the parameter was not sent, which leaves the default to the caller. The
    /// invariant culture reads "12.5" alike on every machine.
    /// </summary>
    private static double? Price(Call call, string name)
    {
        if (call.Query(name) is not { } text)
            return null;

        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
            ? price
            : throw new RefusalException($"\"{name}\" must be a number.");
    }

    /// <summary>
    /// An absent hour passes the check and stays null through the doubling, so the caller's default
    /// applies. 24 is allowed because it ends the day: it becomes half hour 48.
    /// </summary>
    private static int? HalfHour(Call call, string name) =>
        call.QueryInt(name) is var hour && hour is null or (>= 0 and <= HoursPerDay)
            ? hour * 2
            : throw new RefusalException($"\"{name}\" must be between 0 and {HoursPerDay}.");

    /// <summary>
    /// TryParse also takes numbers, even ones that name no day, so IsDefined is needed to refuse
    /// "9". Names must match in case: "monday" is refused.
    /// </summary>
    private static DayOfWeek Weekday(string text) =>
        Enum.TryParse<DayOfWeek>(text, out var day) && Enum.IsDefined(day)
            ? day
            : throw ContentLookup.Unknown("weekday");
}
