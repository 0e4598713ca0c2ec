namespace Core.Practice;

// The buttons beside the main one.
public sealed partial class PracticeScreenController
{
    public void OpenSharedContent() => SharedContentScreen.Open(question?.questionGroup);

    private void SetupExtraButtons()
    {
        if (IsAfterQuestions)
        {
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
        SetupRightButton();
    }

    private void SetupRightButton()
    {
        if (QuestionType is QuestionModelType.FlashCard or QuestionModelType.ECard)
            layout.SetRight(layout.openExtraButtonsInfo, layout.ToggleExtraButtons);
        else
            layout.SetRight(layout.skipButtonInfo, CanSkip ? SkipQuestion : null);
    }
}
