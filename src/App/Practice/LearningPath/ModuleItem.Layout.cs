/*
 * Builds a module's card and holds its two looks, a tall poster and a low heading, as ends of one
 * scale. Pose sets every size for a point on that scale, at once from Init or step by step from
 * the toggle tweens. Paint takes the colours from the module, and Apply later renews only the part
 * that follows the theme. The layout chosen in the constructor decides between a disc with a
 * picture and a photograph behind the words.
 */
namespace Core.Practice;

public sealed partial class ModuleItem : IThemeListener
{
    /// <summary>
    /// Expanded means that the module's rows are open; the card itself is then the smaller of the
    /// two.
    /// </summary>
    private const float ExpandedHeight = 250;
    private const float CollapsedHeight = 500;
    private const float DiscSize = 280;
    private const float SmallDiscSize = 156;
    private const int TextLines = 3;

    private readonly AppLayout appLayout;
    private readonly NiceButton button;
    private readonly FormulaLabel title;
    private readonly FormulaLabel description;
    private readonly ImagePlayer moduleImage;
    private readonly ImagePlayer backgroundImage;
    private readonly Node poster;
    private readonly Node disc;
    private readonly Node discSeat;
    private readonly Picture arrow;
    private readonly Node progressObj;
    private readonly Slider progressBar;
    private readonly Label progressText;

    /// <summary>From 0, expanded, to 1, collapsed.</summary>
    private float collapse;

    /// <summary>In the fitness layout a photograph fills the collapsed card, in place of the picture on its disc.</summary>
    public ModuleItem(Node node, AppLayout appLayout)
        : base(node)
    {
        this.appLayout = appLayout;
        var hasDisc = appLayout == AppLayout.Default;
        var face = Stack(
            poster = Area(backgroundImage = Photo(radius: Radius.Card).Shown(!hasDisc)),
            Row(
                    Space.M,
                    Column(
                            Space.XS,
                            title = Formula(weight: TextWeight.Bold),
                            description = Formula(weight: TextWeight.Medium),
                            progressObj = Row(
                                    Space.M,
                                    progressBar = Meter(height: 20).Grow(),
                                    progressText = Caption().Bold()
                                )
                                .Margin(new Insets(Top: Space.XS))
                        )
                        .Share(),
                    discSeat = Area(
                            disc = Stack(moduleImage = TileLook.Emblem(DiscSize * 0.66f))
                                .Filled(Tone.Contrast, Radius.Round)
                                .Sized(DiscSize)
                        )
                        .Shown(hasDisc),
                    arrow = Icon(Icons.ChevronDown, size: 48)
                )
                .Padded(new Insets(Space.XL, Space.L, Space.L, Space.L))
        );
        title.Lines(TextLines);
        description.Lines(TextLines);
        // Starts invisible; ShowBackground fades it in once the photograph has loaded.
        backgroundImage.Node.Alpha = 0;
        // The dark patch is a child of the photograph, so it lies over the picture but under the
        // words, which come later in the stack.
        backgroundImage.Node.Add(Patch(Tone.Text, Radius.Card).Painted(CardColors.DarkInk.WithAlpha(0.68f)));
        button = Raised(face, null, NiceButton.Style.Custom);
        button.Corners = Radius.Card;
        node.Holds(button).Padded(0, Space.M / 2);
    }

    /// <summary>
    /// Passes the button's own front and graphic colours back in, so the module's colours from
    /// Paint survive a change of theme.
    /// </summary>
    public void Apply(AppTheme theme) =>
        button.SetupColors(
            animate: false,
            button.frontColor,
            Tone.PrimaryDark.In(theme),
            button.graphicColor
        );

    private void Paint(Color color)
    {
        var (face, ink) = CardColors.Of(color);
        // The words must also be read on the darkened photograph.
        if (appLayout != AppLayout.Default)
            (face, ink) = (CardColors.Deepened(color), Color.White);
        // The slider's fill may be null, hence the nullable list and the conditional call.
        foreach (var part in (IElement?[])[title, description, progressText, arrow, progressBar.Fill])
            part?.Painted(ink);
        // The track takes the darker base of the face, so that the fill, painted in the ink
        // colour, stands out from it.
        progressBar.Painted(TileLook.BaseOf(face));
        button.SetupColors(animate: false, face, Tone.PrimaryDark.Now(), ink);
    }

    private void Pose(float collapsed)
    {
        // Remembering the position lets a toggle that interrupts another start from where the card
        // stands, not from an end.
        poster.Alpha = collapse = collapsed;
        // At 0.5 the minimum height is 375, the title 56, the description 37, the arrow turned by
        // 90 and the disc's side 218.
        Node.Layout.MinHeight = Maths.Lerp(ExpandedHeight, CollapsedHeight, collapsed);
        title.AtSize(Maths.Lerp(48, 64, collapsed));
        description.AtSize(Maths.Lerp(34, 40, collapsed));
        arrow.Node.Rotation = 180 * (1 - collapsed);
        var side = Maths.Lerp(SmallDiscSize, DiscSize, collapsed);
        // The seat changes its size in the layout, giving the words more room, while the disc is
        // only scaled, so its picture shrinks with it: 156 / 280 is about 0.56 when expanded.
        discSeat.Sized(side);
        disc.Scale = new Vector2(side / DiscSize);
    }
}
