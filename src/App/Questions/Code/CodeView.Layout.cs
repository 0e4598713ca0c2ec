/*
 * Builds the listing's frame: line numbers and code side by side in a vertical scroll view, with
 * the code in a horizontal strip of its own. The numbers stand outside that strip, so they move
 * with the lines but stay put when long lines are scrolled sideways. Colours, text and height are
 * set later by the other half of the class.
 */
namespace Core.Questions;

public sealed partial class CodeView
{
    /// <summary>
    /// Shared by the number column, the box behind it and the margin of the lower scroll bar, which
    /// keeps the three aligned.
    /// </summary>
    private const float GutterWidth = 104;

    private readonly Box background;
    private readonly Box lineNumberBackground;

    public CodeView(Node node)
        : base(node)
    {
        (codeTMP, lineTMP) = (Monospaced("Listing"), Monospaced("Line numbers"));
        var sideways = Strip(Stack(codeTMP).Padded(new Insets(Left: Space.L)));
        scrollRect = new ScrollView(
            new Node(nameof(Scroll)),
            Row(Stack(lineTMP.RightAligned()).Padded(Space.M, 0).Wide(GutterWidth), sideways.Share())
                .Aligned(y: Align.Start)
        )
        {
            Elastic = false,
        };
        background = new Box(node) { Corners = Radius.Card };
        node.Holds(
                lineNumberBackground = new Box(new Node("Gutter")).Wide(GutterWidth).Placed(x: Align.Start),
                Stack(scrollRect).Padded(new Insets(0, Space.L, Space.L, Space.L)),
                new ScrollBar(new Node(), scrollRect)
                    .Placed(x: Align.End)
                    .Margin(new Insets(0, Radius.Card, Space.XS, Radius.Card)),
                new ScrollBar(new Node(), sideways)
                    .Placed(y: Align.End)
                    .Margin(new Insets(GutterWidth + Space.L, 0, Radius.Card, Space.XS))
            )
            .Clipped(Radius.Card);
    }

    public ScrollView scrollRect { get; }

    public Label codeTMP { get; }

    public Label lineTMP { get; }

    /// <summary>
    /// Wrapping is off because SetLineNumbers numbers the lines that the label counts, and a
    /// wrapped line would count more than once.
    /// </summary>
    private static Label Monospaced(string name) =>
        new(new Node(name))
        {
            Monospace = true,
            Wrap = false,
            VerticalAlign = VerticalTextAlign.Top,
        };
}
