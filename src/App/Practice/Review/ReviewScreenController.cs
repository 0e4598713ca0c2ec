/*
 * Steps through a finished practice, with one question screen open at a time. Open starts
 * SetupScreen, which resets the layout and calls SetupQuestion; the arrows and the index of
 * questions lead there as well. SetupQuestion closes the current screen, creates the next one,
 * opens it after a delay and brings the buttons and the top bar into line with questionIndex. The
 * practice must come already filtered, with questions and results of equal length, as the summary
 * screen leaves it.
 */
using static Core.Questions.QuestionScreenController;

namespace Core.Practice;

/// <summary>Shows the questions of a finished practice one at a time, as the learner answered them.</summary>
public sealed class ReviewScreenController : ScreenController
{
    private const float ArrowDelay = 0.4f;
    private const float MuteCheckDelay = 1;

    private readonly PracticeLayoutController layout;
    private readonly PracticeTopBar top;
    private readonly Node primaryScreensParent;
    private readonly EmptyItem unavailable;

    private PracticeModel practice = new();
    private QuestionScreenController? questionController;
    /// <summary>
    /// The opening that may still be waiting out its delay, kept so that a quicker step can stop
    /// it.
    /// </summary>
    private Routine? questionOpening;
    private bool isDialogMuted;
    /// <summary>
    /// Shared by the closing and the opening slide, so that both move the same way.
    /// </summary>
    private bool invertOpen;

    public ReviewScreenController(Node node)
        : base(node)
    {
        node.Add(
            layout = new PracticeLayoutController(
                new Node("Layout"),
                top = new PracticeTopBar(new Node("TopBar")),
                primaryScreensParent = Area(
                        unavailable = EmptyState(key: Keys.review_question_unavailable).Covering().Hidden()
                    )
                    .Named("Questions")
            )
        );
        top.SetActionBack(BackButton);
        // Bound once for good; the button is made active only on the last question, where it ends
        // the review.
        layout.button.onClick.Bind(Terminate);
    }

    public bool passed { get; private set; }

    public int questionIndex { get; private set; }

    public QuestionModel? question { get; private set; }

    public QuestionModelType questionType { get; private set; }

    private QuestionResultModel[] questionsResults => practice.questionResults;

    /// <summary>
    /// Is -1 for a practice without questions, which SetupScreen checks before it shows anything.
    /// </summary>
    private int LastIndex => practice.questions.Length - 1;

    public Routine Open(PracticeModel practice, bool passed, int index)
    {
        (this.practice, this.passed) = (practice, passed);
        // Holds the button back, with dots for a label, until SetupLayout gives it its proper
        // state.
        layout.SetButtonToInactive();
        SetButtonText("...");
        Open();
        return StartRoutine(SetupScreen(index));
    }

    public override void Close()
    {
        layout.ResetReviewIndex();
        layout.HideReviewIndex();
        layout.SetButtonToInactive();
        layout.HideTopBar(hard: false);
        top.SetExplanationsActive(false);
        questionController?.Close();
        questionController = null;
        base.Close();
    }

    public override void GoBack() => BackButton();

    public void BackButton() => Terminate();

    /// <summary>Leaves for the lessons or the list of practices, whichever the review was reached from.</summary>
    public void Terminate()
    {
        // Reads the flag from the summary screen, so the way out depends on how that screen was
        // last opened.
        if (Screens.ReviewPresentation.fromLesson)
            Screens.Lessons.Reopen(fromSpeaks: null);
        else
            Screens.PracticeReview.Open();
    }

    /// <summary>Slides the current question out at once, and the one at <paramref name="index"/> in after the delay.</summary>
    public void SetupQuestion(int index, float delay)
    {
        // Must be worked out before questionIndex takes the new value below. Going from 3 to 2
        // slides to the right, and from 3 to 4 to the left.
        invertOpen = index < questionIndex;
        // Without this, a question still waiting to open would appear on top of the new one.
        questionOpening?.Stop();
        questionController?.Close(invertOpen ? CloseDirection.ToRight : CloseDirection.ToLeft);
        questionController = null;
        layout.SetCurrentIndexQuestion(questionIndex = index);
        // Reached when the last questions have no screen to show them; the review then ends.
        if (index > LastIndex)
        {
            Terminate();
            return;
        }

        (question, questionType) = (
            practice.questions[index],
            (QuestionModelType)questionsResults[index].type
        );
        questionController = GetController(questionType);
        // The type comes from the result, while the summary filtered by the question's own, so an
        // unsupported one can still turn up. The index grows with each such call, so the skipping
        // ends at a question that can be shown or past the last one.
        if (questionController is null)
        {
            SetupQuestion(index + 1, 0);
            return;
        }
        top.SetupExplanations(question.explanations);
        unavailable.Shown(!CanShow(question, questionType));
        // When the notice covers the area, the screen that was created is neither filled nor
        // opened, but it stays in questionController for the next step to close.
        if (!unavailable.Node.Active)
            questionOpening = StartRoutine(SetupQuestionController(questionController, question, delay));
        SetupLayout();
    }

