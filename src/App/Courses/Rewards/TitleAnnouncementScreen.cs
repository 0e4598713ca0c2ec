/*
 * Presents an earned title on a dark card, with its picture in a gold-rimmed circle between the
 * heading and the texts. The constructor builds the card empty, and Open puts the announcement's
 * name, description and picture into it before the base class opens the page and asks for the
 * share button.
 */
using static Core.Practice.ResultWords;

namespace Core.Courses;

/// <summary>Announces a title that the learner's score has earned.</summary>
public sealed class TitleAnnouncementScreen : ResultAnnouncementScreen
{
    private readonly Label nameText;
    private readonly Label descriptionText;
    /// <summary>
    /// Named like its type; the call to Load in Open goes to this instance.
    /// </summary>
    private readonly ImagePlayer ImagePlayer;

    public TitleAnnouncementScreen(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Column(
                        Space.L,
                        Headline(Title(Keys.new_title).Tinted(Tone.AccentLight)),
                        Stack(ImagePlayer = WholePhoto())
                            .Padded(90)
                            .Filled(Tone.Contrast, Radius.Round)
                            .Outlined(Tone.Gold, Space.S)
                            .Sized(PictureSize)
                            .Placed(Align.Center),
                        Headline(
                            nameText = Display().Plain().Tinted(Tone.AccentLight),
                            descriptionText = Body().Plain().Tinted(Tone.Contrast)
                        )
                    )
                    .Padded(Space.XL, Space.XXL)
                    .Filled(Tone.PrimaryDark, Radius.Dialog)
            ),
            Footer(Button(Keys.to_continue, Continue))
        );

    /// <summary>
    /// Called by the base class at the end of Open. The share routine starts when the button
    /// invokes the callback, not here.
    /// </summary>
    public override void SetShareButton(ResultAnnouncementModel announcement) =>
        Screens.PracticeResult.SetShareButton(() =>
            StartRoutine(Sharer.Sharer.ShareTitleReward(this, announcement))
        );

    public override void Open(ResultAnnouncementModel announcement)
    {
        nameText.Saying(announcement.name);
        descriptionText.Saying(announcement.description);
        ImagePlayer.Load(announcement.imageUrl);
        base.Open(announcement);
    }
}
