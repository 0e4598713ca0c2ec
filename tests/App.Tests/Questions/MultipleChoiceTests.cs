/*
 * Drives the multiple-choice screen with taps and checks what it selects, reports, judges and
 * marks. Most tests build answers with Texts, open a live screen through Ask, tap through Pick and
 * then read the screen or its answer views; the review test instead sets its screen up by hand
 * with a stored result. How many answers are correct matters throughout: with one, a new tap
 * replaces the choice, while with two or more the taps add up. The media tests rely on the base
 * class's server, and the layout tests compare canvas rectangles after the scroll has had time to
 * settle.
 */
using static Core.Questions.MC_Answer.Evaluation;
using Choice = Core.Questions.QuestionMultipleChoicesModel.AnswerModel;

namespace Core.Tests;

public sealed class MultipleChoiceTests : QuestionTest
{
    /// <summary>
    /// Answer 0 is correct and answer 1 is tapped, so the tap is judged once, as false. The late
    /// tap on answer 0 must add no second judgement, since the screen is locked by then. The marks
    /// show the missed right answer, the wrong choice and, as null, an answer that was neither.
    /// </summary>
    [Fact]
    public void WithoutTwoSteps_ASingleChoiceIsJudgedOnTheTap_AndThenMarkedAndLocked()
    {
        var screen = Ask(Texts(true, false, false));
        screen.isTwoSteps = false;
        List<bool> judged = [];
        screen.OnForceEvaluate = () => judged.Add(screen.AutoEvaluate());

        Pick(screen, 1);
        screen.OnIncorrect(new EvaluationModel());
        screen.SetInteractable(false);
        Pick(screen, 0);

        Assert.Equal([false], judged);
        Assert.Equal([CorrectButUnmarked, Wrong, null], Marks(screen));
    }

    /// <summary>
    /// The callback reads the screen while it runs, so the selection must be updated before the
    /// report goes out. The taps select 10, replace it with 11, then clear 11 by tapping it again.
    /// IsAnswered is true at the end although that last tap emptied the raw answer.
    /// </summary>
    [Fact]
    public void EveryChangeIsReported_OnceTheSelectionIsFinal()
    {
        var screen = Ask(Texts(false, true));
        List<(string, bool)> recorded = [];
        screen.OnChangeAnswer = () => recorded.Add((screen.GetRawAnswer(), screen.AutoEvaluate()));

        Pick(screen, 0, 1, 1);

        Assert.Equal([("10", false), ("11", true), ("", false)], recorded);
        Assert.True(screen.IsAnswered);
    }

    /// <summary>
    /// Answers 0 and 1 are correct. In 0, 1, 0, 2 the third tap clears answer 0 and frees its slot,
    /// which answer 2 then takes; 11 and 12 remain and 12 is sent, so neither the smallest id nor
    /// the earliest tap decides. A third choice on top of the right pair makes the answer wrong,
    /// and clearing everything leaves an empty, unanswered screen.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, true, "10")]
    [InlineData(new[] { 1 }, false, "11")]
    [InlineData(new[] { 0, 1, 2 }, false, "10")]
    [InlineData(new[] { 0, 1, 0, 2 }, false, "12")]
    [InlineData(new[] { 0, 2, 0, 2, 1, 0 }, true, "10")]
    [InlineData(new[] { 0, 0 }, false, "")]
    public void SeveralChoicesWaitForTheCheck_AndSendTheIdInTheLowestSlot(
        int[] taps,
        bool isCorrect,
        string raw
    )
    {
        var screen = Ask(Texts(true, true, false));
        // With two correct answers a single tap cannot settle the question, so a forced evaluation
        // on any tap fails the test.
        screen.OnForceEvaluate = () => Assert.Fail("Judged on a tap.");

        Pick(screen, taps);

        Assert.Equal(
            (isCorrect, raw, raw != ""),
            (screen.AutoEvaluate(), screen.GetRawAnswer(), screen.IsAnswered)
        );
    }

    [Fact]
    public void AWholeSelectionComesBackOnANewScreen()
    {
        // Tapping 2 before 0 makes the raw answer 12 instead of 10. The final check for 12
        // therefore proves that the slots come back in their order, not just the set of chosen
        // answers.
        var first = Ask(Texts(true, false, true));
        Pick(first, 2, 0);
        var kept = first.GetAnswer();
        first.Close();

        var second = Ask(Texts(true, false, true));
        second.SetAnswer(kept);

        Assert.Equal([true, false, true], second.choices.answers.Select(view => view.isOn));
        Assert.Equal((true, true, "12"), (second.IsAnswered, second.AutoEvaluate(), second.GetRawAnswer()));
    }

