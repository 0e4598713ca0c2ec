/*
 * Plays whole practices through the real session with scripted questions, and checks how skips,
 * answers and endings change the question index, the lives and the results. A test lines up its
 * questions with Play, or with Serve and Load when it needs options that Play does not take, and
 * then acts through Shown, Session and the layout's buttons. Practices begin with three lives,
 * which is the figure the assertions count down from. Several tests set HoldsItsEnd to freeze a
 * question while it is ending, act in that gap, and then release it and step on.
 */
using static Core.Questions.QuestionModelType;

namespace Core.Tests;

public sealed class SessionFlowTests : SessionTest
{
    [Fact]
    public void The_session_ends_after_the_question_that_took_the_last_life()
    {
        Play(Ask(), Ask(QuestionModelType.Voice), Ask(QuestionModelType.Voice), Ask(), Ask());
        AnswerAndGoOn("wrong");
        AnswerAndGoOn("misheard");
        // Two misses have cost one life between them: the grid question took it, and the misheard
        // voice question was free. The skip that follows does cost one, leaving 1 for the fourth
        // question to take. The fifth is never reached, hence the final false among the answered
        // flags.
        Assert.Equal(2, Lives);
        Session.SkipQuestion();
        Assert.Equal((1, false), (Lives, HasEnded));

        StepSeconds(1);
        AnswerAndGoOn("wrong");

        Assert.True(HasEnded);
        Assert.Equal([true, true, false, true, false], Results.Select(result => result.answered));
    }

    [Fact]
    public void A_skip_is_ignored_once_the_answer_is_judged_and_while_the_question_ends()
    {
        Play(Ask(method: EvaluateMethod.SingleStep), Ask(), Ask(), Ask());
        // With SingleStep, giving the answer is enough to have it judged, so the skip after it
        // must change nothing. One press of the main button then continues, where a TwoSteps
        // question needs two.
        Shown.Give("right");
        Session.SkipQuestion();
        Assert.Equal((0, 3), (Session.questionIndex, Lives));
        PressMain();

        var slow = Shown;
        // Holding the end keeps the second question on its way out during both skips. The first
        // skip costs a life and the second must be dropped, giving index 2 and 2 lives; if both
        // counted, it would be index 3 and 1 life.
        slow.HoldsItsEnd = true;
        Session.SkipQuestion();
        Session.SkipQuestion();
        slow.HoldsItsEnd = false;
        Step(2);

        Assert.Equal((2, 2), (Session.questionIndex, Lives));
    }

    [Fact]
    public void Pressing_continue_again_neither_advances_twice_nor_lands_on_skip()
    {
        Play(Ask(), Ask(), Ask(), Ask());
        var slow = Shown;
        slow.HoldsItsEnd = true;
        AnswerAndGoOn("right");
        // AnswerAndGoOn has already pressed continue, so this press falls while the end is held
        // and must not queue a second advance.
        PressMain();
        slow.HoldsItsEnd = false;
        Step(6);

        // The tap comes only six frames after the release. Taken as a skip, it would cost a life
        // and move the index from 1 to 2.
        Tap(Layout.Node.FindAllBelow<ButtonControler>().Single(button => button.Node.Name == "RightButton"));

        Assert.Equal((1, 3), (Session.questionIndex, Lives));
    }

    [Fact]
    public void A_question_that_is_sliding_out_cannot_answer_for_the_next()
    {
        Play(Ask(), Ask());
        var skipped = Shown;
        Session.SkipQuestion();

        // Choose raises both the change and the forced evaluation from the screen that was left.
        // If the session still listened to it, the next question would be judged or a second life
        // lost; the 2 lives reflect the skip alone.
        skipped.Choose("wrong");

        Assert.Equal((QuestionState.NonAnswered, 2), (Session.state, Lives));
    }

    [Fact]
    public void The_turns_of_a_conversation_share_a_screen_which_goes_when_another_type_follows()
    {
        Play(Ask(Conversation), Ask(Conversation), Ask());
        var conversation = Shown;
        AnswerAndGoOn("right");
        // One screen instance serves both turns, which is why ScriptedQuestion ignores Close for a
        // conversation. The grid question after them needs another screen, and the old one is then
        // destroyed.
        Assert.Same(conversation, Shown);

        AnswerAndGoOn("right");

        Assert.True(conversation.IsDestroyed);
    }

    [Fact]
    public void A_skip_in_a_conversation_that_began_with_indications_moves_on()
    {
        // The base constructor turns testingMode on. It is switched off here before the session
        // opens, and the session then begins with its indications.
        DataManager.testingMode = false;
        Serve([Ask(Conversation), Ask(Conversation)], isConversation: true, indications: "Speak up.");
        Load(Session.Open(PracticeType.Normal));
        Assert.True(Session.isPresentation);
        Assert.Single(Session.Node.FindAllBelow<IndicationsScreenController>()).onStart.Raise();

        Session.SkipQuestion();

        Assert.Equal((1, 2), (Session.questionIndex, Lives));
    }

