/*
 * Decides whether a college fits the query of one call. Matches joins its criteria with "and",
 * while the choices inside one criterion are joined with "or". AnyAsked handles criteria given as
 * codes, AnyTicked groups of flags, and IsWithin ranges of money.
 */
using System.Globalization;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Colleges;

/// <summary>The criteria in the query of a college search.</summary>
internal sealed class CollegeSearch(Call call)
{
    private const int LeastMediumSize = 2_000;
    private const int LargestMediumSize = 15_000;
    /// <summary>
    /// The query gives money in thousands, a college in whole dollars. The division drops the
    /// remainder: $20,999 counts as 20, so it passes a maximum of 20 and fails a minimum of 21.
    /// </summary>
    private const int DollarsPerUnit = 1_000;

    public bool Matches(College college) =>
        college.Name.Contains(call.Query("name")?.Trim() ?? "", StringComparison.OrdinalIgnoreCase)
        && IsInPlace(college)
        && IsOfKind(college)
        && AnyAsked("major", college.Majors)
        && AnyAsked("mission", college.Missions)
        && AnyAsked("religion", college.Religion?.ToString(CultureInfo.InvariantCulture))
        && AnyTicked(("grants", college.Grants), ("loans", college.Loans))
        && IsWithin("minAveAnualCost", "maxAveAnualCost", college.Cost)
        && IsWithin("minSalaryAfterAttending", "maxSalaryAfterAttending", college.Salary);

    /// <summary>
    /// The ZIP code is matched as a prefix, so "941" finds 94110; region and state must equal a
    /// code asked for.
    /// </summary>
    private bool IsInPlace(College college) =>
        college.Zip.StartsWith(call.Query("zip") ?? "", StringComparison.Ordinal)
        && AnyAsked("region", college.Region.ToString(CultureInfo.InvariantCulture))
        && AnyAsked("states", college.State);

    /// <summary>
    /// The size bands do not overlap: 1,999 students is small, 2,000 and 15,000 are medium, and
    /// 15,001 is large.
    /// </summary>
    private bool IsOfKind(College college) =>
        AnyTicked(
            ("public", college.Ownership is College.Owner.Public),
            ("private", college.Ownership is College.Owner.Nonprofit or College.Owner.ForProfit)
        )
        && AnyTicked(("twoYears", college.Years == 2), ("fourYears", college.Years == 4))
        && AnyTicked(
            ("small", college.Students < LeastMediumSize),
            ("medium", college.Students is >= LeastMediumSize and <= LargestMediumSize),
            ("large", college.Students > LargestMediumSize)
        );

    /// <summary>
    /// One code shared by the query and the college is enough, and a key absent from the query
    /// restricts nothing.
    /// </summary>
    private bool AnyAsked(string key, params string?[] codes) =>
        call.Query(key) is null || call.QueryAll(key).Intersect(codes).Any();

    /// <summary>A group of flags with none ticked restricts nothing.</summary>
    private bool AnyTicked(params (string Key, bool Applies)[] group)
    {
        // Only ticked flags are weighed: with just "loans" ticked, a college with grants but no
        // loans fails.
        var ticked = Array.FindAll(group, flag => call.QueryFlag(flag.Key));
        return ticked.Length == 0 || ticked.Any(flag => flag.Applies);
    }

    /// <summary>The app sends a range even when the learner set none, so an unreported figure passes.</summary>
    private bool IsWithin(string minKey, string maxKey, int? dollars) =>
        dollars / DollarsPerUnit is not { } thousands
        || (
            thousands >= (call.QueryInt(minKey) ?? 0) && thousands <= (call.QueryInt(maxKey) ?? int.MaxValue)
        );
}
