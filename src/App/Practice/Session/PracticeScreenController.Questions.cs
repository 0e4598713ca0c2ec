using static Core.Questions.QuestionScreenController;

namespace Core.Practice;

// Putting a question on screen, and moving on from it.
public sealed partial class PracticeScreenController
{
    private const float StreakMessageTime = 3;
    private const int ChallengePoints = 10;

    private DateTime startTime;
    private bool invertOpen;
    private Routine? questionEnd;

    public int questionIndex { get; private set; }

    public QuestionModel? question { get; private set; }

    public QuestionModelType QuestionType { get; private set; }

    public QuestionScreenController? questionController { get; private set; }

    private bool IsLastQuestion => questionIndex == Questions.Length - 1;

    /// <summary>False while there is no question to act on: before the first, between two, and after the end.</summary>
    private bool IsAsking =>
        !isOver && questionController is not null && questionEnd is not { IsDone: false };

    /// <summary>None for a follow-up question, whose answer is not kept.</summary>
    private QuestionResultModel? CurrentResult =>
        IsAfterQuestions ? null : sheet.Results.ElementAtOrDefault(questionIndex);

    private bool WasAnswered => !IsAfterQuestions && sheet.IsAnswered(questionIndex);

    /// <summary>What a presentation does when the learner is ready.</summary>
    public void SetupFirstQuestion()
    {
        isPresentation = false;
        SetupQuestion(0);
    }

    public void SetupQuestion(int index)
    {
        invertOpen = index < questionIndex;
        questionIndex = index;
        quickMessage.Hide();
        if (IsLastQuestion)
        {
            checkingNotAnsweredTestQuestions = false;
            RateManager.Instance.Prepare();
        }
        if (CurrentResult is not { } result)
        {
            DismissQuestionScreen();
            EndPractice(skipRemainingQuestions: false);
            return;
        }

        result.difficulty = Questions[index].difficulty;
        if (!Ask(Questions[index], (QuestionModelType)result.type))
            return;
        CheckQuestionStreak(result);
        if (IsTestMode && WasAnswered)
            RestoreAnswer(result);
        else
            UpdateState(QuestionState.NonAnswered);
        if (question is { autoplay: true } && questionController is FlashCardController card)
            card.PlayQuestionAudio();
        if (IsChallenge)
            challengeController.StartChallengeRound(ChallengePoints, Questions[index].questionsTimer);
        SetupLayout();
    }

    public void LastQuestion() => SetupQuestion(questionIndex - 1);

    /// <summary>Moves on once the question screen has finished. Asking again meanwhile does not move twice.</summary>
    public void EndQuestion()
    {
        if (IsAsking)
            questionEnd = StartRoutine(End());
    }

    private IEnumerable<Wait> End()
    {
        questionIndex++;
        yield return Wait.For(questionController?.EndQuestion() ?? []);
        questionEnd = null;
        MoveOn();
    }

    private void MoveOn()
    {
        ResetControllers();
        if (!IsAfterQuestions && practice is { remainingLives: > 0 } && questionIndex < Questions.Length)
            SetupQuestion(questionIndex);
        else
            EndPractice(skipRemainingQuestions: false);
    }

    private void ResetControllers() => layout.HidenRibbon(hard: false);

    /// <summary>Replaces the question on screen. One that cannot be shown is passed over, and false is returned.</summary>
    private bool Ask(QuestionModel? next, QuestionModelType type)
    {
        ResetControllers();
        questionController = GetController(type);
        (question, QuestionType, startTime) = (next, type, Host.Current.LocalNow);
        if (next is not null && questionController is not null)
        {
            reportController.SetQuestionId(CurrentResult?.questionId ?? next.id);
            SetupQuestionController(questionController, next);
            return true;
        }

        Log.Error($"Cannot show a question of type {type}");
        DestroyQuestionScreen();
        questionIndex++;
        MoveOn();
        return false;
    }

    /// <summary>A new screen in place of the old one, except that the turns of a conversation share theirs.</summary>
    private QuestionScreenController? GetController(QuestionModelType type)
    {
        if (type == QuestionModelType.Conversation && QuestionType == type && questionController is not null)
            return questionController;
        DismissQuestionScreen();
        Log.Info($"Question of type: {type}");
        return QuestionScreens.Create(type, primaryScreensParent);
    }

    private void SetupQuestionController(QuestionScreenController screen, QuestionModel model)
    {
        screen.Setup(model);
        screen.Open(invertOpen ? OpenDirection.FromLeft : OpenDirection.FromRight);
        hasNewAnswer = isRecordedNow = false;
        if (
            QuestionType == QuestionModelType.ECard
            || (QuestionType == QuestionModelType.FlashCard && WasAnswered)
        )
        {
            SetButtonToContinue();
            return;
        }

        if (IsFlight && screen is MultipleChoicesController choices)
            choices.SetAsFlight(true);
        flightController.FlyOver(IsFlight ? (screen as MultipleChoicesController)?.top : null);
        if (screen is TypeWordController speller)
        {
            speller.SetOnCompletedWord(
                WhileShown(screen, IsStudyMode ? SetButtonToCheck : SetButtonToContinue)
            );
            speller.SetOnDiscompletedWord(WhileShown(screen, SetButtonToAnswer));
        }
        screen.OnChangeAnswerState = WhileShown(screen, () => FollowAnswerState(screen.IsAnswered));
        if (IsTestMode)
            screen.OnChangeAnswer = WhileShown(screen, Evaluate);
        else
            screen.OnForceEvaluate = WhileShown(screen, Evaluate);
    }

    /// <summary>A screen lives on while it slides out, and must not speak for the question that follows it.</summary>
    private Action WhileShown(QuestionScreenController screen, Action action) =>
        () =>
        {
            if (screen == questionController && IsAsking)
                action();
        };

    /// <summary>Slides the question out. A conversation would ignore that and stay, so it goes at once.</summary>
    private void DismissQuestionScreen()
    {
        if (QuestionType == QuestionModelType.Conversation)
            questionController?.Close();
        else
            questionController?.Close(invertOpen ? CloseDirection.ToRight : CloseDirection.ToLeft);
        questionController = null;
    }

    private void DestroyQuestionScreen()
    {
        questionController?.Close();
        questionController = null;
    }

    private void CheckQuestionStreak(QuestionResultModel result)
    {
        if (result.answered)
            return;
        var count = AnswerStreak.Before(questionIndex, sheet.Results);
        Log.Info($"Question streak {count}");
        if (AnswerStreak.MessageFor(count) is { } message)
            quickMessage.Show(message, StreakMessageTime);
    }

    private void SetupLayout()
    {
        // The foot can still be used while the extra actions are open, and those belong to the question before.
        layout.CloseExtraButtons();
        SetupAutoPlayableQuestion();
        SetupButton();
        SetupTopBar();
        SetupExtraButtons();
    }
}
