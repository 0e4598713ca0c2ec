/*
 * Turns progress arguments into addresses under accounts or leaderboards and hands them to the
 * shared Get and Post helpers, which return the WaitRequest that the caller can wait on. A read
 * delivers its result to the setter, whose argument may be null. The goal post has no setter, so
 * its outcome shows only in the wait and in the callbacks of settings. Streak, goal summary,
 * statistics and achievements are read with settings.usingCache, whereas the leaderboard reads
 * pass settings unchanged.
 */
namespace Core.Networking;

// Goals, streaks, statistics, achievements and leaderboards.
public static partial class Repository
{
    public static WaitRequest PostGoal(
        Component? caller,
        string? userId,
        GoalModel goal,
        RequestSettings settings
    )
    {
        // Runs as soon as the method is called, not when the post succeeds, so it has happened
        // even if the request fails later.
        InvalidatePostGoal();
        return Post(caller, $"accounts/{userId}/goals", goal, settings);
    }

    public static WaitRequest GetStreak(
        Component? caller,
        string? userId,
        Action<StreakModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{userId}/streak", setter, settings.usingCache);

    public static WaitRequest GetGoalSummary(
        Component? caller,
        string? userId,
        Action<GoalSummaryModel?> setter,
        RequestSettings settings
    ) => Get(caller, $"accounts/{userId}/goalsummary", setter, settings.usingCache);

    public static WaitRequest GetStats(
        Component? caller,
        string? userId,
        string? courseId,
        Action<StatsModel[]?> setter,
        RequestSettings settings
    ) => Get(caller, At($"accounts/{userId}/stats").With("courseId", courseId), setter, settings.usingCache);

    public static WaitRequest GetAchievements(
        Component? caller,
        string? userId,
        IEnumerable<AchievementModelCategory> filter,
        Action<AchievementModel[]?> setter,
        RequestSettings settings
    )
    {
        // Numbers the categories from zero in the order of the filter: A and B become
        // category[0]=A and category[1]=B, and an empty filter yields no pairs. Select is lazy, so
        // filter is first read when the pairs are enumerated.
        var categories = filter.Select((category, i) => ($"category[{i}]", category.ToString()));
        return Get(
            caller,
            At($"accounts/{userId}/achievements").With(categories),
            setter,
            settings.usingCache
        );
    }

    /// <summary>
    /// The filter travels under the query name option: page 2, sizepage 20 and filter 1 give
    /// page=2&amp;sizepage=20&amp;option=1, followed by the userId.
    /// </summary>
    public static WaitRequest GetLeaderboards(
        Component? caller,
        string? userId,
        int page,
        int sizepage,
        int filter,
        Action<ProfileModel[]?> setter,
        RequestSettings settings
    ) =>
        Get(
            caller,
            $"accounts/leaderboards?page={page}&sizepage={sizepage}&option={filter}&userId={userId}",
            setter,
            settings
        );

    /// <summary>
    /// Here the learner is part of the path, while GetLeaderboards puts the userId in the query.
    /// </summary>
    public static WaitRequest GetLeaderboardUserPos(
        Component? caller,
        string? userId,
        int option,
        Action<LeaderboardPosition?> setter,
        RequestSettings settings
    ) => Get(caller, $"leaderboards/{userId}/position?option={option}", setter, settings);

    /// <summary>Fetches the numbers of the leaderboards that the learner may choose from.</summary>
    public static WaitRequest GetLeaderboardFilter(
        Component? caller,
        string? userId,
        Action<int[]?> setter,
        RequestSettings settings
    ) => Get(caller, $"leaderboards/{userId}", setter, settings);
}
