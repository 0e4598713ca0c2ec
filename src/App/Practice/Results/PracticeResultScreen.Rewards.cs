/*
 * Walks through a result's rewards one at a time and then leads onward. StartAnnouncements resets
 * the queue, and each reward's onContinue calls ShowNextAnnouncement again until the array runs
 * out. EndAnnouncements then shows an advert if the result asks for one, and LeadOnward hands
 * control back to the result.
 */
namespace Core.Practice;

// The queue of rewards.
public sealed partial class PracticeResultScreen
{
    private ResultAnnouncementModel[] announcements = [];
    /// <summary>
    /// Stands one before the first reward, because the loop increments before it reads.
    /// </summary>
    private int currentAnnouncementsIndex = -1;

    /// <summary>An advert follows the last reward. The result on show decides, never an earlier one.</summary>
    public bool showAds => resultScreen is { practiceResults.showAds: true };

    public void StartAnnouncements(ResultAnnouncementModel[]? announcements)
    {
        this.announcements = announcements ?? [];
        currentAnnouncementsIndex = -1;
        ShowNextAnnouncement();
    }

    /// <summary>Passes over the kinds of reward that have no screen.</summary>
    public void ShowNextAnnouncement()
    {
        // With three rewards of which the second is null, index 0 is shown, the next call passes
        // over 1 and shows 2, and the call after that reaches 3 and ends the queue.
        while (++currentAnnouncementsIndex < announcements.Length)
        {
            if (
                announcements[currentAnnouncementsIndex] is not { } reward
                || TemplateFor(reward.rewardType) is not { } template
            )
                continue;
            var copy = InstantiateScreen(template);
            copy.Open(reward);
            copy.onContinue += ShowNextAnnouncement;
            return;
        }
        EndAnnouncements();
    }

    public void EndAnnouncements()
    {
        closeButton.Hidden();
        if (showAds)
            AdsManager.instance.Show(LeadOnward);
        else
            LeadOnward();
    }

    private void LeadOnward()
    {
        // The result was only scaled to nothing, so it can still open what comes next before it is
        // closed.
        resultScreen?.OnEndAnnouncements();
        resultScreen?.Close();
    }

    private ITemplate<ResultAnnouncementScreen>? TemplateFor(RewardType type) =>
        type switch
        {
            RewardType.Lesson => lessonAnnouncement,
            RewardType.Topic => topicAnnouncement,
            RewardType.Title => titleAnnouncement,
            RewardType.Video => videoAnnouncement,
            RewardType.Generic => genericAnnouncement,
            RewardType.Anonymous => guessAccessAnnouncement,
            _ => null,
        };
}
