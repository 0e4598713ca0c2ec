/*
 * Turns a question model into a body and a list of answer views, and binds their taps to the base
 * class. Setup builds the question; SetupReview runs the same Setup with IsReview on, then marks
 * the stored answer and locks the views.
 */
namespace Core.Questions;

/// <summary>A question answered by selecting one answer, or several, among texts, pictures or recordings.</summary>
public class MultipleChoicesController(Node node)
    : ChoiceQuestionController<QuestionMultipleChoicesModel>(node)
{
    /// <summary>The kinds of answer view.</summary>
    public enum ItemType
    {
        Text = 0,
        Image = 1,
        Full = 2,
        Audio = 3,
    }

    public bool IsReview { get; private set; }

    public override void Setup(QuestionMultipleChoicesModel question)
    {
        base.Setup(question);
        ComposeBody();
        SetAsFlight(false);
        // Two correct answers let each tap toggle its own answer; with one or none, a tap replaces
        // the selection.
        choices.isMultiSelect = question.answers.Count(answer => answer.isCorrect) > 1;
        foreach (var answer in question.answers)
            AddAnswer(answer);
        // The tile height depends on the kind of tile that was added last, so the sizing follows
        // the loop.
        FinishChoices();
        body.PlayVideo();
    }

    public override void SetupReview(QuestionMultipleChoicesModel question, QuestionResultModel result)
    {
        // Set before Setup, because AddAnswer reads it to leave the taps unbound.
        IsReview = true;
        Setup(question);
        // Only a plain multiple choice is stored as an identifier.
        choices.MarkReview(result.selectedAnswerId is { Length: > 0 } id ? id : result.rawAnswer);
        choices.SetInteractive(false);
    }

    private void ComposeBody()
    {
        var (text, code) = (QuestionModelType)question.type switch
        {
            QuestionModelType.MultipleChoices or QuestionModelType.OpenMultipleChoices => (
                question.body,
                null
            ),
            QuestionModelType.CodeMultipleChoice => ((string?)null, question.body),
            _ => throw new ArgumentOutOfRangeException(
                nameof(question),
                question.type,
                "Not a choice question."
            ),
        };
        body.Setup(question, question.definitions, text, code);
    }

    private void AddAnswer(QuestionMultipleChoicesModel.AnswerModel answer)
    {
        var view = choices.Add(answer.id, answer.isCorrect, answer.body, answer.imageUrl, answer.audioUrl);
        // One recording is enough to turn this on for the whole question, so that a tap plays it
        // without being judged at once.
        isTwoSteps |= view is MC_Answer_Audio;
        if (!IsReview)
            view.onValueChanged.Add(value => OnTap(view, value));
    }
}
