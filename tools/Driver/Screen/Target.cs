namespace Quorvel.Driver;

/// <summary>
/// What a step means on the screen: a "text", a word "in a text", or a key or a name, narrowed by
/// <c>#2</c>, <c>near</c> and <c>in</c>.
/// </summary>
public sealed record Target(string Name)
{
    private const int Last = -1;
    private const string WholeScreen = "screen";

    private bool IsText { get; init; }

    private bool IsWord { get; init; }

    /// <summary>Which of the matches, from 1.</summary>
    private int? Number { get; init; }

    private Target? Neighbour { get; init; }

    private Target? Scope { get; init; }

    /// <summary>The point that is meant, as shares of the size from the top left.</summary>
    public Vector2? Share { get; private init; }

    public static Target Read(Arguments arguments)
    {
        var target = ReadNested(arguments);
        return arguments.Take("at")
            ? target with
            {
                Share = arguments.Pair("percentages such as 90,50") / 100,
            }
            : target;
    }

    /// <summary>The matches that the eye can find, scrolling up and down if need be.</summary>
    public List<Sighting> Seen(ScreenView view) =>
        Find(
            view,
            matches => matches.FindAll(match => match.Presence > Presence.Aside && !view.IsPaintedOver(match))
        );

    /// <summary>The matches that the pointer can get at, or, when there is none, the covered ones.</summary>
    public List<Sighting> Touchable(ScreenView view) =>
        Find(
            view,
            matches => matches.FindAll(match => !view.IsCovered(match)) is [_, ..] free ? free : matches
        );

    public override string ToString() =>
        (IsWord ? "word " : "")
        + (IsText ? $"\"{Name}\"" : Name)
        + (
            Number is null ? ""
            : Number == Last ? " #last"
            : $" #{Number}"
        )
        + (Neighbour is null ? "" : $" near {Neighbour}")
        + (Scope is null ? "" : $" in {Scope}");

    private static Target ReadNested(Arguments arguments)
    {
        var target = ReadSingle(arguments);
        return target with
        {
            Neighbour = arguments.Take("near") ? ReadSingle(arguments) : null,
            Scope = arguments.Take("in") ? ReadNested(arguments) : null,
        };
    }

    private static Target ReadSingle(Arguments arguments)
    {
        var isWord = arguments.Remainder.StartsWith("word \"") && arguments.Take("word");
        var isText = arguments.NextIsQuoted;
        var target = new Target(arguments.Text("a \"text\", a key or a name"))
        {
            IsText = isText,
            IsWord = isWord,
        };
        if (arguments.Take("#last"))
            return target with { Number = Last };
        return
            arguments.Next is ['#', .. var digits]
            && int.TryParse(digits, out var number)
            && arguments.Take(arguments.Next)
            ? target with
            {
                Number = number,
            }
            : target;
    }

    /// <summary>How many levels up from a node the first one is that holds the other too.</summary>
    private static int Distance(Node? node, Node other) =>
        node is null || other.IsWithin(node) ? 0 : 1 + Distance(node.Parent, other);

    private List<Sighting> Find(ScreenView view, Func<List<Sighting>, List<Sighting>> sift)
    {
        var matches = Matches(view);
        if (Scope?.Find(view, sift) is { } scopes)
            matches.RemoveAll(match => !scopes.Exists(scope => match.Node.IsWithin(scope.Node)));
        matches = PreferringKey(sift(matches), view.Phrasebook);
        if (Neighbour?.Find(view, sift) is { } neighbours)
            matches = neighbours is [var first, ..] ? Nearest(matches, first.Node) : [];
        return Number switch
        {
            null => matches,
            Last => [.. matches.TakeLast(1)],
            _ => [.. matches.Skip(Number.Value - 1).Take(1)],
        };
    }

    private static List<Sighting> Nearest(List<Sighting> matches, Node neighbour) =>
        [
            .. matches
                .GroupBy(match => Distance(neighbour, match.Node))
                .MinBy(group => group.Key)
                ?.AsEnumerable()
                ?? [],
        ];

    private List<Sighting> Matches(ScreenView view)
    {
        var shown = view.All.Where(sighting => sighting.Presence != Presence.Hidden);
        if (IsWord)
            return [.. shown.SelectMany(sighting => sighting.AtWords(Name))];
        if (!IsText && Name == WholeScreen)
            return [.. shown.Where(sighting => sighting.Node.Parent is null)];

        var texts = IsText ? view.Phrasebook.OfText(Name) : view.Phrasebook.OfKey(Name);
        List<Sighting> matches =
        [
            .. shown.Where(sighting => texts.Exists(text => text.Matches(sighting.Text))),
        ];
        return IsText ? matches : [.. matches.Union(Named(view, shown))];
    }

    /// <summary>Of a node and a part of it that have the same name, only the node counts.</summary>
    private List<Sighting> Named(ScreenView view, IEnumerable<Sighting> shown)
    {
        List<Sighting> matches = [];
        foreach (var sighting in shown.Where(each => view.Names.Has(each.Node, Name)))
            if (matches is not [.., var outer] || !sighting.Node.IsWithin(outer.Node))
                matches.Add(sighting);
        return matches;
    }

    /// <summary>A word such as "back" can be a key and a name at once. The key's text comes first.</summary>
    private List<Sighting> PreferringKey(List<Sighting> matches, Phrasebook phrasebook)
    {
        var texts = IsText ? [] : phrasebook.OfKey(Name);
        var saying = matches.FindAll(match => texts.Exists(text => text.Matches(match.Text)));
        return saying is [] ? matches : saying;
    }
}
