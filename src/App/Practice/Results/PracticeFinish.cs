using System.Globalization;

namespace Core.Practice;

/// <summary>What every way of handing in a practice shares.</summary>
internal static class PracticeFinish
{
    private const int MilestoneScore = 150;

    /// <summary>Waits for a finish request and shows its verdict. An empty reply is a failure, and leads back.</summary>
    public static IEnumerable<Wait> Send(
        Func<Action<PracticeResultsModel?>, WaitRequest> request,
        Action<PracticeResultsModel> show
    )
    {
        PracticeResultsModel? results = null;
        var wasAnswered = false;
        yield return request(reply => (results, wasAnswered) = (reply, true));
        if (results is not null)
        {
            show(results);
            ReloadGoal();
            ScreenManager.Screens.Level.RefreshLevel();
        }
        else if (wasAnswered)
            Notices.Failure(Keys.we_have_a_problem, onButton: ScreenManager.screenManager.GoBack);
    }

    public static void ReportScore(PracticeResultsModel results)
    {
        Analytics.SetUserProperty(
            AnalyticsUserPropertiers.UserScore,
            results.score.ToString(CultureInfo.InvariantCulture)
        );
        if (results is { originalScore: < MilestoneScore, score: >= MilestoneScore })
            Analytics.LogEvent(AnalyticsEvents.UserScore150);
        RateManager.Instance.Show();
    }

    /// <summary>Only after the result has added its points to the device's copy, or they would count twice.</summary>
    private static void ReloadGoal()
    {
        ScreenManager.Screens.Streak.LoadStreakBackground();
        ScreenManager.Screens.Streak.LoadGoalSummaryBackground();
    }
}
