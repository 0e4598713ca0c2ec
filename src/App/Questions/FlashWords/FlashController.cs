/*
 * Runs a question in two phases: the items flash on numbersCanvas, then the choices on
 * questionCanvas take over. Setup fills both layers at once, so that HandOver only has to fade one
 * out and the other in. The flashing waits in flashItemsController until its Begin is called, and
 * reports its end through the callback that starts HandOver. SetAnswer and OnIncorrect can cut
 * this short with CutToAnswers.
 */
namespace Core.Questions;

/// <summary>Items flash by one after another, and then a choice about them appears. Without answers it is only watched.</summary>
public sealed class FlashController : ChoiceQuestionController<QuestionFlashModel>
{
    private const float FadeTime = 0.5f;
    private const float MillisecondsPerSecond = 1000;

    /// <summary>A row of the answers takes about the room of so many word tiles.</summary>
    private const int WordsPerRow = 2;

    private readonly QuestionMascot mascot = new(new Node());
    private Routine? handOver;

    public FlashController(Node node)
        : base(node)
    {
        scroll.Content.Add(mascot).Node.SiblingIndex = choices.Node.SiblingIndex;
        node.Add(flashItemsController = new FlashItemController(new Node("Items")).Hidden());
    }

    public FlashItemController flashItemsController { get; }

    private Node numbersCanvas => flashItemsController.Node;

    private Node questionCanvas => scroll.Node;

    public override void Setup(QuestionFlashModel question)
    {
        base.Setup(question);
        // The choices are laid out already but stay invisible and deaf to taps until HandOver or
        // CutToAnswers releases them.
        numbersCanvas.Shown(true).Alpha = 1;
        (questionCanvas.Alpha, questionCanvas.TakesPointer) = (0, false);
        flashItemsController.petPivot.Instantiate();

        body.Setup(question, i18n.Translate(Keys.flash_math_message), "");
        SetAsFlight(false);
        // Two or more correct answers allow several to be picked. The count includes answers that
        // HasView leaves out below.
        choices.isMultiSelect = question.answers.Count(answer => answer.isCorrect) > 1;
        foreach (var answer in question.answers.Where(HasView))
            AddAnswer(answer);
        if (question.answers.Length > 0)
            FinishChoices();
        // Four text choices count as 8 words. All also holds for an empty list, so a question
        // without choices comes through here with 0.
        if (choices.answers.All(view => view is MC_Answer_Text))
            mascot.Accompany(question, choices.answers.Count * WordsPerRow, Mascot.Thinking);

        // "3,5,8" gives three items; a null or empty body still gives one, the empty text.
        var items = (question.body ?? "").Split(',');
        // The model counts in milliseconds and the waits in seconds: 800 becomes 0.8.
        var intervals = FlashItemController.GetTimesIntervals(
            items,
            question.flashInterval / MillisecondsPerSecond
        );
        // The routine is kept in handOver so that CutToAnswers can stop it halfway through a fade.
        flashItemsController.ShowItems(
            items,
            intervals,
            () => handOver = StartRoutine(HandOver()),
            question.definitions
        );
    }

    public override void Open(OpenDirection direction)
    {
        // Assigned before base.Open, so that the handler is in place when the opening ends.
        screenAnimator.OnEndOpenAnimation = flashItemsController.ShowPet;
        base.Open(direction);
    }

    /// <summary>A question that was answered on an earlier visit is not flashed again.</summary>
    public override void SetAnswer(object? answer)
    {
        CutToAnswers();
        base.SetAnswer(answer);
    }

    /// <summary>Time can run out before the last item has been shown, or the first.</summary>
    public override void OnIncorrect(EvaluationModel evaluation)
    {
        // Without choices there is nothing to cut to, so the items are left as they are.
        if (choices.answers.Count > 0)
            CutToAnswers();
        base.OnIncorrect(evaluation);
    }

    /// <summary>
    /// A recording alone is not enough: an answer with neither text nor picture gets no view.
    /// </summary>
    private static bool HasView(QuestionFlashModel.AnswerModel answer) =>
        answer.body != "" || !string.IsNullOrEmpty(answer.imageUrl);

    private void AddAnswer(QuestionFlashModel.AnswerModel answer)
    {
        var text = answer.body.Replace(',', ' ');
        var view = choices.Add(answer.id, answer.isCorrect, text, answer.imageUrl, answer.audioUrl);
        view.onValueChanged.Add(value => OnTap(view, value));
    }

    private IEnumerable<Wait> HandOver()
    {
        yield return Wait.For(
            InterpolationUtilities.InterFloat(alpha => numbersCanvas.Alpha = alpha, 1, 0, FadeTime)
        );
        numbersCanvas.Hidden();
        if (question.answers.Length == 0)
        {
            // With nothing to choose, having watched is the answer. The method changes from the
            // model's TwoSteps before IsAnswered is set, so whatever reacts to the answer finds
            // SingleStep; the choice layer stays invisible.
            question.evaluateMethod = EvaluateMethod.SingleStep;
            IsAnswered = true;
            yield break;
        }
        // Choices can be tapped from the start of the fade, not only at its end.
        questionCanvas.TakesPointer = true;
        yield return Wait.For(
            InterpolationUtilities.InterFloat(alpha => questionCanvas.Alpha = alpha, 0, 1, FadeTime)
        );
    }

    private void CutToAnswers()
    {
        // Both routines have to end before the layers are set. A running HandOver would go on
        // writing the alphas, and a running ShowEachItem would reach its callback and start a new
        // HandOver. They belong to different components, so each is stopped on its own.
        handOver?.Stop();
        flashItemsController.StopAllRoutines();
        numbersCanvas.Hidden();
        (questionCanvas.Alpha, questionCanvas.TakesPointer) = (1, true);
    }
}
