namespace Quorvel.Driver;

/// <summary>A plain look made of the engine alone, without the app's themes.</summary>
internal static class ShowcaseParts
{
    public const float ControlHeight = 120;
    public const float Gap = 28;

    /// <summary>The room between a section's edge and what it holds.</summary>
    public const float SectionPadding = 36;

    public static readonly Color Primary = Color.FromRgb(0x5B4BDB);
    public static readonly Color Accent = Color.FromRgb(0xF58A1F);

    /// <summary>The ink of the light look, for what keeps white paper in either.</summary>
    public static readonly Color InkOnWhite = Color.FromRgb(0x221C46);

    private static readonly (Color Ground, Color Card, Color Ink, Color Hole) LightLook = (
        Color.FromRgb(0xF7F6FC),
        Color.White,
        InkOnWhite,
        Color.FromRgb(0xE2DFF0)
    );
    private static readonly (Color Ground, Color Card, Color Ink, Color Hole) DarkLook = (
        Color.FromRgb(0x14122A),
        Color.FromRgb(0x211E40),
        Color.FromRgb(0xECEAF6),
        Color.FromRgb(0x37335E)
    );

    /// <summary>Draws what is built from now on light on dark. It is set before the page is built, and holds for it.</summary>
    public static bool IsDark { get; set; }

    public static Color Ground => Look.Ground;
    public static Color Card => Look.Card;
    public static Color Ink => Look.Ink;
    public static Color Hole => Look.Hole;

    private static (Color Ground, Color Card, Color Ink, Color Hole) Look => IsDark ? DarkLook : LightLook;

    public static Label Text(string text, float size = 42) =>
        new(new Node())
        {
            Text = text,
            FontSize = size,
            Color = Ink,
        };

    public static Node Row(params IEnumerable<IElement> children) => Row(default, children);

    public static Node Row(Insets padding, params IEnumerable<IElement> children) =>
        Group(new RowLayout(new Node()) { Gap = Gap, Padding = padding }, children);

    public static Node Column(Insets padding, params IEnumerable<IElement> children) =>
        Group(new ColumnLayout(new Node()) { Gap = Gap, Padding = padding }, children);

    /// <summary>A white card under a heading.</summary>
    public static Node Section(string title, params IEnumerable<IElement> children)
    {
        var card = Column(Insets.All(SectionPadding), [Text($"<b>{title}</b>", 48), .. children]);
        card.Name = title;
        _ = new Box(card)
        {
            Color = Card,
            Corners = 40,
            OutlineColor = Hole,
            OutlineWidth = 4,
        };
        return card;
    }

    public static Box Block(Color color, float corners = 32) =>
        new(new Node()) { Color = color, Corners = corners };

    public static T Sized<T>(this T element, float? width, float? height)
        where T : IElement
    {
        (element.Node.Layout.Width, element.Node.Layout.Height) = (width, height);
        element.Node.Layout.Flexible = width is null ? 1 : 0;
        return element;
    }

    /// <summary>A coloured block with a caption in its middle.</summary>
    public static Box Tile(string caption, Color color)
    {
        var tile = Block(color);
        var label = tile.Node.Add(Text($"<b>{caption}</b>"));
        (label.Color, label.Align) = (Color.White, TextAlign.Center);
        return tile;
    }

    private static Node Group(LayoutGroup group, IEnumerable<IElement> children)
    {
        group.Node.AddAll(children);
        return group.Node;
    }
}
