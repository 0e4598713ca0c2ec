using static Core.Practice.ResultWords;

namespace Core.Courses;

/// <summary>Something new on the learning path, in its topic's colour, with a button that starts it at once.</summary>
public abstract class UnlockAnnouncementScreen : ResultAnnouncementScreen
{
    private const float GlyphInset = 110;
    private const float HaloAlpha = 0.18f;

    private readonly Label titleText;
    private readonly Label nameText;
    private readonly Label descriptionText;
    private readonly ImagePlayer imagePlayer;
    private readonly Node backImage;
    private readonly Box halo;

    /// <param name="standIn">What shows when the reward comes without a picture.</param>
    protected UnlockAnnouncementScreen(Node node, string headingKey, Sprite standIn)
        : base(node)
    {
        Content.AddAll(
            ResultBody(
                Headline(titleText = Title(headingKey)),
                Stack(
                        halo = Patch(Tone.Outline, Radius.Round),
                        backImage = Stack(imagePlayer = WholePhoto())
                            .Padded(GlyphInset)
                            .Filled(Tone.Outline, Radius.Round)
                            .Sized(PictureSize)
                            .Margin(Insets.All(Space.XL)),
                        Axo(Mascot.Cheer, 300).Pinned(1, 0, new Vector2(130, -Space.M))
                    )
                    .Placed(Align.Center)
                    .Margin(Insets.Symmetric(0, Space.L)),
                Headline(
                    nameText = Display().Plain(),
                    descriptionText = Body().Plain().Tinted(Tone.SecondText)
                )
            ),
            Footer(
                Button(Keys.start_now, StartNow, NiceButton.Style.Neutral),
                Button(Keys.to_continue, Continue)
            )
        );
        // The faintness sits on the node, apart from the fill colour, so Paint can give the halo
        // the same colour as the picture's circle.
        halo.Node.Alpha = HaloAlpha;
        imagePlayer.StandIn = standIn;
    }

    public override void Open(ResultAnnouncementModel announcement)
    {
        nameText.Saying(announcement.name);
        descriptionText.Saying(announcement.description);
        Paint(Util.ColorOrNone(ColorDigits(announcement)));
        imagePlayer.Load(announcement.imageUrl);
        base.Open(announcement);
    }

    /// <summary>
    /// Called before the base class has stored the new announcement, so an override must read the
    /// reward from its argument and not from the announcement property.
    /// </summary>
    protected abstract string? ColorDigits(ResultAnnouncementModel reward);

    protected abstract void StartNow();

    private void Paint(Color? color)
    {
        // Without a usable colour the page falls back to the accent tones of the theme.
        if (color is not { } paint)
        {
            titleText.Tinted(Tone.AccentText);
            nameText.Tinted(Tone.AccentText);
            backImage.Tinted(Tone.AccentSlight);
            halo.Tinted(Tone.Accent);
            return;
        }
        // The cast is needed because a collection expression has no type of its own for the loop
        // to use.
        foreach (var part in (IElement[])[backImage, halo])
            part.Painted(paint);
        // Words do not take the raw colour, as a pale one could vanish against the ground;
        // ReadableOn adapts it first.
        foreach (var words in (IElement[])[titleText, nameText])
            words.Painted(paint.ReadableOn(Tone.Ground));
    }
}
