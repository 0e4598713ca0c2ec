/*
 * Opening the overlay hides the video and starts Load, which asks for the questions and then fills
 * the page; OnHidden empties it again, so that the next opening starts blank.
 */
namespace Core.Tutoring;

/// <summary>How tutoring works: a welcome video above the questions that learners often ask.</summary>
public sealed partial class TutoringFaqScreenController : OverlayScreen
{
    private bool thereIsTutoringVideo;

    public override void Open()
    {
        video.Hidden();
        StartRoutine(Load());
        base.Open();
    }

    public override void Close()
    {
        // Without this check, a call while the screen is not open would mark the questions as
        // seen.
        if (!IsOpen)
            return;
        DataManager.tutoringFaqsSeen = true;
        if (thereIsTutoringVideo)
            video.Pause();
        base.Close();
    }

    protected override void OnHidden()
    {
        video.Hidden();
        content.Clear();
        empty.Hidden();
    }

    private IEnumerable<Wait> Load()
    {
        FaqModel[] faqs = [];
        // A null reply counts as no questions, so the empty state shows.
        yield return Repository.GetTutoringFaqs(this, reply => faqs = reply ?? [], Foreground);
        ShowVideo(DataManager.appConfigurations);
        content.Show(faqs);
        empty.Shown(faqs.Length == 0);
    }

    private void ShowVideo(AppConfiguration? configuration)
    {
        // Cleared first, so that Close does not pause a player that was given no address.
        thereIsTutoringVideo = false;
        if (configuration is not { tutoringWelcomingVideoUrl: { Length: > 0 } address })
            return;
        thereIsTutoringVideo = true;
        video
            .Shown(true)
            .Setup(address, configuration.tutoringWelcomingVideoProvider, DataManager.autoPlayMode);
    }
}
