/*
 * Shows a module test's outcome in one layout that serves both a pass and a fail. The constructor
 * builds the parts for both cases, and Setup picks between them once the base class has the
 * server's reply. On a pass the learner goes on through the base class's rewards, and on a fail
 * chooses between another try and the topics.
 */
using static Core.Practice.ResultWords;

namespace Core.Practice;

/// <summary>The result of a module's test, passed or not.</summary>
public sealed class ResultTestScreenController : TestScoreScreen
{
    private const Tone successColor = Tone.PrimaryLight;
    private const Tone failedColor = Tone.Red;

    private readonly Node flagGo;
    private readonly Label flagText;
    private readonly Label title;
    private readonly Label body;
    /// <summary>
    /// This button and the retry one share ContinueAction; what sets them apart is
    /// practiceResults.passed, which the base class stores before Setup decides which of them
    /// shows.
    /// </summary>
    private readonly NiceButton buttonSuccess;
    private readonly NiceButton buttonTryAgain;
    private readonly Clickable buttonNoThanks;

    public ResultTestScreenController(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Hero(pet = Figure()),
                flagGo = Chip(flagText = Heading(), Tone.GreenSlight, Tone.GreenText, Icons.Flag)
                    .Placed(Align.Center),
                Headline(title = Display(), body = Body().Plain().Tinted(Tone.SecondText)),
                ScoreTiles()
            ),
            Footer(
                buttonSuccess = Button(Keys.to_continue, ContinueAction),
                buttonTryAgain = Button(Keys.retry, ContinueAction),
                buttonNoThanks = TextButton(Keys.no_thanks, GoToTopics)
            )
        );

    public void GoToTopics() => Screens.Topics.Open();

    public override void OnEndAnnouncements()
    {
        // A failed test comes straight here from ContinueAction, so the retry button ends up
        // opening the module's practice again.
        if (practiceResults.passed)
            GoToTopics();
        else
            Screens.Practice.Open(PracticeType.ModuleDiagnostic);
    }

    protected override WaitRequest SendFinish(
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> reply
    ) =>
        Repository.PutFinishDiagnosticModule(
            this,
            testInstanceId,
            DataManager.moduleId,
            questionResults,
            reply,
            RequestSettings.Foreground
        );

    protected override void Setup(PracticeResultsModel results)
    {
        var passed = results.passed;
        // The figure was made without a key, since the outcome is unknown at construction; with no
        // pet the assignment is skipped.
        pet?.key = passed ? SpecificKeys.test_result_avatar : SpecificKeys.fail_screen_avatar;
        flagGo.Shown(passed);
        buttonSuccess.Shown(passed);
        buttonTryAgain.Shown(!passed);
        buttonNoThanks.Shown(!passed);

        flagText.Text = $"{DataManager.testId}";
        title.SetTranslate(
            passed ? Keys.test_result_title_success : Keys.test_result_title_fail,
            DataManager.testId
        );
        // The server's own message wins; the translated text stands in when that message is null
        // or empty.
        body.Text = string.IsNullOrEmpty(results.message)
            ? i18n.Translate(passed ? Keys.test_result_body_success : Keys.test_result_body_fail)
            : results.message;
        correctText.Tinted(passed ? successColor : failedColor);
        prepPointsText.Tinted(passed ? successColor : failedColor);
    }
}
