/*
 * Sets up a hidden button with a raised look, whose label is centred and shrinks to stay on one
 * line. The constructor attaches no action, so the owner adds one through button.
 */
namespace Core.UI;

/// <summary>The big action button that the practice screens share. It starts hidden, in the primary colour.</summary>
public class MainButton : ShowHideObject
{
    private const float BaseDepth = 10;

    public MainButton(Node node)
        : base(node, Clips.Pop)
    {
        text = Styled(TextType.Button).Centered().Shrinking(lines: 1).Tinted(Tone.Contrast);
        background = new Box(node) { Corners = Radius.Control, BaseDepth = BaseDepth };
        button = node.Holds(text.Placed(y: Align.Center))
            .Padded(Space.L, 0)
            .High(Sizes.Button - BaseDepth)
            .Margin(new Insets(Bottom: BaseDepth))
            .Tinted(Tone.Primary)
            .Outlined(Tone.PrimaryDark, width: 0)
            .OnClick(null)
            .TabStop(Radius.Control);
    }

    public Clickable button { get; }

    public Label text { get; }

    public Box background { get; }

    public string currentText { get; set; } = "";
}
