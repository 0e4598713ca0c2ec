/*
 * Shows the learner and the opponent at the two ends of a row, and keeps no running score: the
 * caller passes the old total along with the gain. ChallengeController drives it, with Setup at
 * the start of a challenge, AddPoints for a right answer and SetTextColor whenever the state of
 * the answers changes.
 */
namespace Core.Courses;

/// <summary>The two sides of a challenge above its questions, each with a picture and a score.</summary>
public sealed class ChallengeTopBar : Component
{
    private const float PictureSize = 104;
    private const float ShakeTime = 0.45f;
    private const float ShakeDegrees = 12;
    private const float Shakes = 3;

    /// <summary>
    /// Swings three times and dies out. The factor 1 - t shrinks the swing from 12 degrees to
    /// nothing, so the picture ends upright; the first peak, near t = 1/12, is about 11 degrees.
    /// </summary>
    private static readonly AnimationClip shakePlayer = new(
        ShakeTime,
        (node, t) => node.Rotation = ShakeDegrees * (1 - t) * MathF.Sin(Shakes * MathF.Tau * t)
    );

    private readonly ImagePlayer userImage;
    private readonly AssetSpawner cpuImage;
    private readonly Label userPointsText;
    private readonly Label cpuPointsText;
    private readonly Node user;
    private readonly Node cpu;

    public ChallengeTopBar(Node node)
        : base(node) =>
        node.Holds(
                Row(
                        Space.M,
                        user = Stack(userImage = Portrait(PictureSize)),
                        userPointsText = Title().OneLine().Share(),
                        Chip(Subheading(Keys.challenge_versus)),
                        cpuPointsText = Title().OneLine().RightAligned().Share(),
                        cpu = Stack(cpuImage = Pet(SpecificKeys.challenge_top_bar_cpu_avatar, PictureSize))
                    )
                    .Padded(Space.M, Space.S)
                    .OnCard()
            )
            .Padded(new Insets(Space.Gutter, 0, Space.Gutter, Space.S));

    public enum TextColor
    {
        None = 0,
        Correct = 1,
        Incorrect = 2,
    }

    public static void SetColor(Label text, TextColor color)
    {
        // None returns to the accent tone, which wipes the green or red of the last question. An
        // unknown value gives null and leaves the colour as it is.
        Tone? tone = color switch
        {
            TextColor.None => Tone.AccentText,
            TextColor.Correct => Tone.Green,
            TextColor.Incorrect => Tone.Red,
            _ => null,
        };
        if (tone is { } known)
            text.Tinted(known);
    }

    public void Setup(string userId)
    {
        userPointsText.Text = cpuPointsText.Text = "0";
        userImage.Load(Repository.GetProfileImageUrl(userId));
    }

    /// <summary>
    /// Writes a sum and remembers nothing: 300 and 50 show 350, and the same call again still shows
    /// 350. The shake turns the stack around the picture, so the score itself stays still.
    /// </summary>
    public void AddPoints(bool toUser, int current, int amount)
    {
        (toUser ? userPointsText : cpuPointsText).Text = $"{current + amount}";
        shakePlayer.DoAnimation(toUser ? user : cpu);
    }

    public void SetTextColor(TextColor userColor, TextColor cpuColor)
    {
        SetColor(userPointsText, userColor);
        SetColor(cpuPointsText, cpuColor);
    }

    /// <summary>The bar is still folded away when it is set up, and a figure can only be spawned once it shows.</summary>
    protected override void OnStart() => cpuImage.Instantiate();
}
