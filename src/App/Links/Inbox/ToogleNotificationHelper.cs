namespace Core.Links;

/// <summary>A pill with an icon and a few words, whose look is on or off.</summary>
public sealed class ToogleNotificationHelper : Component
{
    private const Tone disableColor = Tone.SecondText;

    private readonly Sprite enableSprite;
    private readonly Sprite disableSprite;
    private readonly Picture image;
    private readonly Node pill;

    public ToogleNotificationHelper(Sprite enableSprite, Sprite disableSprite, Action onClick)
        : base(new Node(nameof(ToogleNotificationHelper)))
    {
        (this.enableSprite, this.disableSprite) = (enableSprite, disableSprite);
        pill = Row(Space.S, image = Icon(null, size: 52), text = Subheading().Shrinking(lines: 1))
            .Aligned(Align.Center, Align.Center)
            .Padded(Space.L, 0)
            .AtLeast(height: Sizes.Target);
        OnToogle(false);
        Node.Holds(pill.OnClick(onClick));
    }

    public Label text { get; }

    public bool isOn { get; private set; }

    public void OnToogle(bool value)
    {
        isOn = value;
        // The primary light colour is too faint for words on a light pill, so the light theme takes the main one.
        var ink = value ? Tone.PrimaryText : disableColor;
        image.Tinted(ink).Sprite = value ? enableSprite : disableSprite;
        text.Tinted(ink);
        pill.Filled(value ? Tone.PrimarySlight : Tone.Card, Radius.Round)
            .Outlined(value ? Tone.Primary : Tone.Outline);
    }
}