    /// <summary>The result's type picks the screen, and that for choices refuses a question of another type.</summary>
    private static bool CanShow(QuestionModel question, QuestionModelType resultType) =>
        resultType != QuestionModelType.MultipleChoices || question.type == (int)resultType;

    private static string NameOf(QuestionModelType type) =>
        type switch
        {
            QuestionModelType.GridIn => "Grid In",
            QuestionModelType.MultipleChoices => "Multiple Choices",
            _ => $"{type}",
        };

    private IEnumerable<Wait> SetupScreen(int index)
    {
        layout.HideAll(hard: true);
        top.SetIdle();
        top.animator.DoShowIfHide();
        if (LastIndex < 0)
        {
            Terminate();
            yield break;
        }

        // Set ahead of SetupQuestion so that its comparison finds equal indexes; otherwise the
        // position left by an earlier review could make the first question slide in backwards.
        questionIndex = index;
        layout.SetupReviewIndex(questionsResults, JumpTo);
        SetupQuestion(index, 0);
        StartRoutine(TryShowDialogMuted());
        yield return Wait.Frame;
    }

    private void JumpTo(int index)
    {
        // Picking the question already on view would only close it and slide it in again.
        if (index != questionIndex)
            SetupQuestion(index, 0);
    }

    private QuestionScreenController? GetController(QuestionModelType type)
    {
        if (!ReviewPresentationScreenController.ValidQuestionType(type))
            return null;
        Log.Info($"Question of type: {NameOf(type)}");
        return QuestionScreens.Create(type, primaryScreensParent);
    }

    private IEnumerable<Wait> SetupQuestionController(
        QuestionScreenController screen,
        QuestionModel model,
        float delay
    )
    {
        yield return Wait.Seconds(delay);
        Log.Info(model.GetType().Name);
        // questionIndex is read after the delay, and still belongs to this model because
        // SetupQuestion stops this routine before it changes the index.
        screen.SetupReview(model, questionsResults[questionIndex]);
        screen.Open(invertOpen ? OpenDirection.FromLeft : OpenDirection.FromRight);
    }

    private void SetupLayout()
    {
        // Comes before SetupExtraButtons, which turns the button into the one that ends the review
        // on the last question; the other way round, that would be undone.
        SetButtonToReview();
        SetupTopBar();
        SetupExtraButtons();
    }

    private void SetButtonToReview()
    {
        layout.SetButtonToInactive();
        SetButtonText(i18n.Translate(Keys.review));
    }

    private void SetButtonToEnd()
    {
        layout.SetButtonToActive();
        SetButtonText(i18n.Translate(Keys.end));
    }

    private void SetButtonText(string text) => layout.button.text.Text = text;

    private void SetupTopBar()
    {
        top.SetLifesActive(false);
        top.SetProgress(questionIndex + 1, LastIndex);
    }

    private void SetupExtraButtons()
    {
        var color = Tone.PrimaryLight.Now();
        // The first question passes null for the left arrow and the last one null for the right; a
        // single question passes null for both.
        layout.SetLeft(questionIndex > 0 ? layout.redoLeftButtinInfo : null, () => Step(-1), color);
        layout.SetRight(questionIndex < LastIndex ? layout.skipButtonInfo : null, () => Step(1), color);
        if (questionIndex == LastIndex)
            SetButtonToEnd();
    }

    /// <summary>An arrow can still be pressed while it goes away, and must not lead beyond either end.</summary>
    private void Step(int by)
    {
        // With five questions, a late press on the last one gives index 5, which is ignored here;
        // SetupQuestion would take it as the end and leave the review.
        if (questionIndex + by is var index and >= 0 && index <= LastIndex)
            SetupQuestion(index, ArrowDelay);
    }

    private IEnumerable<Wait> TryShowDialogMuted()
    {
        yield return Wait.Seconds(MuteCheckDelay);
        // Checked once in the life of this screen, since the flag is set whether or not a hint was
        // shown.
        if (!isDialogMuted)
            MutedHint.ShowIfMuted();
        isDialogMuted = true;
    }
}
