/*
 * Fits the left and right buttons to each question as SetupLayout lays it out. Follow-up questions
 * get neither, test mode gets arrows, and study mode gets a skip or extra-actions button on the
 * right and at most one aid on the left. The actions handed to the layout run later, on a press,
 * so they read the question current at that moment.
 */
namespace Core.Practice;

// The buttons beside the main one.
public sealed partial class PracticeScreenController
{
    public void OpenSharedContent() => SharedContentScreen.Open(question?.questionGroup);

    private void SetupExtraButtons()
    {
        if (IsAfterQuestions)
        {
            // Clears both sides, or the buttons of the question before would remain.
            layout.SetLeft(null);
            layout.SetRight(null);
        }
        else if (IsTestMode)
            SetupTestArrows();
        else
            SetupStudyButtons();
    }

    private void SetupStudyButtons()
    {
        if (practice is { clsEnabled: true } || question is { clsEnabled: true })
            layout.SetCls(true);
        videoAction.Shown(YoutubeUrl is not null);
        SetupRightButton();
        SetupLeftButton();
    }

    private void SetupRightButton()
    {
        // Cards open the extra actions instead of offering a skip. For other types the skip button
        // keeps its icon but gets no action while CanSkip is false.
        if (QuestionType is QuestionModelType.FlashCard or QuestionModelType.ECard)
            layout.SetRight(layout.openExtraButtonsInfo, layout.ToggleExtraButtons);
        else
            layout.SetRight(layout.skipButtonInfo, CanSkip ? SkipQuestion : null);
    }

    private void SetupLeftButton()
    {
        if (practice is null || question is null)
            return;
        var offersTutors = DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.Tutors);
        var calculator = QuestionAids.CalculatorOf(practice, question);
        var kind = QuestionAids.For(practice, questionIndex, offersTutors);
        (ButtonIconInfo? Info, Action? Action) aid = kind switch
        {
            QuestionAid.SharedContent => (layout.contentButtonInfo, OpenSharedContent),
            QuestionAid.SharedVideo => (layout.referenceVideoButtonInfo, OpenSharedVideo),
            QuestionAid.BackToCard => (layout.backToFlashButtonInfo, GoBackToCard),
            QuestionAid.Calculator => (
                layout.mathCalculator,
                () => WebViewExtensions.OpenSafeBrowser(calculator)
            ),
            QuestionAid.Tutor => (layout.tutorButtonInfo, () => Screens.TutorsScreen.Open()),
            _ => (null, null),
        };
        // When no aid applies, both values are null and this call empties the left side.
        layout.SetLeft(aid.Info, aid.Action, Tone.PrimaryLight.Now());
        if (kind == QuestionAid.SharedContent)
            tutorialClips.StartTutorialClip(0);
    }

    private void OpenSharedVideo()
    {
        // Without a group, or with a group that has no video address, the press does nothing.
        if (question?.questionGroup is { VideoUrl: { } url } group)
            Screens.NiceFullScreenPlayer.Open(url, group.VideoProvider);
    }

    private void GoBackToCard()
    {
        // On question 0 the step back would ask for index -1, which has no result, and
        // SetupQuestion would then end the practice.
        if (IsAsking && questionIndex > 0)
            LastQuestion();
    }
}
