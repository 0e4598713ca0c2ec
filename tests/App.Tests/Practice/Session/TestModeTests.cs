/*
 * Checks what sets the test mode apart: questions can be revisited, the gaps are offered at the
 * end, and one clock covers the whole test. Each test opens a practice in LessonMode.Test, moves
 * about with LastQuestion, SetupQuestion or the buttons, and reads the stored results by question
 * index.
 */
namespace Core.Tests;

public sealed class TestModeTests : SessionTest
{
    [Fact]
    public void An_answer_that_comes_back_blank_stands_until_a_new_one_is_given()
    {
        Play(LessonMode.Test, Ask(), Ask());
        Shown.Give("right");
        PressMain();

        // Going back brings the question up with no answer in it. Pressing on without giving one
        // must keep the stored "right", while the later "other" replaces it, and a wrong answer
        // costs no life here.
        Session.LastQuestion();
        PressMain();
        Assert.Equal((1, true, "right"), (Session.questionIndex, Results[0].result, Results[0].rawAnswer));

        Session.LastQuestion();
        Shown.Give("other");
        PressMain();
        Assert.Equal((3, false, "other"), (Lives, Results[0].result, Results[0].rawAnswer));
    }

    [Fact]
    public void A_choice_that_is_cleared_counts_as_unanswered_again()
    {
        Play(LessonMode.Test, Ask(QuestionModelType.MultipleChoices));
        Shown.Choose("right");
        Assert.Equal((true, "right"), (Session.areAllQuestionsAnswered, Results[0].selectedAnswerId));

        Shown.Choose("");

        Assert.Equal((false, false), (Session.areAllQuestionsAnswered, Results[0].answered));
    }

    [Fact]
    public void Checking_stops_only_at_the_gaps_and_ends_on_the_last_question()
    {
        Play(LessonMode.Test, Ask(), Ask(), Ask(), Ask(), Ask());
        // Leaves questions 1 and 3 open. Continuing from the last one brings up a choice of two,
        // whose left option starts the check of the gaps.
        foreach (var index in (int[])[0, 2, 4])
        {
            Session.SetupQuestion(index);
            Shown.Give("right");
            PressMain();
        }
        Screens.TwoOptions.OnLeft();
        StepSeconds(1);

        List<int> visited = [];
        // The bound on the count ends the loop even if checking never stops, so a failure shows as
        // a wrong list instead of a hang. As expected, it visits 1 and 3 and comes to rest on 4.
        while (Session.checkingNotAnsweredTestQuestions && visited.Count < Results.Length)
        {
            visited.Add(Session.questionIndex);
            Shown.Give("right");
            PressMain();
        }

        Assert.Equal([1, 3, 4], [.. visited, Session.questionIndex]);
    }

    [Fact]
    public void Neither_an_arrow_nor_the_end_of_the_test_brings_on_a_question_while_one_is_ending()
    {
        Play(LessonMode.Test, Ask(), Ask(), Ask());
        var slow = Shown;
        slow.HoldsItsEnd = true;
        slow.Give("right");
        PressMain();

        Tap(Layout.Node.FindAllBelow<ButtonControler>().Single(button => button.Node.Name == "RightButton"));
        Assert.Same(slow, Shown);

        // Asks for the end of the test while the first question is still held. After the release,
        // two frames must bring no other question in its place.
        Session.EndPractice(skipRemainingQuestions: false);
        slow.HoldsItsEnd = false;
        Step(2);
        Assert.Same(slow, Shown);
    }

    [Fact]
    public void One_clock_runs_for_the_whole_test_and_ends_it()
    {
        Play(LessonMode.Test, Ask(seconds: 3), Ask(seconds: 2), Ask(seconds: 1));
        // The limits add up to 3 + 2 + 1 = 6 seconds. The question shown has just one second of
        // its own, so surviving five shows that the sum counts; with the 0.6 seconds stepped in
        // Load, one more second passes six.
        Session.SetupQuestion(2);
        StepSeconds(5);
        Assert.False(HasEnded);

        StepSeconds(1);
        Assert.True(HasEnded);
    }
}
