namespace Core.Practice;

// Test mode: answers are recorded without a word, and the learner moves freely between the questions.
public sealed partial class PracticeScreenController
{
    /// <summary>The learner has answered since this question came on screen, as opposed to on an earlier visit.</summary>
    private bool hasNewAnswer;

    /// <summary>The result holds an answer that was given on this visit.</summary>
    private bool isRecordedNow;

    /// <summary>The arrows and the main button stop only at unanswered questions.</summary>
    public bool checkingNotAnsweredTestQuestions { get; private set; }

    public bool areAllQuestionsAnswered => sheet.AreAllAnswered;

    public int GetNextUnevaluatedQuestionIndex(int start, bool backward) =>
        sheet.NextUnanswered(start, backward);

    public void GoToFirstUnevaluatedQuestion()
    {
        checkingNotAnsweredTestQuestions = true;
        GoToUnevaluatedQuestion(0, backward: false);
    }

    /// <summary>With nothing unanswered ahead, the walk ends on the last question.</summary>
    public void GoToUnevaluatedQuestion(int start, bool backward)
    {
        var index = GetNextUnevaluatedQuestionIndex(start, backward);
        if (index != AnswerSheet.NoQuestion)
            SetupQuestion(index);
        else if (!backward)
            SetupQuestion(Questions.Length - 1);
    }

    private void SetupTestArrows()
    {
        var hasPrevious = checkingNotAnsweredTestQuestions
            ? GetNextUnevaluatedQuestionIndex(questionIndex - 1, backward: true) != AnswerSheet.NoQuestion
            : questionIndex > 0;
        layout.SetRight(layout.rightArrowButtonInfo, IsLastQuestion ? null : () => Step(backward: false));
        layout.SetLeft(layout.leftArrowButtonInfo, hasPrevious ? () => Step(backward: true) : null);
    }

    private void Step(bool backward)
    {
        if (!IsAsking)
            return;
        var neighbour = questionIndex + (backward ? -1 : 1);
        if (checkingNotAnsweredTestQuestions)
            GoToUnevaluatedQuestion(neighbour, backward);
        else
            SetupQuestion(neighbour);
    }

    /// <summary>A choice is recorded with every change, so clearing it would leave a wrong answer behind.</summary>
    private void WithdrawClearedAnswer()
    {
        if (!isRecordedNow || CurrentResult is null)
            return;
        sheet.Withdraw(questionIndex);
        top.SetProgress(GetCurrentProgress(), GetMaxProgress());
    }

    /// <summary>Most types come back blank. Their recorded answer stands, so the learner may simply move on.</summary>
    private void RestoreAnswer(QuestionResultModel result)
    {
        state = QuestionState.NonAnswered;
        questionController?.SetInteractable(true);
        if (result.answered)
            questionController?.SetAnswer(sheet.WholeAnswers[questionIndex] ?? result.selectedAnswerId);
        hasNewAnswer = false;
        SetButtonToContinue();
    }

    private void EndTestQuestion()
    {
        if (hasNewAnswer || !WasAnswered)
            Evaluate();

        if (IsLastQuestion && !areAllQuestionsAnswered)
            ConfirmFinishingTest();
        else if (checkingNotAnsweredTestQuestions)
            Step(backward: false);
        else
            EndQuestion();
    }

    private void ConfirmFinishingTest() =>
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.title_test_finish_confirm),
            i18n.Translate(Keys.subtitle_test_finish_confirm),
            i18n.Translate(Keys.resume_test_finish_confirm),
            GoToFirstUnevaluatedQuestion,
            i18n.Translate(Keys.exit_test_finish_confirm),
            EndQuestion,
            ignoreTouchOutside: true
        );
}
