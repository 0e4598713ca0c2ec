using Step = Core.StudentOnboardingSteps;

namespace Core.Startup;

public sealed partial class WelcomingScreenController
{
    private readonly TopBarWelcoming topBar;
    private readonly Node container;

    /// <summary>What each step is made from. <see cref="Onboarding"/> has their order and their conditions.</summary>
    private readonly Dictionary<Step, ITemplate<WelcomingStepScreen>> templates = new()
    {
        [Step.CourseCategorySelection] = StepOf(node => new CourseCategoryWelcomingScreen(node)),
        [Step.UserDailyGoal] = StepOf(node => new GoalWelcomingScreen(node)),
    };

    public WelcomingScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(topBar = new TopBarWelcoming(new Node("Top bar"), ShowPrevious), container = Area().Grow())
        );

    private static ITemplate<WelcomingStepScreen> StepOf(Func<Node, WelcomingStepScreen> build) =>
        Template(build);
}
