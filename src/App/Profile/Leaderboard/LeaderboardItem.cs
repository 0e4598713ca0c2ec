/*
 * Builds a row of the leaderboard once, in the constructor, and lets Init fill it with a learner's
 * data, so the same nodes can be filled again for someone else. Init keeps the id and score; a tap
 * or OpenStudentProfile then reads the id to open that learner's page. The picture travels apart
 * from the texts and comes in through SetTexture.
 */
namespace Core.Profile;

/// <summary>A leaderboard's row, which opens that learner's page.</summary>
public sealed class LeaderboardItem : Component
{
    private const float AvatarSize = 104;
    private const float NumberWidth = 88;

    private readonly Node background;
    private readonly Label position;
    private readonly Label userName;
    private readonly Label userPoints;
    private readonly Picture crown;

    public LeaderboardItem(Node node)
        : base(node) =>
        node.Holds(
                background = Area().Filled(Tone.Card, Radius.Control),
                Row(
                        Space.M,
                        position = Subheading().Centered().Shrinking(lines: 1).Wide(NumberWidth),
                        user_image = Portrait(AvatarSize),
                        userName = Strong().Plain().OneLine().Share(),
                        crown = Icon(Icons.Crown, Tone.Gold),
                        userPoints = Subheading().OneLine()
                    )
                    .Padded(new Insets(Space.S, Space.S, Space.L, Space.S))
            )
            .OnClick(OpenStudentProfile)
            .TabStop(Radius.Control);

    public ImagePlayer user_image { get; }

    public RectTrigger rectTrigger { get; } = new();

    /// <summary>
    /// Empty until Init runs. The click handler reads it at the moment of the tap, so a refilled
    /// row opens its present learner.
    /// </summary>
    public string Id { get; private set; } = "";

    public int Score { get; private set; }

    public void Init(
        string userId,
        string userName,
        string userPoints,
        int score,
        int position,
        bool isFirst,
        bool isCurrentUser
    )
    {
        (Id, Score) = (userId, score);
        // First place and the learner's own row share the stronger text colour, but the crown
        // marks first place alone, and the tinted, outlined background marks the own row alone.
        var standsOut = isFirst || isCurrentUser;
        this.userName.Saying(userName.ToSentenceCase()).Tinted(standsOut ? Tone.PrimaryText : Tone.Text);
        this.userPoints.Saying(userPoints).Tinted(standsOut ? Tone.PrimaryText : Tone.SecondText);
        this.position.Saying($"{position}").Tinted(standsOut ? Tone.PrimaryText : Tone.SecondText);
        // Both cases set name, tint and outline, so a second Init for another learner takes the
        // own-row look away again.
        background
            .Named(isCurrentUser ? "OwnRow" : "Background")
            .Tinted(isCurrentUser ? Tone.PrimarySlight : Tone.Card)
            .Outlined(Tone.PrimaryLight, isCurrentUser ? Sizes.Outline : 0);
        crown.Shown(isFirst);
        rectTrigger.Watch(Node);
    }

    public void SetTexture(Texture texture) => user_image.Setup(texture);

    public void OpenStudentProfile() => ScreenManager.Screens.LearnerDetails.Open(Id);
}
