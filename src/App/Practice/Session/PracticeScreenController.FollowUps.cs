namespace Core.Practice;

// The three questions that follow the clips of a clip practice. They cost lives, but are no part of the results.
public sealed partial class PracticeScreenController
{
    private const int NoAfterQuestion = -1;
    private const int LastAfterQuestion = 2;

    private PrepClipAfterQuestionsModel? afterQuestions;

    public int afterQuestionIndex { get; private set; } = NoAfterQuestion;

    public bool IsAfterQuestions => afterQuestionIndex >= 0;

    /// <summary>False when the practice has no follow-up questions, or none are left.</summary>
    private bool StartNextAfterQuestion()
    {
        if (practice is not { isPrepclip: true } || ++afterQuestionIndex > LastAfterQuestion)
            return false;
        StartRoutine(SetupAfterQuestion());
        return true;
    }

    private IEnumerable<Wait> SetupAfterQuestion()
    {
        invertOpen = false;
        DismissQuestionScreen();
        ResetControllers();
        UpdateState(QuestionState.NonAnswered);
        layout.HideExtraButtons();
        if (!IsFlight)
            top.SetLifesActive(true);
        if (afterQuestionIndex == 0)
            yield return Wait.For(LoadAfterQuestions());

        if (afterQuestions is null)
        {
            afterQuestionIndex = LastAfterQuestion + 1;
            EndPractice(skipRemainingQuestions: false);
        }
        else if (AskAfterQuestion(afterQuestions))
            SetupLayout();
    }

    private IEnumerable<Wait> LoadAfterQuestions()
    {
        top.SetProgress(0, LastAfterQuestion);
        afterQuestions = null;
        yield return Repository.GetPrepclipQuestion(
            this,
            DataManager.presentationwords,
            reply => afterQuestions = reply,
            RequestSettings.Background.SetOnGoBack(GoBackForce)
        );
    }

    private bool AskAfterQuestion(PrepClipAfterQuestionsModel questions) =>
        afterQuestionIndex switch
        {
            0 => Ask(AsChoice(questions.multipleChoiceQuestion), QuestionModelType.MultipleChoices),
            1 => Ask(questions.connectionQuestion, QuestionModelType.Connections),
            _ => Ask(questions.fillInQuestion, QuestionModelType.FillIn),
        };

    /// <summary>
    /// The first follow-up is a multiple choice by its place. Its screen refuses a type of another kind, which a
    /// record that left the type out would otherwise bring.
    /// </summary>
    private static QuestionMultipleChoicesModel? AsChoice(QuestionMultipleChoicesModel? question)
    {
        if (
            question is not null
            && (QuestionModelType)question.type
                is not (
                    QuestionModelType.MultipleChoices
                    or QuestionModelType.CodeMultipleChoice
                    or QuestionModelType.OpenMultipleChoices
                )
        )
            question.questionType = (int)QuestionModelType.MultipleChoices;
        return question;
    }
}
