/*
 * Presents a video reward beneath an announcing mascot, with its name and description below the
 * player. Open fills in the texts, tints the name if the reward brings a colour, and sets up the
 * player before the base class opens the page.
 */
using static Core.Practice.ResultWords;

namespace Core.Courses;

/// <summary>A video as a reward, which plays at once.</summary>
public sealed class VideoAnnouncementScreen : ResultAnnouncementScreen
{
    private readonly Label nameText;
    private readonly Label descriptionText;
    private readonly NiceVideoPlayer videoPlayer;

    public VideoAnnouncementScreen(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Axo(Mascot.Announcing, 380).Placed(Align.Center),
                videoPlayer = Video(),
                Headline(
                    nameText = Display().Plain().Tinted(Tone.AccentText),
                    descriptionText = Body().Plain().Tinted(Tone.SecondText)
                )
            ),
            Footer(Button(Keys.to_continue, Continue))
        );

    /// <summary>
    /// Sharing here invites friends and does not pass on the announcement, unlike the pages for
    /// lessons, topics and titles.
    /// </summary>
    public override void SetShareButton(ResultAnnouncementModel announcement) =>
        Screens.PracticeResult.SetShareButton(() => StartRoutine(Sharer.Sharer.InviteFriends(this)));

    public override void Open(ResultAnnouncementModel announcement)
    {
        nameText.Saying(announcement.name);
        descriptionText.Saying(announcement.description);
        // Without a usable colour the name keeps the accent tone that the constructor gave it.
        if (Util.ColorOrNone(announcement.color) is { } color)
            nameText.Painted(color.ReadableOn(Tone.Ground));
        videoPlayer.Setup(announcement.videoUrl, announcement.videoProvider, true);
        base.Open(announcement);
    }
}
