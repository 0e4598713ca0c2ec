/*
 * Covers two aids of the study mode, the switch that lets cards play themselves and the Cls
 * button, by looking at the practice layout's controls while a session runs. Both outlast the
 * question that brought them, so the tests follow them across several questions.
 */
using static Core.Questions.QuestionModelType;

namespace Core.Tests;

public sealed class StudyAidsTests : SessionTest
{
    private static bool IsSwitchShown => Layout.autoPlaySwitch.Node.IsActiveInTree;

    private static bool IsClsShown =>
        Layout
            .Node.FindAllBelow<ButtonControler>()
            .Single(button => button.Node.Name == "Cls")
            .animator.isVisible;

    [Fact]
    public void A_run_of_cards_plays_itself_until_a_question_that_cannot_and_then_the_main_button_works_again()
    {
        // Only flash cards get the app's own screen. The fourth question stays scripted, which
        // AnswerAndGoOn at the end depends on, since Shown accepts nothing else.
        UseRealScreen(FlashCard);
        Play(Ask(FlashCard), Ask(FlashCard), Ask(FlashCard), Ask());
        Assert.True(IsSwitchShown);

        Tap(Layout.autoPlaySwitch);
        PressMain();
        Assert.Equal((0, true), (Session.questionIndex, Session.isPlayingQuestions));
        // Nothing is pressed during this wait, so the three cards have to advance by themselves.
        StepUntil(() => Session.questionIndex == 3, limitSeconds: 20);
        StepSeconds(1);

        Assert.Equal(
            (false, false, false),
            (IsSwitchShown, Layout.autoPlaySwitch.on, Session.isPlayingQuestions)
        );
        AnswerAndGoOn("right");
        Assert.True(HasEnded);
    }

    [Fact]
    public void The_cls_button_stays_after_the_question_that_offers_it_until_the_ribbon_hides_it()
    {
        Play(Ask() with { clsEnabled = true }, Ask(), Ask());
        Assert.True(IsClsShown);

        // The next question does not offer Cls, so a button that is still visible was carried over
        // from the first.
        Session.SkipQuestion();
        StepSeconds(1);
        Assert.Equal((1, true), (Session.questionIndex, IsClsShown));

        Shown.Give("right");
        PressMain();
        Assert.False(IsClsShown);
    }
}
