/*
 * Handles the button's colours and the height of its face. The colour properties hold the enabled
 * and disabled looks, while Shown holds what is painted now. Apply fills the properties from the
 * style's tones, and SetInteractable then picks a palette and a height and moves to them. Presses
 * and releases move only the face. Moves and fades carry the same tag, so killing the button's
 * tweens stops both, which is why SettleColors finishes the colours before a press or release.
 */
namespace Core.UI;

public sealed partial class NiceButton
{
    private const float DefaultHeight = 7.4f;
    private const float TweenTime = 0.1f;

    private readonly Node face;
    /// <summary>
    /// The palette that the running fade is heading for, or null once that fade has been killed.
    /// </summary>
    private Palette? fadingTo;

    public Box frontImage { get; }

    public Box backImage { get; }

    /// <summary>The label or icon on the face.</summary>
    public Graphic? graphic { get; }

    /// <summary>Further graphics that are coloured like <see cref="graphic"/>.</summary>
    public List<Graphic> additionalGraphics { get; }

    /// <summary>Draws the face's edge in the base's colour. The styles with a card's face have it on.</summary>
    public bool useOutline { get; set; }

    /// <summary>How far the raised face stands above the base.</summary>
    public float animationHeight { get; set; } = DefaultHeight;

    public Corners Corners
    {
        get => frontImage.Corners;
        set => frontImage.Corners = backImage.Corners = value;
    }

    public Color frontColor { get; set; }

    public Color backColor { get; set; }

    public Color graphicColor { get; set; }

    public Color disableColor { get; set; } = Tone.Card.Now();

    public Color graphicDisableColor { get; set; } = Tone.Disabled.Now();

    public void Apply(AppTheme theme)
    {
        // A custom button leaves here with its colours untouched, so code that wants them to
        // follow the theme must set them again.
        if (style == Style.Custom)
            return;
        var (front, back, label) = TonesOf(style);
        (frontColor, backColor, graphicColor) = (front.In(theme), back.In(theme), label.In(theme));
        // White on the accent itself falls short of 3:1.
        if (front == Tone.Accent)
            frontColor = Color.Lerp(frontColor, Tone.AccentDark.In(theme), 0.5f);
        (disableColor, graphicDisableColor) = (Tone.Card.In(theme), Tone.Disabled.In(theme));
        // Set before SetInteractable runs, because PaletteOf reads it to choose the colour of the
        // edge.
        useOutline = front == Tone.Card;
        if (checkInteractableOnThemeApply)
            SetInteractable(interactable);
    }

    /// <summary>Enabling raises and colours the face together; disabling sinks it first and then greys it.</summary>
    public void SetInteractable(bool value)
    {
        interactable = value;
        // A disabled button lies flat on its base, so it counts as down.
        isOn = !value;
        var position = new Vector2(0, value ? animationHeight : 0);
        var palette = value ? PaletteOf(frontColor, backColor, graphicColor) : DisabledPalette;
        if (Node.IsActiveInTree)
            Tween.KillAll(this);

        // What cannot be seen, or is there already, needs no animation.
        if (!Node.IsDrawn || (face.AnchoredPosition == position && Shown == palette))
        {
            face.AnchoredPosition = position;
            Shown = palette;
            return;
        }
        // Enabling runs the move and the fade side by side, in 0.1 seconds. Disabling starts the
        // fade when the move completes, so it takes about 0.2.
        var move = DoSetAnchorPosition(position.X, position.Y);
        if (value)
            FadeTo(palette);
        else
            move.OnComplete(() => FadeTo(palette));
    }

    public void SetPress()
    {
        SettleColors();
        DoSetDown();
    }

    public void SetRelease()
    {
        SettleColors();
        DoSetUp();
    }

    public Tween DoSetUp()
    {
        // Changes at once, while the face is still on its way up.
        isOn = false;
        return DoSetAnchorPosition(0, animationHeight);
    }

    public Tween DoSetDown()
    {
        isOn = true;
        return DoSetAnchorPosition(0, 0);
    }

    /// <summary>Sets the colours of face, base and label for while it is enabled.</summary>
    public void SetupColors(bool animate, Color front, Color back, Color graphic)
    {
        (frontColor, backColor, graphicColor) = (front, back, graphic);
        if (animate)
            DoSetColors(front, back, graphic);
        else
            Shown = PaletteOf(front, back, graphic);
        // For a disabled button this brings the disabled palette back; the new colours stay in the
        // properties until it is enabled.
        if (checkInteractableOnThemeApply)
            SetInteractable(interactable);
    }

