namespace Core.Startup;

/// <summary>The step at which one tap picks the daily goal and moves on.</summary>
public sealed class GoalWelcomingScreen : WelcomingStepScreen
{
    /// <summary>How tall a goal grows into the page's spare height, so that a tall window shows no empty cards.</summary>
    private const float TallestGoal = 272;

    private readonly GoalModel[] goals = DailyGoals.All();
    private readonly Label titleText;
    private readonly ToggleGroup tgroup;
    private int index;

    public GoalWelcomingScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    titleText = Title(),
                    PetSaying(
                        petImage = Pet(SpecificKeys.goal_screen_avatar, PetSize),
                        Body(Keys.daily_goal_pet_phrase)
                    ),
                    // The goals share the page's spare height: one tap on a goal is all this step asks for.
                    tgroup = OneOf(Column(Space.M).Aligned(y: Align.Center).Grow())
                ),
                Footer(Note(Keys.daily_goal_help).Centered())
            )
        );

    public override void Open()
    {
        base.Open();
        titleText.Text = i18n.Translate(Keys.daily_goal_choose).ToUpperInvariant();
        foreach (var (position, goal) in goals.Index())
        {
            var item = GoalItem.ForAppLayout.Create(tgroup.Node);
            item.Node.Grow().AtMost(height: TallestGoal);
            item.Init(goal.description, goal.value);
            item.button.OnSelected.Bind(() => Choose(position));
            tgroup.AddItem(item.button);
        }
    }

    public override void Continue()
    {
        var goal = goals[index];
        DailyGoals.Store(goal);
        NotificationManager.Instance.EnsureInitialized();
        Analytics.SetUserProperty(AnalyticsUserPropertiers.UserGoal, goal.value);
        // The streak fetched at sign-in still counts towards the goal that the account began with.
        var settings = RequestSettings.Background.SetOnComplete(_ => Screens.Streak.LoadStreakBackground());
        Repository.PostGoal(null, DataManager.userId, goal, settings);
        base.Continue();
    }

    private void Choose(int position)
    {
        index = position;
        Continue();
    }
}
