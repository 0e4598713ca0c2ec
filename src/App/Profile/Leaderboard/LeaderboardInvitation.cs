namespace Core.Profile;

/// <summary>A banner that asks the learner to bring friends to the leaderboard.</summary>
public sealed class LeaderboardInvitation : Component
{
    private readonly Label invitationHeader;
    private readonly NiceButton inviteButton;

    public LeaderboardInvitation(Node node)
        : base(node) =>
        node.Holds(
                Card(
                    PetSaying(Axo(Mascot.Heart, 240), invitationHeader = Strong()),
                    inviteButton = Button(null, null)
                )
            )
            .Hidden();

    public void Init(Action buttonAction)
    {
        inviteButton.onClick.Add(buttonAction);
        invitationHeader.Translated(Keys.leaderboard_invite_header);
        inviteButton.text.Translated(Keys.invite_button);
        Node.Active = true;
    }
}