    /// <summary>
    /// Interpolates from wherever the face is at each step, so it slows towards the end and can
    /// take over from an interrupted move. From 0 to 7.4, steps at 0.25, 0.5 and 1 give 1.85, 4.625
    /// and 7.4.
    /// </summary>
    public Tween DoSetAnchorPosition(float x, float y) =>
        TweenUtilities
            .Do(
                t => face.AnchoredPosition = Maths.Lerp(face.AnchoredPosition, new Vector2(x, y), t),
                TweenTime
            )
            .Tagged(this);

    public Tween DoSetColors(Color front, Color back, Color graphic) =>
        FadeTo(PaletteOf(front, back, graphic));

    /// <summary>A card-coloured face needs an edge to be seen on a card.</summary>
    private Palette DisabledPalette =>
        new(disableColor, disableColor, graphicDisableColor, Tone.Outline.Now());

    /// <summary>
    /// Setting it paints both boxes, the label and the additional graphics at once, so reading it
    /// gives the true starting point for a fade. A button without a label or icon skips that part.
    /// </summary>
    private Palette Shown
    {
        get;
        set
        {
            field = value;
            (frontImage.Color, backImage.Color, frontImage.OutlineColor) = (
                value.Front,
                value.Back,
                value.Edge
            );
            graphic?.Color = value.Ink;
            foreach (var other in additionalGraphics)
                other.Color = value.Ink;
        }
    }

    /// <summary>
    /// The last arm serves Primary and any style without an arm of its own. Custom does not get
    /// this far, as Apply returns before asking.
    /// </summary>
    private static (Tone Front, Tone Back, Tone Label) TonesOf(Style style) =>
        style switch
        {
            Style.PrimaryCard => (Tone.Primary, Tone.Card, Tone.Contrast),
            Style.PrimaryOptional => (Tone.Card, Tone.Primary, Tone.PrimaryText),
            Style.Accent => (Tone.Accent, Tone.AccentDark, Tone.Contrast),
            Style.AccentCard => (Tone.Accent, Tone.Card, Tone.Contrast),
            Style.AccentOptional => (Tone.Card, Tone.Accent, Tone.AccentText),
            Style.Red => (Tone.Red, Tone.RedDark, Tone.Contrast),
            Style.Green => (Tone.Green, Tone.GreenDark, Tone.Contrast),
            Style.Yellow => (Tone.Yellow, Tone.YellowDark, Tone.YellowInk),
            Style.Neutral => (Tone.Card, Tone.Outline, Tone.Text),
            _ => (Tone.Primary, Tone.PrimaryDark, Tone.Contrast),
        };

    /// <summary>
    /// Without the outline the edge takes the face's own colour and blends into it. A Neutral
    /// button has it on, so its card face is edged in the outline tone of its base.
    /// </summary>
    private Palette PaletteOf(Color front, Color back, Color ink) =>
        new(front, back, ink, useOutline ? back : front);

    private Tween FadeTo(Palette target)
    {
        // Captured once, so the fade runs evenly from the colours on screen at its start, unlike
        // the move of the face.
        var from = Shown;
        fadingTo = target;
        return TweenUtilities
            .Do(t => Shown = Palette.Lerp(from, target, t), TweenTime)
            .Tagged(this)
            .OnKill(() => fadingTo = null);
    }

    /// <summary>Kills the tweens without leaving the button half-way between two colours.</summary>
    private void SettleColors()
    {
        // Read before the kill, which sets fadingTo to null. A press half-way through a fade from
        // grey to the primary colour thus jumps to the full primary colour; with no fade running,
        // the colours stay as they are.
        Shown = fadingTo ?? Shown;
        Tween.KillAll(this);
    }

    /// <summary>
    /// Being a record struct, it compares by its four colours, which SetInteractable relies on to
    /// see that the wanted palette is already shown.
    /// </summary>
    private readonly record struct Palette(Color Front, Color Back, Color Ink, Color Edge)
    {
        public static Palette Lerp(Palette a, Palette b, float t) =>
            new(
                Color.Lerp(a.Front, b.Front, t),
                Color.Lerp(a.Back, b.Back, t),
                Color.Lerp(a.Ink, b.Ink, t),
                Color.Lerp(a.Edge, b.Edge, t)
            );
    }
}
