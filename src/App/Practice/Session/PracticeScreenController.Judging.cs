/*
 * Runs a question through its states, from awaiting an answer to being judged, and settles what
 * each outcome costs. FollowAnswerState feeds UpdateState, whose handlers set the main button and,
 * for questions judged in one step, call Evaluate at once. Evaluate records the answer on the
 * sheet and passes a verdict to PostEvaluate, which gives feedback in study mode and moves the
 * state to PostEvaluating. SkipQuestion takes another path: it pays for the skip and ends the
 * question without a verdict.
 */
using System.Diagnostics;

namespace Core.Practice;

// Answers, their judgement, skips and lives.
public sealed partial class PracticeScreenController
{
    public QuestionState state { get; private set; }

    public AnswerEvaluationState evaluationState { get; private set; }

    /// <summary>For developers: under a debugger a skip counts as a right answer.</summary>
    public bool freeSkip { get; set; }

    /// <summary>
    /// False while there is no question, so the code then follows the one-step path.
    /// </summary>
    private bool IsTwoSteps => question?.evaluateMethod == EvaluateMethod.TwoSteps;

    /// <summary>
    /// Speech that was merely understood counts as half right, but only for a voice question or in
    /// a conversation practice.
    /// </summary>
    private bool IsHalfRight =>
        questionController is ISpokenQuestion { CurrentEvaluation: SpeechEvaluation.Understand }
        && (QuestionType == QuestionModelType.Voice || practice is { isConversation: true });

    private bool CanSkip => state != QuestionState.PostEvaluating;

    public void Evaluate()
    {
        // A screen may both report an answer and ask for it to be judged.
        if (questionController is null || (IsStudyMode && state == QuestionState.PostEvaluating))
            return;
        top.timer.PauseCountdown();
        var correct = questionController.AutoEvaluate();
        // Without a current result there is nothing to record, yet the verdict below still brings
        // feedback and can cost a life.
        if (CurrentResult is { } result)
            SetEvaluateData(result, correct);
        PostEvaluate(Verdict(correct), timerEnd: false);
    }

    public void SkipQuestion()
    {
        // While a conversation is being introduced there is no question to skip, so the skip
        // starts the first one and costs nothing.
        if (isPresentation && practice is { isConversation: true })
        {
            SetupFirstQuestion();
            conversationPresentation.Close();
            return;
        }
        if (!IsAsking || !CanSkip)
            return;

        top.timer.PauseCountdown();
        questionController?.AutoEvaluate();
        PayForSkip();
        questionController?.OnSkip();
        if (IsChallenge)
            challengeController.OnUserAnswer(correct: false);
        EndQuestion();
    }

    private void PayForSkip()
    {
        var result = CurrentResult;
        if (result is not null)
            AnswerSheet.Stamp(result, startTime);

        // A skipped clip is recorded as a right answer and costs no life. This needs a result to
        // write to: when there is none, the skip falls through and costs a life even in a clip
        // practice.
        if (result is not null && practice is { isPrepclip: true })
            SetEvaluateData(result, correct: true);
        else if (!freeSkip || !Debugger.IsAttached)
            LoseLife();
        else if (result is not null)
            result.result = result.answered = true;
    }

    private void FollowAnswerState(bool isAnswered)
    {
        // A card or a puzzle that is finished after its time ran out has been judged already.
        if (isAnswered && IsStudyMode && state == QuestionState.PostEvaluating)
            return;
        hasNewAnswer = isAnswered;
        // In a test the learner can clear an answer given earlier, so the recorded one has to be
        // taken back too.
        if (IsTestMode && !isAnswered)
            WithdrawClearedAnswer();
        UpdateState(isAnswered ? QuestionState.Answered : QuestionState.NonAnswered);
    }

    private void UpdateState(QuestionState newState)
    {
        // Set before the handlers run, because they can call back into this method. For a one-step
        // question, Answered leads through TakeAnswer, Evaluate and PostEvaluate to a nested call
        // with PostEvaluating; assigning afterwards would put Answered back over it.
        state = newState;
        if (state == QuestionState.NonAnswered)
            AwaitAnswer();
        else if (state == QuestionState.Answered)
            TakeAnswer();
        else
            AwaitContinue();
    }

    private void AwaitAnswer()
    {
        questionController?.SetInteractable(true);
        if (QuestionType is QuestionModelType.FlashCard or QuestionModelType.PrepClip)
            SetButtonToDisableContinue();
        else if (QuestionType != QuestionModelType.ECard)
            SetButtonToAnswer();
    }

