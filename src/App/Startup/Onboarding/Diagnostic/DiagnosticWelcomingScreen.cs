/*
 * Offers the diagnostic test with two ways on: the start button opens the practice screen for it,
 * while the skip button runs the inherited Continue.
 */
namespace Core.Startup;

/// <summary>The step that offers the current course's diagnostic test.</summary>
public sealed class DiagnosticWelcomingScreen : WelcomingStepScreen
{
    public DiagnosticWelcomingScreen(Node node)
        : base(node) =>
        node.Add(
            Page(
                PageBody(
                    Spacer(),
                    Halo(petImage = Pet(SpecificKeys.diagnostic_test_screen_avatar, 520)),
                    Display(Keys.title_diagnostic_test).Centered().Margin(new Insets(Top: Space.M)),
                    Body(Keys.description_diagnostic_test).Tinted(Tone.SecondText).Centered(),
                    Spacer()
                ),
                Footer(Button(Keys.start, StartButton), TextButton(Keys.skip, Continue))
            )
        );

    /// <summary>
    /// Opens the practice screen only; Continue is not called here, so starting the test does not
    /// itself advance a wizard.
    /// </summary>
    public void StartButton() => Screens.Practice.Open(PracticeType.CourseDiagnostic);
}
