/*
 * Sets the main button's state, look and text together, and turns a press into the next step of
 * the practice. SetupButton picks the look once a question's state has been set or restored, and
 * the SetButtonTo methods all go through SetButton. A press enters at OnMainButton and reaches
 * Proceed, which decides by mode, question type and answer state, not by buttonState.
 */
namespace Core.Practice;

// What the main button says, and what pressing it does.
public sealed partial class PracticeScreenController
{
    public RaiseButtonState buttonState { get; private set; }

    /// <summary>Enter checks an answer, and moves on once it has been judged, as the main button does.</summary>
    public override NiceButton? EnterButton => layout.button;

    /// <summary>
    /// The conversation case comes first, so its last turn reads as the end even in test mode.
    /// </summary>
    private string ContinueKey =>
        practice is { isConversation: true } && IsLastQuestion ? Keys.end
        : IsTestMode ? Keys.answer
        : Keys.btn_continue;

    public void SetButtonText(string text) => layout.button.text.Text = text;

    public void SetButtonToAnswer() =>
        SetButton(RaiseButtonState.Answer, layout.SetButtonToInactive, Keys.answer);

    public void SetButtonToCheck() => SetButton(RaiseButtonState.Check, layout.SetButtonToActive, Keys.check);

    public void SetButtonToContinue() => SetButton(RaiseButtonState.Continue, ContinueLook(), ContinueKey);

    public void SetButtonToDisableContinue()
    {
        if (buttonState != RaiseButtonState.DisableContinue)
            SetButton(RaiseButtonState.DisableContinue, layout.SetButtonToInactive, key: null);
    }

    public void SetButtonToFinish()
    {
        if (buttonState != RaiseButtonState.Finish)
            SetButton(RaiseButtonState.Finish, layout.SetButtonColorToCorrect, Keys.end);
    }

    /// <summary>
    /// A null key leaves the text as it was, so a disabled continue button keeps its last words.
    /// </summary>
    private void SetButton(RaiseButtonState newState, Action applyLook, string? key)
    {
        buttonState = newState;
        applyLook();
        if (key is not null)
            SetButtonText(i18n.Translate(key));
    }

    /// <summary>Under a ribbon the button takes the colour of the judgement.</summary>
    private Action ContinueLook() =>
        evaluationState switch
        {
            _ when !IsStudyMode || !IsTwoSteps => layout.SetButtonToActive,
            AnswerEvaluationState.Correct => layout.SetButtonColorToCorrect,
            AnswerEvaluationState.Semicorrect => layout.SetButtonColorToSemicorrect,
            _ => layout.SetButtonColorToIncorrect,
        };

    private void SetupButton()
    {
        var isCard = QuestionType == QuestionModelType.FlashCard;
        var isSeenCard = isCard && (WasAnswered || CurrentResult is { result: true });
        // A test question of another type matches no branch here and keeps the button it already
        // has, such as the continue button set by RestoreAnswer.
        if (isSeenCard || QuestionType == QuestionModelType.ECard)
            SetButtonToContinue();
        else if (QuestionType == QuestionModelType.Flash && state == QuestionState.NonAnswered)
            SetButton(RaiseButtonState.Answer, layout.SetButtonToActive, Keys.begin);
        else if (IsStudyMode || isCard)
            SetButtonToAnswer();
    }

    private void OnMainButton()
    {
        if (unreadable.Node.Active)
            GoBackForce();
        else if (IsAsking && !isPlayingQuestions)
            Proceed();
    }

    private void Proceed()
    {
        // The order matters. A study question already dealt with moves on whatever its state. A
        // follow-up question never counts as answered, so it moves on only through the
        // PostEvaluating branch. A study question still unanswered falls through, and the press
        // does nothing.
        if (IsStudyMode && WasAnswered)
            EndQuestion();
        else if (QuestionType == QuestionModelType.Flash && state == QuestionState.NonAnswered)
            BeginFlash();
        else if (QuestionType == QuestionModelType.ECard)
            FinishReading();
        else if (IsTestMode)
            EndTestQuestion();
        else if (state == QuestionState.PostEvaluating)
            EndQuestion();
        else if (state == QuestionState.Answered)
            Evaluate();
    }

    private void BeginFlash()
    {
        (questionController as FlashController)?.flashItemsController.Begin();
        SetButtonToAnswer();
    }

    private void FinishReading()
    {
        // Evaluation goes first because ending the question advances questionIndex, by which
        // CurrentResult finds the result.
        Evaluate();
        EndQuestion();
    }
}
