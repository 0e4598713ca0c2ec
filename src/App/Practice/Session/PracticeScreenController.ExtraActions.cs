/*
 * Closes the panel of extra buttons before it shows a report or a note for the current question,
 * and plays the question's video in a full-screen player when its address passes a pattern check.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Core.Practice;

// What the panel of extra actions offers: a mistake report, a note, and the question's online video.
public sealed partial class PracticeScreenController
{
    private string? YoutubeUrl =>
        question is QuestionWithBodyModel { videoUrl: { } url } && YoutubeAddress().IsMatch(url) ? url : null;

    public void OpenReportScreen()
    {
        layout.CloseExtraButtons();
        reportController.Show();
    }

    public void CloseReportScreen() => reportController.Hide();

    public void OpenNoteScreen()
    {
        layout.CloseExtraButtons();
        if (question is not null)
            noteController.Open(question.id.ToString(CultureInfo.InvariantCulture));
    }

    public void OpenYoutubeVideo()
    {
        if (YoutubeUrl is { } url)
            Screens.NiceFullScreenPlayer.Open(url, VideoProvider.Youtube);
    }

    /// <summary>
    /// Matches "youtube", with nothing between the two halves, and "youtu.be", with one character
    /// between them.
    /// </summary>
    [GeneratedRegex("youtu(.|)be")]
    private static partial Regex YoutubeAddress();
}
