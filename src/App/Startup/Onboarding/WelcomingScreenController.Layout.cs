using Step = Core.StudentOnboardingSteps;

namespace Core.Startup;

public sealed partial class WelcomingScreenController
{
    private readonly TopBarWelcoming topBar;
    private readonly Node container;

    /// <summary>What each step is made from. <see cref="Onboarding"/> has their order and their conditions.</summary>
    private readonly Dictionary<Step, ITemplate<WelcomingStepScreen>> templates = new()
    {
        [Step.UserPurpose] = StepOf(node => new PurposeWelcomingScreen(node)),
        [Step.CourseCategorySelection] = StepOf(node => new CourseCategoryWelcomingScreen(node)),
        [Step.UserSource] = StepOf(node => new OriginSelectionScreen(node)),
        [Step.UserInformation] = StepOf(node => new UserInfoWelcomingScreen(node)),
        [Step.UserDailyGoal] = StepOf(node => new GoalWelcomingScreen(node)),
        [Step.UserAvatar] = StepOf(node => new AvatatWelcomingScreen(node)),
        [Step.WelcomingVideo] = StepOf(node => new VideoWelcomingScreen(node)),
    };

    public WelcomingScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(topBar = new TopBarWelcoming(new Node("Top bar"), ShowPrevious), container = Area().Grow())
        );

    /// <summary>A step that the wizard never lists, for a screen that wants to show it.</summary>
    public ITemplate<CourseWelcomingScreen> courseScreen { get; } =
        Template(node => new CourseWelcomingScreen(node));

    /// <inheritdoc cref="courseScreen"/>
    public ITemplate<DiagnosticWelcomingScreen> diagnosticScreen { get; } =
        Template(node => new DiagnosticWelcomingScreen(node));

    private static ITemplate<WelcomingStepScreen> StepOf(Func<Node, WelcomingStepScreen> build) =>
        Template(build);
}
