namespace Core.Practice;

/// <summary>A topic of a speaking course, as a card with its picture and progress.</summary>
public sealed class SpeakItem : Component
{
    /// <summary>A plain white track would pass for a full bar.</summary>
    private const float TrackWash = 0.28f;

    private readonly NiceButton button;
    private readonly ImagePlayer image;
    private readonly Label title;
    private readonly Node progressGo;
    private readonly Slider progressSlider;
    private readonly Node locked;

    public SpeakItem(Node node)
        : base(node)
    {
        var face = Column(
                Space.S,
                Stack(
                        image = Photo(),
                        locked = IconTile(Icons.LockClosed, Tone.Card, iconTone: Tone.SecondText)
                    )
                    .Share(),
                title = Strong()
                    .Plain()
                    .Centered()
                    .Shrinking(lines: 2)
                    .Unthemed()
                    .High(Sizes.Target)
                    .Margin(Insets.Symmetric(Space.S, 0)),
                progressGo = Stack(progressSlider = Meter(height: 20))
                    .Padded(Sizes.CardBase)
                    .Filled(Tone.Contrast, Radius.Round)
                    .Margin(new Insets(Space.S, 0, Space.S, Space.S))
            )
            .Padded(Space.S);
        node.Holds(button = Raised(face, null, NiceButton.Style.Custom, title));
        progressSlider.Max = 100;
        // The tap's action plays the click, so that a closed topic stays silent.
        button.overrideSounds = true;
    }

    public void Init(string title, float progress, string? imageUrl, bool unlock, Action onClick)
    {
        this.title.Text = title;
        progressSlider.Set(progress);
        image.Load(imageUrl);
        (progressGo.Active, locked.Active) = (unlock, !unlock);
        button.onClick.SetListener(onClick);
    }

    public void SetupImage(Texture? texture) => image.Setup(texture);

    public void SetColor(Color color, Color? back = null)
    {
        var (face, ink) = CardColors.Of(color);
        progressSlider.Painted(face.WithAlpha(TrackWash));
        progressSlider.Fill?.Painted(face);
        button.SetupColors(animate: false, face, back ?? Tone.PrimaryDark.Now(), ink);
    }

    public void SetGray()
    {
        // White could not be read on so pale a card.
        button.SetupColors(animate: false, Tone.Hole.Now(), Tone.Outline.Now(), Tone.SecondText.Now());
        image.SetMaterial(ImagePlayer.Material.Grey);
    }
}
