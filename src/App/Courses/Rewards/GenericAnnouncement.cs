/*
 * Shows a message from the server with one of three media: a picture ringed by sparkles, a video,
 * or a gift mascot when neither can be used. The constructor builds all three hidden; Open fills
 * in the texts, lets ShowMedia reveal one of them and stores the link before it hands over to the
 * base class. That link decides whether the go-now button appears, and GoNow runs it.
 */
using static Core.Practice.ResultWords;

namespace Core.Courses;

/// <summary>A message of the server's own, with a glittering picture or a video, and perhaps a link to follow.</summary>
public sealed class GenericAnnouncement : ResultAnnouncementScreen
{
    /// <summary>
    /// Room that the ring takes beyond the picture. With a picture of 480 the ring's radius is (480
    /// + 110) / 2 = 295, outside the picture's own 240, and the stack is 480 + 2 * 110 = 700 high
    /// to hold it.
    /// </summary>
    private const float GlitterRoom = 110;

    private readonly Label title;
    private readonly Label description;
    private readonly Node picture;
    private readonly Picture gift;
    private readonly ImagePlayer imagePlayer;
    private readonly GlitterSystem glitter;
    private readonly NiceVideoPlayer videoPlayer;
    private readonly NiceButton goNowButton;
    private string? action;

    public GenericAnnouncement(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                picture = Stack(
                        Stack(imagePlayer = WholePhoto())
                            .Padded(90)
                            .Filled(Tone.PrimarySlight, Radius.Round)
                            .Sized(PictureSize),
                        glitter = new GlitterSystem(new Node("Glitter"))
                        {
                            radius = (PictureSize + GlitterRoom) / 2,
                        }
                    )
                    .High(PictureSize + 2 * GlitterRoom)
                    .Hidden(),
                videoPlayer = Video().Hidden(),
                gift = Axo(Mascot.Gift, PictureSize).Placed(Align.Center).Hidden(),
                Headline(title = Display().Plain(), description = Body().Plain().Tinted(Tone.SecondText))
            ),
            Footer(
                goNowButton = Button(Keys.go_now, GoNow, NiceButton.Style.Neutral),
                Button(Keys.to_continue, Continue)
            )
        );

    public override void Open(ResultAnnouncementModel announcement)
    {
        title.Saying(announcement.name);
        description.Saying(announcement.description);
        ShowMedia(announcement);
        action = announcement.action;
        goNowButton.Shown(!string.IsNullOrEmpty(action));
        base.Open(announcement);
    }

    public void GoNow() => DynamicLinksManager.AfterOnboarding.TryToExecuteDeepLink(action);

    /// <summary>
    /// A picture wins over a video when the reward brings both.
    /// </summary>
    private void ShowMedia(ResultAnnouncementModel reward)
    {
        if (!string.IsNullOrEmpty(reward.imageUrl))
        {
            picture.Shown(true);
            // Init makes the particles and their order; without it StartParticles would find no
            // indexes and start nothing.
            glitter.Init();
            glitter.StartParticles(useDelay: true);
            imagePlayer.Load(reward.imageUrl);
        }
        else if (YoutubePlayer.IsVideo(reward.videoUrl))
            videoPlayer.Shown(true).Setup(reward.videoUrl, reward.videoProvider, true);
        else
            gift.Shown(true);
    }
}