    private void TakeAnswer()
    {
        // A two-step question waits for the main button, to check in study mode or to move on
        // otherwise. The rest do not wait: a flash card without answers has nothing to judge and
        // ends, and any other question is evaluated straight away.
        if (IsTwoSteps && IsStudyMode)
            SetButtonToCheck();
        else if (IsTwoSteps)
            SetButtonToContinue();
        else if (question is QuestionFlashModel { answers: [] })
            EndQuestion();
        else
            Evaluate();
    }

    private void AwaitContinue()
    {
        SetButtonToContinue();
        // Outside study mode the question stays open to touch, so that the answer can still be
        // changed.
        if (!IsStudyMode)
            return;
        questionController?.SetInteractable(false);
        // Without a ribbon to take the side buttons away, the skip button has to be seen to rest.
        if (!IsTwoSteps)
            SetupExtraButtons();
    }

    private void SetEvaluateData(QuestionResultModel result, bool correct)
    {
        AnswerSheet.Record(result, correct, questionController?.GetRawAnswer(), startTime);
        sheet.WholeAnswers[questionIndex] = questionController?.GetAnswer();
        isRecordedNow = true;
    }

    /// <summary>
    /// A question without the fitting phrase gets an empty message, which lets RibbonWording fall
    /// back to its standard texts.
    /// </summary>
    private EvaluateModel Verdict(bool correct) =>
        new()
        {
            result = new EvaluationModel
            {
                correct = correct,
                message = (correct ? question?.positivePhrase : question?.encouragingPhrase) ?? "",
                questionid = question?.id ?? 0,
            },
        };

    /// <summary>Only the first answer to a question is judged, and none in a test.</summary>
    private void PostEvaluate(EvaluateModel evaluate, bool timerEnd)
    {
        if (IsStudyMode && !WasAnswered)
        {
            if (evaluate.result.correct)
                OnCorrectAnswer(evaluate);
            else
                OnIncorrectAnswer(evaluate, timerEnd);
        }
        if (CurrentResult is not null)
            sheet.MarkAnswered(questionIndex);
        if (IsChallenge)
            challengeController.OnUserAnswer(evaluate.result.correct);
        if (!IsFlight)
            top.SetProgress(GetCurrentProgress() + 1, GetMaxProgress());
        UpdateState(QuestionState.PostEvaluating);
    }

    private void OnCorrectAnswer(EvaluateModel evaluate)
    {
        questionController?.OnCorrect(evaluate.result);
        if (QuestionType != QuestionModelType.FlashCard)
            AudioManager.instance.PlayTaDah();
        // Set before ShowRibbon, which picks its status from this field. A half-right answer keeps
        // the treatment of a right one: no life is lost, and only the ribbon's status differs.
        evaluationState = IsHalfRight ? AnswerEvaluationState.Semicorrect : AnswerEvaluationState.Correct;
        ShowRibbon(evaluate, correctAnswer: "", timerEnd: false);
        if (IsFlight)
            flightController.OnCorrect();
    }

    private void OnIncorrectAnswer(EvaluateModel evaluate, bool timerEnd)
    {
        questionController?.OnIncorrect(evaluate.result);
        AudioManager.instance.PlayError();
        evaluationState = AnswerEvaluationState.Incorrect;
        ShowRibbon(evaluate, questionController?.GetCorrectAnswer(), timerEnd);
        // Whether a mistake costs a life depends on the kind of practice and of question, unlike a
        // skip, which does not consult this rule.
        if (LifeRules.MistakeCostsLife(PracticeType, QuestionType))
            LoseLife();
        if (IsFlight)
            flightController.OnIncorrect();
    }

    private void ShowRibbon(EvaluateModel evaluate, string? correctAnswer, bool timerEnd)
    {
        if (!IsTwoSteps)
            return;
        var status = evaluationState switch
        {
            AnswerEvaluationState.Correct => RibbonStatus.Correct,
            AnswerEvaluationState.Semicorrect => RibbonStatus.SemiCorrect,
            _ => RibbonStatus.Wrong,
        };
        layout.ShowRibbon(status, evaluate.result.message, question?.explanations, correctAnswer, timerEnd);
        questionController?.ribbonCover = layout.RibbonCover;
    }

    private void LoseLife()
    {
        if (practice is null)
            return;
        // The count is lowered first and then compared: going from 3 to 2 plays the loss of one
        // life, going from 1 to 0 the loss of the last.
        top.SetLifes(--practice.remainingLives);
        if (practice.remainingLives == 0)
            top.LosseAllLife();
        else
            top.LosseLife();
    }
}
