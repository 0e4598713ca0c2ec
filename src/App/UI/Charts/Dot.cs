/*
 * Paints one picture in one of two looks, chosen by Active. The setter of Active copies that
 * look's sprite and colour to the picture, so a new sprite or colour alone changes nothing on
 * screen until Active is set again. Apply renews both colours from the theme.
 */
namespace Core.UI;

/// <summary>One dot of a page indicator.</summary>
public sealed class Dot : Component, IThemeListener
{
    private readonly Picture image;

    public Dot(Node node)
        : base(node)
    {
        image = new Picture(node);
        // Must follow the making of the image, since the setter writes to it.
        Active = false;
    }

    public enum DotColor
    {
        Default,
        Primary,
        PrimaryDark,
        Accent,
        AccentDark,
        Custom,
    }

    public DotColor dotColor { get; set; }

    public Sprite activeSprite { get; set; } = Icons.Circle;

    public Sprite disableSprite { get; set; } = Icons.Circle;

    public Color activeColor { get; set; } = Tone.PrimaryLight.Now();

    public Color disableColor { get; set; } = Tone.Disabled.Now();

    /// <summary>Where <see cref="disableColor"/> is taken from when the theme is applied.</summary>
    public Tone disableTone { get; set; } = Tone.Disabled;

    public bool Active
    {
        get;
        set
        {
            field = value;
            (image.Sprite, image.Color) = value ? (activeSprite, activeColor) : (disableSprite, disableColor);
        }
    }

    /// <summary>
    /// Custom ends in the last arm, and Apply then hands in the present activeColor as the custom
    /// colour.
    /// </summary>
    private Tone ActiveTone =>
        dotColor switch
        {
            DotColor.Default => Tone.Card,
            DotColor.Primary => Tone.Primary,
            DotColor.PrimaryDark => Tone.PrimaryDark,
            DotColor.Accent => Tone.Accent,
            DotColor.AccentDark => Tone.AccentDark,
            _ => Tone.Custom,
        };

    public void Apply(AppTheme theme)
    {
        (activeColor, disableColor) = (ActiveTone.In(theme, custom: activeColor), disableTone.In(theme));
        // Runs the setter again, which repaints with the new colours.
        Active = Active;
    }
}
