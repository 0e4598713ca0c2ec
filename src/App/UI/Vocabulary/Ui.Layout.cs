namespace Core.UI;

/// <summary>
/// The words that screens are laid out in. Each returns something new, themed already and ready to be nested.
/// A text argument is always a translation key; leave it out where the controller sets the text.
/// </summary>
public static partial class Ui
{
    /// <summary>From the top down, each child as wide as the column.</summary>
    public static Node Column(params IEnumerable<IElement?> children) => Column(0, children);

    public static Node Column(float gap, params IEnumerable<IElement?> children) =>
        Holding(new ColumnLayout(new Node(nameof(Column))) { Gap = gap }, children);

    /// <summary>From left to right, centred in the height.</summary>
    public static Node Row(params IEnumerable<IElement?> children) => Row(0, children);

    public static Node Row(float gap, params IEnumerable<IElement?> children) =>
        Holding(new RowLayout(new Node(nameof(Row))) { Gap = gap }, children);

    /// <summary>On top of each other. A child fills the stack unless it is sized or placed.</summary>
    public static Node Stack(params IEnumerable<IElement?> children) =>
        Holding(new StackLayout(new Node(nameof(Stack))), children);

    /// <summary>Equal columns, each row as high as its highest child.</summary>
    public static Node Grid(int columns, float gap, params IEnumerable<IElement?> children) =>
        Holding(new GridLayout(new Node(nameof(Grid))) { Columns = columns, Gap = gap }, children);

    /// <summary>Wrapped like words.</summary>
    public static Node Flow(float gap, params IEnumerable<IElement?> children) =>
        Holding(new FlowLayout(new Node(nameof(Flow))) { Gap = gap }, children);

    /// <summary>No layout at all: for geometry, whose children are placed by anchors and coordinates.</summary>
    public static Node Area(params IEnumerable<IElement?> children)
    {
        var area = new Node(nameof(Area));
        area.AddAll(children);
        return area;
    }

    /// <summary>Takes the spare room of its row or column.</summary>
    public static Node Spacer(float weight = 1) => new Node(nameof(Spacer)).Grow(weight);

    /// <summary>A fixed gap in a column.</summary>
    public static Node Blank(float height) => new Node(nameof(Blank)).High(height);

    /// <summary>
    /// Takes the spare height and scrolls its content, which is at least as high as the view. A divider marks each
    /// end past which the content goes on, unless <paramref name="marksEnds"/> is false: in a rounded card, whose
    /// own edge ends the view, a straight divider would square its corners off.
    /// </summary>
    public static ScrollView Scroll(IElement content, bool marksEnds = true)
    {
        var scroll = new ScrollView(new Node(nameof(Scroll)), content.Node) { FillsViewport = true }.Grow();
        if (marksEnds)
            _ = new ScrollEdges(scroll);
        return scroll;
    }

    /// <summary>Scrolls sideways, and is as high as its content.</summary>
    public static ScrollView Strip(IElement content) =>
        new(new Node(nameof(Strip)), content.Node, Axis.Horizontal);

    public static ITemplate<T> Template<T>(Func<Node, T> build)
        where T : IElement => new Template<T>(build);

    private static Node Holding(LayoutGroup group, IEnumerable<IElement?> children)
    {
        group.Node.AddAll(children);
        return group.Node;
    }
}
