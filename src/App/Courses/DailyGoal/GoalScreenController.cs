/*
 * Lists the goals from DailyGoals as toggles and saves the chosen one. Open empties the list
 * through Restart, spawns the pet and lets Setup build new rows. Selecting a row moves index, and
 * Continue saves the goal at that index. Rows and goals keep the same order, so one position fits
 * both.
 */
namespace Core.Courses;

/// <summary>Where the learner changes the daily goal.</summary>
public sealed partial class GoalScreenController : ScreenController
{
    private readonly List<GoalItem> _goalItems = [];
    private GoalModel[] goals = [];
    private int index;

    public override void Open()
    {
        base.Open();
        Chrome.HideBars(this);
        Restart();
        pet.Instantiate();
        Setup();
    }

    public override void Close()
    {
        pet.Destroy();
        base.Close();
    }

    public void Restart()
    {
        // Also stops a Save that still waits for its reply, which would otherwise go back from the
        // newly opened screen.
        StopAllRoutines();
        tgroup.Clear();
        _goalItems.ForEach(item => item.Node.Destroy());
        _goalItems.Clear();
    }

    public void Select(int index)
    {
        // A position without a row is ignored, so index never moves outside the list.
        if (index >= 0 && index < _goalItems.Count)
            this.index = index;
    }

    public void Continue() => StartRoutine(Save(goals[index]));

    /// <summary>Goes back, since a primary screen that only closed would leave nothing in its place.</summary>
    public void CloseBtnHandler() => CloseAction();

    public void CloseAction() => ScreenManager.screenManager.GoBack();

    private void Setup()
    {
        titleText.Text = i18n.Translate(Keys.daily_goal_choose).ToUpperInvariant();
        continueButton.text.Text = i18n.Translate(Keys.to_continue).ToUpperInvariant();
        goals = DailyGoals.All();
        foreach (var (position, goal) in goals.Index())
        {
            var item = GoalItem.ForAppLayout.Create(tgroup.Node);
            item.Init(goal.description, goal.value);
            // Bound before the stored goal is toggled below, so that a selection raised by that
            // toggle reaches Select too.
            item.button.OnSelected.Bind(() => Select(position));
            _goalItems.Add(item);
            tgroup.AddItem(item.button);
        }

        // FindIndex gives -1 for an id that matches no goal; ElementAtOrDefault then returns null
        // and no row is toggled.
        var stored = DataManager.goalId is ""
            ? 0
            : Array.FindIndex(goals, goal => goal.id == DataManager.goalId);
        _goalItems.ElementAtOrDefault(stored)?.button.Toggle();
    }

    private IEnumerable<Wait> Save(GoalModel goal)
    {
        // Stored before the request, so the device already uses the new goal while the server is
        // being told.
        DailyGoals.Store(goal);
        yield return Repository.PostGoal(this, DataManager.userId, goal, RequestSettings.Foreground);
        Screens.Streak.LoadStreakBackground();
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserGoal, $"{goal.value}");
        CloseAction();
    }
}