    [Fact]
    public void A_practice_that_is_being_swapped_for_a_fresh_one_cannot_be_finished()
    {
        Play(Ask());
        var slow = Shown;
        slow.HoldsItsEnd = true;
        // Accepting the offer starts the swap, but the held question keeps the old practice on the
        // screen. A skip in that state must cost no life.
        Session.CLSButtonClick();
        Screens.TwoOptions.OnRight();

        Session.SkipQuestion();
        Assert.Equal(3, Lives);
        slow.HoldsItsEnd = false;
        // The type alone is not enough to wait for, since the new practice also needs a question
        // on the screen before it can be answered. The server gives the same single question for
        // it, so one right answer ends it.
        StepUntil(() => Session is { PracticeType: PracticeType.Cls, questionController: not null });
        StepSeconds(1);
        AnswerAndGoOn("right");

        Assert.True(HasEnded);
    }

    [Fact]
    public void Clips_are_followed_by_three_questions_that_cost_lives_and_leave_no_screen_or_result_behind()
    {
        // The null entry is passed over, so the clips are followed by question 7 and then question
        // 9.
        FollowUps = """
            {"multipleChoiceQuestion":{"id":7,"evaluateMethod":0},"connectionQuestion":null,"fillInQuestion":{"id":9}}
            """;
        Play(Ask(PrepClip), Ask(PrepClip));
        Session.SkipQuestion();
        Session.SkipQuestion();
        StepSeconds(1);
        // Two skipped clips have cost nothing. The lives start to fall with the follow-up
        // questions, from 3 to 2 at question 7.
        Assert.Equal((7, 3), (Session.question?.id, Lives));
        Assert.Single(Session.Node.FindAllBelow<QuestionScreenController>());

        Assert.Single(Session.Node.FindAllBelow<ReportScreenController>()).SendError();
        StepUntil(() => Server.Requests.Any(request => request.Path == "/questions/7/reportMistake"));
        StepSeconds(1);

        // Choose forces the evaluation itself, so a single press is enough to continue.
        Shown.Choose("wrong");
        PressMain();
        Assert.Equal((9, 2), (Session.question?.id, Lives));
        AnswerAndGoOn("wrong");

        Assert.True(HasEnded);
        // The follow-up questions were answered wrongly, yet no failed result may show up in the
        // practice's own results.
        Assert.All(Results, result => Assert.True(result.result));
    }

    [Fact]
    public void A_flight_of_clips_lands_its_pet_before_the_follow_up_questions()
    {
        FollowUps = """
            {"multipleChoiceQuestion":{"id":7,"evaluateMethod":0},"connectionQuestion":null,"fillInQuestion":null}
            """;
        Serve([Ask(PrepClip)], isFlight: true);
        Load(Session.Open(PracticeType.Normal));
        var pet = Assert.Single(Session.Node.FindAllBelow<FlyingPetController>());
        Assert.True(pet.Node.Active);

        Session.SkipQuestion();
        StepSeconds(1);

        Assert.Equal((7, false), (Session.question?.id, pet.Node.Active));
    }

    [Fact]
    public void Clips_without_follow_up_questions_end_at_once()
    {
        Play(Ask(PrepClip));
        Session.SkipQuestion();
        StepSeconds(1);

        Assert.True(HasEnded);
    }

    [Fact]
    public void With_the_timer_switched_off_a_question_waits_for_ever()
    {
        DataManager.timerOnMode = false;
        // Five seconds are stepped against a limit of two, so a running timer would have closed
        // the question and changed its state.
        Play(Ask(seconds: 2));
        StepSeconds(5);

        Assert.Equal((QuestionState.NonAnswered, 3), (Session.state, Lives));
    }

    [Fact]
    public void Finishing_early_stamps_what_is_left_without_answering_it()
    {
        Serve([Ask(), Ask(), Ask()]);
        Load(Session.Open(PracticeType.CourseDiagnostic));
        AnswerAndGoOn("right");

        PressBack();
        Screens.ThreeOptions.OnCenter();

        Assert.Equal([true, false, false], Results.Select(result => result.answered));
        // The stamp is expected on the two questions that were never answered as well as on the
        // first. The pattern checks the shape of the date, not its value.
        Assert.All(
            Results,
            result =>
                Assert.Matches(
                    @"^ana \d\d/\d\d/\d{4} \d\d:\d\d:\d\d$",
                    $"{result.userId} {result.dateFinished}"
                )
        );
    }
}
