/*
 * Fills the screen from a practice's results and decides where the learner goes next. Open stores
 * the results and the chosen option, and OnEndAnnouncements later acts on them, either moving
 * onward or reopening the practice.
 */
namespace Core.Practice;

/// <summary>A practice that was not passed: some encouragement, and another try or the way on.</summary>
public sealed partial class FailResultScreen : ResultScreen
{
    private bool continueOption;
    /// <summary>
    /// Copied from the host on opening, so the way onward follows the state at that moment.
    /// </summary>
    private bool fromSpeaks;

    public void Open(PracticeResultsModel results)
    {
        (practiceResults, fromSpeaks) = (results, ResultHost.fromSpeaks);
        ResultHost.closeButton.Hidden();
        // The same flag picks the button's caption and its effect, which keeps the two in
        // agreement.
        continueOption = results.resultsOptions == (int)PracticeResultsOptions.Continue;

        button.text.Translated(continueOption ? Keys.to_continue : Keys.try_again);
        failTitle.Saying(results.header);
        expertHelpButton.Shown(results.tutoringHelpAvailable);
        reviewButton.Shown(OffersReview);
        multipleSlider.ShowAnswers(results);
        Open();
        ShowAvatar(results.avatarUrl);
    }

    public void ExpertHelpAction() => Screens.TutorsScreen.Open();

    public void GoToReviews() => ResultHost.GoToReview();

    public void ExitResultScreen() => ResultHost.GoBack();

    public override void OnEndAnnouncements()
    {
        if (continueOption)
            Onward.Go(practiceResults, fromSpeaks, Screens.Lessons.Open);
        else
            Screens.Practice.Reopen();
    }

    private void ShowAvatar(string? address)
    {
        // Without an address the figure stays as it is. With one, it turns transparent and the
        // avatar takes over.
        if (string.IsNullOrEmpty(address))
            return;
        pivotCanvas.Alpha = 0;
        avatarObj.Shown(true);
        avatar.Load(address);
    }
}
