/*
 * Lays out the wizard as a bar above an area for the current step, and holds a template for each
 * kind of step. TemplateOf maps a step's enum value to its template, and the other half of the
 * class lists those templates and creates a screen from one when its turn comes. A new enum value
 * needs both a template and a case in TemplateOf, which throws on a value it does not know.
 */
using Step = Core.StudentOnboardingSteps;
using StepTemplate = Quorvel.Engine.ITemplate<Core.Startup.WelcomingStepScreen>;

namespace Core.Startup;

public sealed partial class WelcomingScreenController
{
    private readonly TopBarWelcoming topBar;
    /// <summary>
    /// The parent of the current step's node; ShowScreen creates each step in here.
    /// </summary>
    private readonly Node container;
    /// <summary>
    /// Holds only a recipe: the screen is built when ShowScreen calls Create, so going back to a
    /// step builds it anew.
    /// </summary>
    private readonly StepTemplate purposeScreen = StepOf(node => new PurposeWelcomingScreen(node));
    private readonly StepTemplate courseCategoryScreen = StepOf(node => new CourseCategoryWelcomingScreen(
        node
    ));
    private readonly StepTemplate originScreen = StepOf(node => new OriginSelectionScreen(node));
    private readonly StepTemplate infoUserScreen = StepOf(node => new UserInfoWelcomingScreen(node));
    private readonly StepTemplate goalScreen = StepOf(node => new GoalWelcomingScreen(node));
    private readonly StepTemplate avatarScreen = StepOf(node => new AvatatWelcomingScreen(node));
    private readonly StepTemplate videoScreen = StepOf(node => new VideoWelcomingScreen(node));

    /// <summary>
    /// The bar's back button runs ShowPrevious, the same method that GoBack uses.
    /// </summary>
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

    /// <summary>
    /// Types each builder as returning the common base class, so that templates of different
    /// screens fit in one list.
    /// </summary>
    private static StepTemplate StepOf(Func<Node, WelcomingStepScreen> build) => Template(build);

    /// <summary>What a step is made from. <see cref="Onboarding"/> has the steps' order and their conditions.</summary>
    private StepTemplate TemplateOf(Step step) =>
        step switch
        {
            Step.UserPurpose => purposeScreen,
            Step.CourseCategorySelection => courseCategoryScreen,
            Step.UserSource => originScreen,
            Step.UserInformation => infoUserScreen,
            Step.UserDailyGoal => goalScreen,
            Step.UserAvatar => avatarScreen,
            Step.WelcomingVideo => videoScreen,
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };
}
