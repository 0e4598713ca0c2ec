using static Quorvel.Driver.ShowcaseParts;

namespace Quorvel.Driver;

/// <summary>Every widget of the engine, its rich text and its formulas, on one page that scrolls.</summary>
public sealed partial class ShowcasePage : Component, IFixedUpdatable
{
    private const float DividerWidth = 4;
    private const float DividerStrength = 0.25f;

    private readonly Label status = Text("Nothing yet", 38);
    private readonly ScrollView page;

    public ShowcasePage(Node node)
        : base(node)
    {
        Stage.Current.Ground = Ground;
        page = new ScrollView(
            new Node(),
            Column(Insets.All(40), Widgets(), Drawing(), RichTexts(), Formulas(), Textbook())
        );
        page.Node.OffsetMin = new Vector2(0, ControlHeight);
        page.Changed.Add(_ => ReportScrolling());

        var bar = Block(Hole, corners: 0).Node;
        bar.SetAnchors(Vector2.Zero, Vector2.UnitX);
        (bar.Pivot, bar.SizeDelta) = (Vector2.Zero, new Vector2(0, ControlHeight));
        (status.Markup, status.Align, status.Ellipsis) = (false, TextAlign.Center, true);
        bar.AddAll(status, Divider());
        node.AddAll(page, bar);
    }

    /// <summary>What a widget has just done, in the words of the bar at the foot.</summary>
    public Signal<string> Reported { get; } = new();

    public void FixedUpdate()
    {
        if (Stage.Current.Keyboard.BackPressed)
            Report("Back");
    }

    protected override void OnSizeChanged() => Reported.Raise($"Canvas {Node.Width:0}x{Node.Height:0}");

    /// <summary>
    /// A line along the top of the bar, so that the cards scrolling beneath it are seen to pass under the bar rather
    /// than being cut flat.
    /// </summary>
    private static Node Divider()
    {
        var line = Block(Ink.WithAlpha(DividerStrength), corners: 0).Node;
        line.SetAnchors(Vector2.UnitY, Vector2.One);
        (line.Pivot, line.SizeDelta) = (new Vector2(0.5f, 1), new Vector2(0, DividerWidth));
        line.TakesPointer = false;
        return line;
    }

    private void ReportScrolling()
    {
        if (page is { IsMoving: false, IsDragging: false })
            Reported.Raise($"Scrolled to {page.Offset:0}");
    }

    private void Report(string news)
    {
        status.Text = news;
        Reported.Raise(news);
    }
}