    /// <summary>
    /// Answers 0 and 1 are correct, and 0 and 2 are chosen. The correct answer that was missed gets
    /// the disabled colour, so green is left for what the user got right.
    /// </summary>
    [Fact]
    public void AfterAWrongChoice_OnlyTheChosenCorrectAnswerHasAGreenBorder()
    {
        var screen = Ask(Texts(true, true, false));
        Pick(screen, 0, 2);
        screen.OnIncorrect(new EvaluationModel());

        Assert.Equal<Color?>(
            [Tone.Green.Now(), Tone.Disabled.Now(), Tone.Red.Now()],
            screen.choices.answers.Select(view => view.Node.Get<Box>()?.OutlineColor)
        );
    }

    /// <summary>
    /// Ids 10 and 11 exist and 10 is correct. A stored id that matches no answer, such as 99, marks
    /// nothing as wrong but still reveals the correct one.
    /// </summary>
    [Theory]
    [InlineData("10", Correct, null)]
    [InlineData("11", CorrectButUnmarked, Wrong)]
    [InlineData("99", CorrectButUnmarked, null)]
    public void AReviewMarksTheStoredAnswer(
        string stored,
        MC_Answer.Evaluation right,
        MC_Answer.Evaluation? wrong
    )
    {
        var question = Question(Texts(true, false));
        var screen = Create<MultipleChoicesController>(question);
        // Create is used instead of Open because Open would set the question up for live play and
        // make it interactable. The tap that follows must leave the marks as the stored answer set
        // them.
        screen.SetupReview(question, new QuestionResultModel { selectedAnswerId = stored });
        screen.Open();
        Pick(screen, 1);

        Assert.Equal([right, wrong], Marks(screen));
    }

    /// <summary>
    /// With the title at the top, the ribbon's edge runs across an answer's card; the page keeps the title in view and
    /// comes to rest where the edge cuts no line of an answer's text, the card standing half under the ribbon.
    /// </summary>
    [Fact]
    public void AJudgedAnswerRisesClearOfTheRibbonWithTheTitleInViewAndNoTextCut()
    {
        var screen = Ask(Texts(false, true, false, false, false, false, false, false, false));
        // The cover has to be known before the answer is judged, because judging is what starts
        // the scroll.
        screen.ribbonCover = 280;
        Pick(screen, 0);
        screen.OnIncorrect(new EvaluationModel());
        StepSeconds(0.5f);

        var page = screen.Node.CanvasRect;
        // Canvas y grows upwards, so the ribbon's edge lies 280 above the bottom of the page.
        var (edge, top) = (page.Bottom + 280, page.Top);
        var scroll = screen.Node.FindAllBelow<ScrollView>().First();
        // The lower limit of 279 leaves one unit for rounding against the cover of 280.
        Assert.InRange(screen.choices.answers[1].Node.CanvasRect.Bottom - page.Bottom, 279, page.Height);
        // A line counts as cut only when it reaches more than one unit past the edge on both
        // sides.
        Assert.DoesNotContain(
            EdgeCuts.TextLines(scroll.Content),
            line => line.Bottom < edge - 1 && line.Top > edge + 1
        );
        var title = scroll.Content.Children.First(child => child.Active).FindBelow<Label>()!.Node.CanvasRect;
        Assert.True(
            title.Bottom >= edge && title.Top <= top + 1,
            $"{title} is not whole in view under {top}"
        );

        // What stays under the ribbon is within reach: at the end of the page the last answer clears it.
        scroll.Offset = scroll.Range;
        StepSeconds(0.1f);
        Assert.InRange(screen.choices.answers[^1].Node.CanvasRect.Bottom - page.Bottom, 279, 400);
    }

    /// <summary>
    /// The correct answer is the last of fifteen, and the wrong one at the top is tapped, so the
    /// page has to travel almost its whole length to show it.
    /// </summary>
    [Fact]
    public void ALongQuestionScrollsItsCorrectAnswerClearOfTheRibbon()
    {
        var screen = Ask(Texts([.. new bool[14], true]));
        screen.ribbonCover = 280;
        Pick(screen, 0);
        screen.OnIncorrect(new EvaluationModel());
        StepSeconds(0.5f);

        var clearance = screen.choices.answers[^1].Node.CanvasRect.Bottom - screen.Node.CanvasRect.Bottom;
        Assert.InRange(clearance, 250, 400);
    }

