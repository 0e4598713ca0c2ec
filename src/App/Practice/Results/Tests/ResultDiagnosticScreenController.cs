/*
 * Shows the outcome of a diagnostic, worded one way for the initial diagnostic and another way for
 * a course's own. The base class drives it: its Open hands the answers to SendFinish, and the
 * reply reaches Setup before the screen appears. DataManager.isInitialDiagnostic is read afresh
 * when sending, wording and leaving, so it must keep its value from the first of these to the
 * last.
 */
using static Core.Practice.ResultWords;

namespace Core.Practice;

/// <summary>The result of a course's diagnostic, or of the one that is taken before signing in.</summary>
public sealed class ResultDiagnosticScreenController : TestScoreScreen
{
    private readonly Label title;
    private readonly Label description;

    public ResultDiagnosticScreenController(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Hero(pet = Figure(SpecificKeys.diagnostic_result_avatar)),
                Headline(title = Display(), description = Body().Plain().Tinted(Tone.SecondText)),
                ScoreTiles()
            ),
            Footer(Button(Keys.start, ContinueAction))
        );

    public override void OnEndAnnouncements()
    {
        if (DataManager.isInitialDiagnostic)
            Screens.StartScreen.Open();
        else
            Screens.Topics.Open();
    }

    protected override WaitRequest SendFinish(
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> reply
    )
    {
        // The initial diagnostic takes its course from the app's configuration, which gives null
        // when no configuration is there.
        var courseId = DataManager.isInitialDiagnostic
            ? DataManager.appConfigurations?.defaultCourseId
            : DataManager.courseId;
        return Repository.PutFinishDiagnosticCourse(
            this,
            testInstanceId,
            courseId,
            questionResults,
            reply,
            RequestSettings.Foreground
        );
    }

    protected override void Setup(PracticeResultsModel results)
    {
        if (results.passed)
            Celebrate();
        if (DataManager.isInitialDiagnostic)
        {
            title.Translated(Keys.title_result_initial_diagnostic_text);
            description.SetTranslate(
                Keys.description_result_initial_diagnostic_text,
                DataManager.appSettings.productName
            );
            // Leaves here so that the wording for a course does not overwrite the initial one.
            return;
        }
        title.Translated(Keys.title_result_diagnostic_text);
        description.SetTranslate(Keys.description_result_diagnostic_text, results.target ?? "");
    }
}
