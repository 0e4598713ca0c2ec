namespace Quorvel.Driver;

/// <summary>What is drawn at one moment, back to front, and what of it the eye and the pointer can get at.</summary>
public sealed partial class ScreenView
{
    private const float FaintestAlpha = 0.02f;

    private readonly Stage stage;
    private readonly List<Sighting> sightings = [];
    private readonly Dictionary<Node, Sighting> byNode = [];

    public ScreenView(Stage stage, Phrasebook phrasebook)
    {
        this.stage = stage;
        Phrasebook = phrasebook;
        var screen = stage.Root.CanvasRect;
        foreach (var layer in stage.Layers())
            Collect(layer, layer.AlphaInTree, new Clips(screen, screen, screen));
        Names = new NodeNames(sightings.Select(sighting => sighting.Node));
    }

    public IReadOnlyList<Sighting> All => sightings;

    public NodeNames Names { get; }

    public Phrasebook Phrasebook { get; }

    public Sighting? Of(Node node) => byNode.GetValueOrDefault(node);

    /// <summary>A rectangle as a picture of the screen would have it: from the top left, in canvas units.</summary>
    public string Describe(Rect box)
    {
        var screen = stage.Root.CanvasRect;
        return $"{box.Left - screen.Left:0},{screen.Top - box.Top:0} {box.Width:0}x{box.Height:0}";
    }

    /// <summary>The names of a node and of those above it, for a message.</summary>
    public string Describe(Node node)
    {
        var names = Upwards(node).Select(above => Names.Of(above).LastOrDefault()).OfType<string>();
        return $"{string.Join(" in ", names.Take(3))} at {Describe(node.CanvasRect)}";
    }

    /// <summary>True when something opaque is drawn over all of it, such as a sheet or a second screen.</summary>
    public bool IsPaintedOver(Sighting sighting)
    {
        var area = (sighting.Presence == Presence.InView ? sighting : Viewport(sighting)).Visible.Inflate(-1);
        return sightings
            .Skip(sighting.Order + 1)
            .Any(other =>
                other.Presence == Presence.InView
                && other.Visible.Contains(area.Min)
                && other.Visible.Contains(area.Max)
                && other.Node.Get<Box>() is { Enabled: true, Color.A: >= 1, FillAmount: >= 1 }
                && other.Node.AlphaInTree >= 1
                && !other.Node.IsWithin(sighting.Node)
            );
    }

    private static IEnumerable<Node> Upwards(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The outermost scroll view around a node, or the node itself if there is none.</summary>
    private Sighting Viewport(Sighting sighting) =>
        Upwards(sighting.Node).LastOrDefault(node => node.Get<ScrollView>() is not null) is { } view
            ? Of(view) ?? sighting
            : sighting;

    private void Collect(Node node, float alpha, Clips clips)
    {
        var box = node.CanvasRect;
        var presence = alpha < FaintestAlpha ? Presence.Hidden : clips.PresenceOf(box);
        var sighting = new Sighting(node, sightings.Count, presence, box.Intersect(clips.InView));
        sightings.Add(sighting);
        byNode[node] = sighting;

        if (node.Get<Mask>() is { Enabled: true })
            clips = clips.Within(box, node.Get<ScrollView>());
        foreach (var child in node.Children)
            if (child.IsDrawnInPlace)
                Collect(child, alpha * child.Alpha, clips);
    }

    /// <summary>The areas in which a node has each presence, under the masks above it.</summary>
    private readonly record struct Clips(Rect InView, Rect Scrolled, Rect Aside)
    {
        public Presence PresenceOf(Rect box) =>
            Shows(InView, box) ? Presence.InView
            : Shows(Scrolled, box) ? Presence.Scrolled
            : Shows(Aside, box) ? Presence.Aside
            : Presence.Hidden;

        public Clips Within(Rect mask, ScrollView? view)
        {
            var cut = new Clips(InView.Intersect(mask), Scrolled.Intersect(mask), Aside.Intersect(mask));
            if (view is not { Interactable: true })
                return cut;
            var content = view.Content.CanvasRect;
            var scrolls = view.Direction == Axis.Vertical && !cut.Scrolled.IsEmpty;
            return cut with
            {
                Scrolled = scrolls ? cut.Scrolled.Union(content) : cut.Scrolled,
                Aside = cut.Aside.IsEmpty ? cut.Aside : cut.Aside.Union(content),
            };
        }

        private static bool Shows(Rect clip, Rect box) =>
            clip.Intersect(box) is { Width: > 0.5f, Height: > 0.5f };
    }
}
