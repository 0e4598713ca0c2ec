/*
 * Offers the placement test and routes the answer: starting opens practice as a course diagnostic,
 * skipping goes to the topics. The layout is built once, and Open(showSkip) prepares it for each
 * showing.
 */
namespace Core.Courses;

/// <summary>Offers the placement test of the course that has just been started.</summary>
public sealed class DiagnosticScreenController : ScreenController
{
    private readonly AssetSpawner petImage;
    private readonly Clickable skipButton;

    public DiagnosticScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(onBack: GoBack),
                PageBody(
                    Spacer(),
                    Halo(petImage = Pet(SpecificKeys.diagnostic_test_screen_avatar, 560)),
                    Display(Keys.title_diagnostic_test).Centered().Margin(new Insets(Top: Space.L)),
                    Body(Keys.description_diagnostic_test).Tinted(Tone.SecondText).Centered(),
                    Spacer(2)
                ),
                Footer(Button(Keys.start, StartButton), skipButton = TextButton(Keys.skip, SkipButton))
            )
        );

    public static void StartButton() => Screens.Practice.Open(PracticeType.CourseDiagnostic);

    public static void SkipButton() => Screens.Topics.Open();

    /// <summary>
    /// Sets the pet and the skip button before the inherited Open, so the screen doesn't come up
    /// with the previous call's choice. With showSkip false, the ways on are the start button and
    /// the title bar's back.
    /// </summary>
    public void Open(bool showSkip)
    {
        petImage.Instantiate();
        skipButton.Shown(showSkip);
        Open();
    }
}
