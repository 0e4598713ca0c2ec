/*
 * Shows one achievement as a clickable row whose badge and mark tell whether it is earned. Init
 * sets the title and the click action and puts the picture in its loading state; the picture then
 * comes either from Present, which loads it by address, or from SetTexture, which takes one
 * already loaded. SetGray turns the row into its unearned look and belongs after Present, which
 * would otherwise hide the lock again.
 */
namespace Core.Profile;

/// <summary>An achievement's tile: its badge, its name and what it is given for.</summary>
public sealed class AchievementItem : Component
{
    /// <summary>
    /// The picture takes 0.66 of this, 92.4, whose diagonal of about 131 still fits inside the
    /// round badge of 140.
    /// </summary>
    private const float BadgeSize = 140;

    private readonly Node badge;
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Label description;
    private readonly Picture mark;
    private readonly Clickable button;
    private Action? onClick;

    public AchievementItem(Node node)
        : base(node) =>
        button = node.Holds(
                ListRow(
                        badge = Stack(image = WholePhoto().Sized(BadgeSize * 0.66f))
                            .Filled(Tone.YellowSlight, Radius.Round)
                            .Sized(BadgeSize),
                        Column(Space.XS, title = Strong().Plain(), description = Caption().Plain()),
                        mark = Icon(Icons.CheckmarkCircle, Tone.Green).Hidden()
                    )
                    .Padded(Space.L, Space.M)
                    .OnCard(raised: false)
            )
            .OnClick(OnClickAction)
            .TabStop(Radius.Control);

    public RectTrigger rectTrigger { get; } = new();

    public void Init(string title, Action? onClick)
    {
        (this.title.Text, this.onClick) = (title, onClick);
        // Without an action the row still shows its content but cannot be clicked.
        button.Enabled = onClick is not null;
        image.ActiveLoader(true);
        rectTrigger.Watch(Node);
    }

    /// <summary>Shows what the achievement is given for, and fetches its picture.</summary>
    public void Present(AchievementModel achievement)
    {
        description.Text = achievement.description;
        mark.Shown(achievement.active);
        image.StandIn = Icons.Colored.Trophy;
        image.Load(achievement.imageUrl);
    }

    public void SetTexture(Texture texture) => image.Setup(texture);

    /// <summary>Marks the achievement as not earned yet.</summary>
    public void SetGray()
    {
        image.SetMaterial(ImagePlayer.Material.Grey);
        badge.Tinted(Tone.Hole);
        title.Tinted(Tone.SecondText);
        // The earned check mark and this lock share one icon. No method here restores the sprite
        // or the tones, so a greyed tile stays that way.
        mark.Shown(true).Tinted(Tone.Disabled).Sprite = Icons.LockClosed;
    }

    public void OnClickAction() => onClick?.Invoke();
}