    /// <summary>
    /// The view type follows from the content: a picture alone, a text with a picture, or a text
    /// alone. Assert.Collection also fails if an answer is missing or extra.
    /// </summary>
    [Fact]
    public void MixedAnswersAreAllShown()
    {
        var screen = Ask(
            new() { imageUrl = Media("a.png") },
            new() { body = "b", imageUrl = Media("b.png") },
            new() { body = "c" }
        );

        Assert.Collection(
            screen.choices.answers,
            view => Assert.NotNull(Assert.IsType<MC_Answer_Image>(view).rawImageComponent.texture),
            view => Assert.IsType<MC_Answer_Full_Latex>(view),
            view => Assert.IsType<MC_Answer_Text_Latex>(view)
        );
        Assert.All(screen.choices.answers, view => Assert.True(view.Node.IsDrawn));
    }

    /// <summary>
    /// The second tap on a recording does not clear it, unlike a text answer. The address without a
    /// known extension gets a 404, so the tap on that answer must not take the selection away from
    /// id 1.
    /// </summary>
    [Fact]
    public void ARecordingStaysSelected_AndOneThatFailedCannotBePicked()
    {
        var screen = Ask(
            new() { id = 1, audioUrl = Media("a.wav") },
            new() { id = 2, audioUrl = Media("lost") }
        );
        screen.OnForceEvaluate = () => Assert.Fail("Judged on a tap.");

        Pick(screen, 0, 0, 1);

        Assert.Equal("1", screen.GetRawAnswer());
        Assert.True(AudioManager.instance.main.IsPlaying);
    }

    /// <summary>
    /// Locking blocks the selection but not the playback, so the raw answer stays empty while the
    /// sound runs.
    /// </summary>
    [Fact]
    public void ALockedRecordingCanStillBeHeard_ButNotPicked()
    {
        var screen = Ask(new Choice { id = 1, audioUrl = Media("a.wav") });
        screen.SetInteractable(false);

        Pick(screen, 0);

        Assert.Equal(("", true), (screen.GetRawAnswer(), AudioManager.instance.main.IsPlaying));
    }

    /// <summary>One long answer once stretched every row to its own height, around one-line answers.</summary>
    [Theory]
    [InlineData(75)]
    [InlineData(120)]
    [InlineData(400)]
    public void EachRowHoldsItsOwnText_AShortOneBesideALongOneStayingARowHigh(int length)
    {
        // Each word and its space take five characters, so 75 gives fifteen words and 400 gives
        // eighty.
        var screen = Ask(
            new() { body = "a" },
            new() { body = string.Join(' ', Enumerable.Repeat("word", length / 5)) }
        );
        var (shortRow, longRow) = (screen.choices.answers[0], screen.choices.answers[1]);
        var longText = Assert.IsAssignableFrom<MC_AnswerWithBorder>(longRow).textComponent;

        // 175 is the least height of a row. A longer text raises its own row to the text's height
        // plus a margin of Space.M above and below, and leaves the neighbour alone.
        Assert.Equal(175, shortRow.Node.Height, 0.5f);
        Assert.NotNull(longText);
        Assert.Equal(Math.Max(175, longText.Node.Height + 2 * Space.M), longRow.Node.Height, 0.5f);
    }

    /// <summary>
    /// Ids start at 10, so answer i has the id 10 + i and a raw answer of "12" means index 2.
    /// </summary>
    private static Choice[] Texts(params bool[] correct) =>
        [
            .. correct.Select(
                (isCorrect, i) =>
                    new Choice
                    {
                        id = 10 + i,
                        body = $"Answer {i}",
                        isCorrect = isCorrect,
                    }
            ),
        ];

    private static QuestionMultipleChoicesModel Question(Choice[] answers) =>
        new()
        {
            questionType = (int)QuestionModelType.MultipleChoices,
            body = "Which?",
            answers = answers,
        };

    /// <summary>
    /// A null mark means that the view was not judged. The sequence is lazy, so it reads the marks
    /// when the assertion runs through it.
    /// </summary>
    private static IEnumerable<MC_Answer.Evaluation?> Marks(MultipleChoicesController screen) =>
        screen.choices.answers.Select(view => view.Mark);

    private MultipleChoicesController Ask(params Choice[] answers) =>
        Open<MultipleChoicesController>(Question(answers));

    /// <summary>
    /// Taps go out in the given order, and repeating an index taps the same view again. The indices
    /// assume that views stand in the order of the model's answers.
    /// </summary>
    private void Pick(MultipleChoicesController screen, params int[] indices)
    {
        foreach (var index in indices)
            Tap(screen.choices.answers[index]);
    }
}
