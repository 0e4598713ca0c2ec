namespace Core.Courses;

/// <summary>
/// The streak panel: the run of days, today's points on a battery and the last week's goals. It also keeps the
/// shared streak records and the top bar's count up to date.
/// </summary>
public sealed partial class StreakScreenController : BarSheet
{
    private const string NoStreak = "-";
    private const float FillTime = 2;

    public void OpenGoals()
    {
        Close();
        Screens.Goal.Open();
    }

    /// <summary>Forgets the previous learner's figures and fetches those of the one who has signed in.</summary>
    public void OnUserLogin()
    {
        ShowFigures(new StreakModel());
        mainPercent.Init(0, playLoop: false);
        foreach (var ring in strip.percents)
        {
            ring.SetText("");
            ring.SetPercent(0, fromOld: false, animate: false, duration: 0);
        }
        LoadStreakBackground();
        LoadGoalSummaryBackground();
    }

    public void LoadStreakBackground()
    {
        if (DataManager.userId.Length > 0)
            LoadStreak(caller: null);
    }

    public void LoadGoalSummaryBackground()
    {
        if (DataManager.userId.Length > 0)
            LoadSummary(caller: this);
    }

    protected override void LightSelector(bool lit) => Chrome.TopBarMain.SelectStreak(lit);

    protected override void OnShown()
    {
        mainPercent.StopAnimations();
        mainPercent.PlayWaveLoop();
        streakDayText.Text = i18n.Translate(Keys.daily_streak).ToUpperInvariant();
        changeGoalText.Text = Writing.Lower(i18n.Translate(Keys.daily_goal_change));
        strip.percents[^1].text.Tinted(Tone.PrimaryText);
        LoadStreak(caller: this, ShowStreak);
        LoadSummary(caller: null);
    }

    protected override void OnHidden() => mainPercent.StopAnimations();

    /// <summary>Passes over an empty reply, and one that a retry delivers after its learner has signed out.</summary>
    private static Action<T?> ForThisLearner<T>(Action<T> take)
        where T : class
    {
        var learner = DataManager.userId;
        return reply =>
        {
            if (reply is not null && learner == DataManager.userId)
                take(reply);
        };
    }

    private static void LoadStreak(Component? caller, Action<StreakModel>? then = null) =>
        Repository.GetStreak(
            caller,
            DataManager.userId,
            ForThisLearner<StreakModel>(streak =>
            {
                DataManager.streakData = streak;
                Chrome.TopBarMain.streakText.Text = $"{streak.currentStreak}";
                then?.Invoke(streak);
            }),
            RequestSettings.Background
        );

    private void LoadSummary(Component? caller) =>
        Repository.GetGoalSummary(
            caller,
            DataManager.userId,
            ForThisLearner<GoalSummaryModel>(summary =>
                strip.Show(DataManager.goalSummary = summary, animate: false)
            ),
            RequestSettings.Background
        );

    private void ShowStreak(StreakModel streak)
    {
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserStreak, $"{streak.currentStreak}");
        if (isOpen)
            mainPercent.PlayAnimation(
                Maths.Clamp01(streak.today.completionPercent / PercentController.Full),
                FillTime
            );
        ShowFigures(streak);
    }

    private void ShowFigures(StreakModel streak)
    {
        currentStreak.Text = streak.currentStreak > 0 ? $"{streak.currentStreak}" : NoStreak;
        // The caption follows the figure, so that a run of five reads "5 Days" and not "5 Day".
        dayText.Text = Writing.Title(i18n.Translate(streak.currentStreak == 1 ? Keys.day : Keys.days));
        currentPoints.Text = i18n.Translate(
            Keys.points_of_goal,
            streak.today.currentPoints,
            streak.today.goalPoints
        );
    }
}
