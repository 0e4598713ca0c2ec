using System.Globalization;

namespace Core.Questions;

/// <summary>
/// Lines of slots for word tiles. Every slot is an invisible word of a text, so the slots wrap as words do, and can
/// stand among the words of a sentence.
/// </summary>
public sealed class TileLines : Component
{
    /// <summary>From one line to the next.</summary>
    public const float Pitch = 144;

    private const float TextHeight = 1.21f * WordTile.TextSize;
    private const float TileHeight = 116;
    private const float SidePadding = Space.L;
    private const float RowWordSpacing = 140;
    private const int BlanksAroundGap = 3;
    private const char Filler = '.';

    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 Padding = new(2 * SidePadding, TileHeight - TextHeight);

    private readonly Label text;
    private readonly TextLinker linker;
    private readonly RectAssigner tileAssigner;
    private readonly RectAssigner backAssigner;
    private readonly Node rules;

    /// <param name="node">The lines.</param>
    /// <param name="tileLayer">Where the tiles live: over all the lines that they travel between.</param>
    /// <param name="align">Where a short line stands.</param>
    public TileLines(Node node, Node tileLayer, TextAlign align = TextAlign.Left)
        : base(node)
    {
        const float LineMargin = (Pitch - TextHeight) / 2;
        text = WordTile.Lettering().Margin(Insets.Symmetric(SidePadding, LineMargin));
        text.Align = align;
        // Held by its top left corner, the text keeps its slots where they are when it gains a line.
        (text.VerticalAlign, text.Node.Pivot) = (VerticalTextAlign.Top, TopLeft);
        node.Holds(rules = Column(), text);
        linker = new TextLinker(node, text) { lineSpacing = 100 * (Pitch - TextHeight) / WordTile.TextSize };
        backAssigner = new RectAssigner(text.Node) { padding = Padding };
        tileAssigner = new RectAssigner(node)
        {
            padding = Padding,
            container = tileLayer,
            parentToTransform = text.Node,
        };
    }

    public int LineCount => linker.GetLines();

    /// <summary>Where the tile of each slot comes to rest, in the space of <see cref="PlaceOf"/>.</summary>
    public List<Rect> Slots { get; private set; } = [];

    /// <summary>The hollow that shows where a tile belongs.</summary>
    public static Node Hollow() =>
        Patch(Tone.Hole, WordTile.CornerRadius).Node.Outlined(Tone.Outline).Named(nameof(Hollow));

    /// <summary>Makes a row of slots, one for each word.</summary>
    public void Write(IReadOnlyCollection<string> words)
    {
        (linker.worldSpacing, linker.linkSpacing) = (RowWordSpacing, 0);
        Build(TextLinker.BuildEmptyBase(words.Count), words);
    }

    /// <summary>Shows a sentence that has {0}, {1} and so on where the slots for the words go.</summary>
    public void Write(string sentence, IEnumerable<string> words)
    {
        (linker.worldSpacing, linker.linkSpacing) = (0, BlanksAroundGap);
        Build(sentence, words);
    }

    /// <summary>Draws writing lines until there are so many. They keep their room while they are empty.</summary>
    public void Rule(int lines)
    {
        while (rules.Children.Count < lines)
            rules.Add(Column(Divider()).Aligned(y: Align.End).High(Pitch));
    }

    /// <summary>Sends each tile to the slot of its position, by a short flight or at once. An absent one leaves its slot empty.</summary>
    public void Seat(IEnumerable<IElement?> tiles, bool atOnce)
    {
        if (atOnce)
            Put(tileAssigner, tiles);
        else
            tileAssigner.BuildInTime(Pair(tiles));
    }

    /// <summary>Puts something under each slot, at once.</summary>
    public void Underlay(IEnumerable<IElement?> backs) => Put(backAssigner, backs);

    /// <summary>Where a tile is now, to compare with the <see cref="Slots"/>.</summary>
    public Rect PlaceOf(Node tile) => new(text.Node.ToLocal(tile.CanvasPosition) - tile.Size / 2, tile.Size);

    /// <summary>
    /// A word longer than a line is cut, unseen, to the line's width: its tile shows it whole or shrunk, and the
    /// slot must stay one line high, or the lines below it open a gap.
    /// </summary>
    private string Fitted(string word)
    {
        var room = text.Node.Width;
        if (room <= 0 || text.WidthOf(word) <= room)
            return Widened(word);

        var elements = StringInfo.ParseCombiningCharacters(word);
        var (fits, tooLong) = (1, elements.Length);
        while (tooLong - fits > 1)
        {
            var middle = (fits + tooLong) / 2;
            (fits, tooLong) = text.WidthOf(Start(middle)) <= room ? (middle, tooLong) : (fits, middle);
        }

        return Start(fits);

        string Start(int count) => count < elements.Length ? word[..elements[count]] : word;
    }

    /// <summary>A short word is lengthened, unseen, so that its tile is wide enough to hit.</summary>
    private string Widened(string word)
    {
        var missing = Sizes.Target - Padding.X - text.WidthOf(word);
        return word
            + new string(Filler, (int)Math.Max(0, MathF.Ceiling(missing / text.WidthOf(Filler.ToString()))));
    }

    private void Build(string baseText, IEnumerable<string> words)
    {
        // The width of the lines is wanted to cut long words.
        Node.LayoutNow();
        linker.Build(baseText, words.Select(word => new LinkData { body = Fitted(word) }));
        Node.LayoutNow();
        Slots = TextLinkerHelper.GetRects(text).ConvertAll(TileOver);
    }

    private static Rect TileOver(Rect link)
    {
        var size = Vector2.Abs(link.Size) + Padding;
        return new Rect(link.Center - size / 2, size);
    }

    private void Put(RectAssigner assigner, IEnumerable<IElement?> things)
    {
        foreach (var (thing, to) in Pair(things))
        {
            Tween.KillAll(thing);
            thing.SetParent(assigner.container);
            thing.SetAnchors(TopLeft, TopLeft);
            assigner.MoveImmediately(thing, to);
        }
    }

    private IEnumerable<AssignData> Pair(IEnumerable<IElement?> things)
    {
        Node.LayoutNow();
        return things
            .Zip(
                TextLinkerHelper.GetRects(text),
                (thing, link) => thing is null ? null : new AssignData(thing.Node, link)
            )
            .OfType<AssignData>();
    }
}
