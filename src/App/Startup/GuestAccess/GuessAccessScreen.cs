/*
 * Lays out an invitation with two ways on: one button opens the sign-in screen, the other
 * continues through the inherited Continue. The texts come from the announcement handed to Open.
 */
using static Core.Practice.ResultWords;

namespace Core.Startup;

/// <summary>Invites a guest to make an account, among the rewards of a practice.</summary>
public sealed class GuessAccessScreen : ResultAnnouncementScreen
{
    private readonly Label title;
    private readonly Label description;

    public GuessAccessScreen(Node node)
        : base(node) =>
        Content.AddAll(
            ResultBody(
                Halo(Axo(Mascot.Heart, PictureSize)),
                Headline(title = Display().Plain(), description = Body().Plain().Tinted(Tone.SecondText))
            ),
            Footer(
                Button(Keys.join_now, GoToRegister),
                Button(Keys.to_continue, Continue, NiceButton.Style.Neutral)
            )
        );

    public override void Open(ResultAnnouncementModel announcement)
    {
        // Both texts are set before the base class opens the screen, so that it does not appear
        // with those of an earlier announcement.
        title.Saying(announcement.name);
        description.Saying(announcement.description);
        base.Open(announcement);
    }

    public void GoToRegister() => Screens.LogIn.Open();
}
