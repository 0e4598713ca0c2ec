/*
 * Loads one finished practice and sums it up before the learner goes through its questions. Open
 * clears the last summary and starts SetupScreen, which fetches the text, parses it, filters out
 * what cannot be reviewed, fills the card and the bubbles and fades them in. The start button
 * opens the review at the first question, and a bubble opens it at its own. fromLesson is kept
 * here because the review screen reads it too when it decides where to leave for.
 */
namespace Core.Practice;

/// <summary>The summary of a finished practice: its share of right answers, and a bubble for each question.</summary>
public sealed partial class ReviewPresentationScreenController : ScreenController
{
    private const float RevealDelay = 0.1f;
    private const float FadeTime = 1;

    /// <summary>It was opened from a result, and so leads back to the lessons and not to the list of practices.</summary>
    public bool fromLesson { get; private set; }

    /// <summary>The practice that was loaded last, with only the questions that can be reviewed.</summary>
    public PracticeModel? practice { get; private set; }

    /// <summary>
    /// The review screen uses this same check before it creates a question's screen, so a type
    /// added here must also be one that QuestionScreens can create.
    /// </summary>
    public static bool ValidQuestionType(QuestionModelType type) =>
        type
            is QuestionModelType.GridIn
                or QuestionModelType.MultipleChoices
                or QuestionModelType.FillIn
                or QuestionModelType.FillSentence;

    /// <summary>Drops every question that cannot be reviewed, together with its result.</summary>
    public static void FilterPractice(PracticeModel practice)
    {
        // Questions and results are matched by position, and Zip stops at the shorter of the two,
        // so a surplus on either side is dropped as well. Both arrays come out equally long, which
        // lets the review use one index for both.
        var kept = practice
            .questions.Zip(practice.questionResults, (question, result) => (question, result))
            .Where(pair => ValidQuestionType((QuestionModelType)pair.question.questionType))
            .ToList();
        practice.questions = [.. kept.Select(pair => pair.question)];
        practice.questionResults = [.. kept.Select(pair => pair.result)];
    }

    public void Open(string practiceId, bool passed, bool fromLesson)
    {
        this.fromLesson = fromLesson;
        // Runs before the screen opens, so that the last practice's summary is not seen while the
        // new one loads.
        ClearSummary();
        Chrome.HideBars(this);
        Open();
        StartRoutine(SetupScreen(practiceId, passed));
    }

    public void OnClose()
    {
        Screens.Loader.Close(this);
        if (fromLesson)
            Screens.Lessons.Open();
        else
            Screens.PracticeReview.Open();
    }

    /// <summary>The result that came before is gone by now, so back leads where the close button does.</summary>
    public override void GoBack() => OnClose();

    private void ClearSummary()
    {
        // Ends a load that is still under way, which could otherwise fill the screen with the
        // earlier practice.
        StopAllRoutines();
        Tween.KillAll(this);
        ShowUnreadable(false);
        contentCanvas.Alpha = 0;
        // Hidden apart from the canvas's alpha; SetupScreen switches them on again just before the
        // fade.
        results.Active = questions.Active = acceptButton.Node.Active = false;
        questionGrid.DestroyChildren();
        multipleSlider.Reset();
        // SetupScreen adds a listener with each load; without this, one press would also open the
        // practices loaded before.
        acceptButton.onClick.RemoveAll();
        scroll.ScrollToStart();
    }

    private void ShowUnreadable(bool shown) =>
        (unreadable.Node.Active, contentCanvas.Active) = (shown, !shown);

    private IEnumerable<Wait> SetupScreen(string practiceId, bool passed)
    {
        // Stays empty if no reply comes, and the text then goes to the parser like any other.
        var text = "";
        yield return Repository.GetPractice(
            this,
            practiceId,
            reply => text = reply,
            RequestSettings.Foreground
        );
        if (!PracticeModel.GetFullPracticeFromJson(text, out var loaded))
        {
            Log.Error($"Error parsing the practice with text response: {text}");
            unreadable.Init(i18n.Translate(Keys.review_unreadable), i18n.Translate(Keys.back), OnClose);
            ShowUnreadable(true);
            yield break;
        }

        // Filtered in place before anything uses it, so the field, the start button and the
        // bubbles all work on the same reduced practice.
        FilterPractice(practice = loaded);
        acceptButton.onClick.Add(() => Screens.Review.Open(loaded, passed, 0));
        resultsText.Tinted(passed ? Tone.Green : Tone.Red);
        mascot.Sprite = (passed ? Mascot.Medal : Mascot.Reading).Sprite();
        ShowBubbles(loaded, passed);
        ShowShares(loaded.questionResults);

        // The parts are switched on while the canvas is still transparent, and then fade in
        // together.
        yield return Wait.Seconds(RevealDelay);
        results.Active = questions.Active = acceptButton.Node.Active = true;
        // The tag lets ClearSummary stop this fade; left running, it would raise the alpha of a
        // page that was just cleared.
        TweenUtilities.Do(alpha => contentCanvas.Alpha = alpha, FadeTime).Tagged(this);
    }

    private void ShowBubbles(PracticeModel loaded, bool passed)
    {
        hint.Translated(loaded.questions.Length > 0 ? Keys.review_pick_question : Keys.review_no_questions);
        // The index counts the questions left after filtering, which is how the review screen
        // counts them too.
        foreach (var (index, result) in loaded.questionResults.Index())
            questionReviewItem
                .Create(questionGrid)
                .Init(
                    result.result,
                    result.answered,
                    index,
                    () => Screens.Review.Open(loaded, passed, index)
                );
    }

    /// <summary>
    /// Of ten answers with six right, one skipped and three wrong, the meter gets 0.6, 0.1 and 0.3,
    /// each labelled with its count.
    /// </summary>
    private void ShowShares(QuestionResultModel[] answers)
    {
        multipleSlider.Init(
            Share(answers.Count(answer => answer.result), Tone.Green),
            Share(answers.Count(answer => !answer.answered), Tone.Gold),
            Share(answers.Count(answer => answer is { answered: true, result: false }), Tone.Red)
        );

        // A count of zero gets an empty label and skips the division, which also covers a practice
        // with no answers left.
        MSFillItemConfig Share(int count, Tone tone) =>
            count == 0 ? new(0, "", tone.Now()) : new((float)count / answers.Length, $"{count}", tone.Now());
    }
}
