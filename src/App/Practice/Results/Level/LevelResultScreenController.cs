namespace Core.Practice;

/// <summary>The level that a bootcamp's placement test has found. It is a screen of its own, and has no rewards.</summary>
public sealed partial class LevelResultScreenController : ResultScreen
{
    private const float FadeTime = 0.5f;

    private string practiceId = "";
    private LevelModel? level;

    /// <summary>Where the test was started, which holds its bootcamp and the levels among which it decides.</summary>
    private static BootcampLevelSelectorScreenController Selector => Screens.BootcampLevelSelector;

    public void Open(string practiceIdentifier, QuestionResultModel[] questionResults)
    {
        (practiceId, level) = (practiceIdentifier, null);
        canvasG.Alpha = 0;
        actions.Hidden();
        topBar.Show(i18n.Translate(Keys.results));
        Open();
        StartRoutine(PracticeFinish.Send(reply => SendFinish(questionResults, reply), Show));
    }

    /// <summary>Accepts the level. When the test named none that exists, the learner picks one.</summary>
    public override void Continue()
    {
        if (level is null)
            OpenLevels();
        else
            StartRoutine(SaveLevel(level));
    }

    public void OpenLevels()
    {
        tutorial.TerminateTutorial(0);
        Selector.Open(null, practiceResults.target);
    }

    public override void GoBack() => OpenLevels();

    public override void OnEndAnnouncements()
    {
        tutorial.TerminateTutorial(0);
        if (Selector.bootcamp is { } bootcamp)
            Screens.BootcampGroups.Open(bootcamp);
    }

    /// <summary>The screen stays, for the next placement test.</summary>
    protected override void OnHidden() => pet?.Destroy();

    private WaitRequest SendFinish(
        QuestionResultModel[] questionResults,
        Action<PracticeResultsModel?> reply
    ) =>
        Repository.PutFinishDiagnosticCourse(
            this,
            practiceId,
            Selector.bootcamp?.courseId,
            questionResults,
            reply,
            RequestSettings.Foreground,
            ignorePlacement: true
        );

    private void Show(PracticeResultsModel results)
    {
        practiceResults = results;
        multipleSlider.ShowAnswers(results);
        TweenUtilities.Do(alpha => canvasG.Alpha = alpha, FadeTime).OwnedBy(this);

        title.Saying(results.target);
        level = Selector.levels.FirstOrDefault(candidate => candidate.name == results.target);
        Selector.SelectLevel(level?.name);
        badge.Shown(level is not null);
        if (level is not null)
            image.Load(level.imageUrl);
        tutorial.clips[0][0].args = [results.target?.ToTitle()];
        tutorial.StartTutorialClip(0);
        actions.Shown(true);
    }

    private IEnumerable<Wait> SaveLevel(LevelModel reached)
    {
        yield return Repository.PutUserBootcampLevel(
            this,
            DataManager.userId,
            Selector.bootcamp?.courseId,
            reached.name,
            RequestSettings.Foreground
        );
        OnEndAnnouncements();
    }
}
