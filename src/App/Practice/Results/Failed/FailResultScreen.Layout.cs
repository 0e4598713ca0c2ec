/*
 * Builds the screen for a failed practice: a figure or avatar, the headline, the split of answers,
 * two optional buttons and a footer. What depends on the result is left open here and filled in by
 * Open, including which of the optional buttons are shown.
 */
using static Core.Practice.ResultWords;

namespace Core.Practice;

public sealed partial class FailResultScreen
{
    /// <summary>
    /// Wraps the pet, so that ShowAvatar can make it transparent without touching the pet itself.
    /// </summary>
    private readonly Node pivotCanvas;
    private readonly Node avatarObj;
    private readonly ImagePlayer avatar;
    private readonly Label failTitle;
    private readonly MultipleSlider multipleSlider;
    private readonly NiceButton reviewButton;
    private readonly NiceButton expertHelpButton;
    /// <summary>
    /// Built with a null caption, because Open chooses between going on and trying again for each
    /// result.
    /// </summary>
    private readonly NiceButton button;

    public FailResultScreen(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Hero(
                    pivotCanvas = Stack(pet = Figure(SpecificKeys.fail_screen_avatar)),
                    avatarObj = AvatarDisc(avatar = WholePhoto())
                ),
                Headline(
                    Subheading().InCapitals(Keys.failed_result).Tinted(Tone.RedText),
                    failTitle = Display().Plain(),
                    Body(Keys.do_not_give_up).Tinted(Tone.SecondText)
                ),
                AnswersCard(Subheading(Keys.results), multipleSlider = SplitMeter()),
                Row(
                    Space.M,
                    reviewButton = Button(Keys.review_result_button, GoToReviews, NiceButton.Style.Neutral)
                        .Share(),
                    expertHelpButton = Button(Keys.expert_help, ExpertHelpAction, NiceButton.Style.Neutral)
                        .Share()
                )
            ),
            Footer(
                button = Button(null, Continue),
                TextButton(Keys.exit_exit_confirm_practice, ExitResultScreen)
            )
        );
}
