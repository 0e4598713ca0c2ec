/*
 * A click on a tab sets Index, which ignores the tab already chosen, passes a new one to
 * SetSilently and then raises Changed. SetSilently recolours the labels and moves the thumb behind
 * them. The constructor ends with it, once labels and thumb exist.
 */
namespace Core.UI;

/// <summary>A few equal tabs in one groove, of which one is always chosen.</summary>
public sealed class SegmentedTabs : Component
{
    private const float Inset = 8;

    private readonly Label[] labels;
    private readonly Node thumb;
    private int chosen;

    public SegmentedTabs(Node node, IEnumerable<string?> keys)
        : base(node)
    {
        labels = [.. keys.Select(key => Subheading(key).Centered().Shrinking(lines: 1))];
        thumb = Patch(Tone.Primary, Radius.Control - Inset).Node;
        var tabs = labels.Select(
            (label, index) =>
                Stack(label).Padded(Space.S, 0).Share().OnClick(() => Index = index).TabStop(Radius.Control)
        );
        node.Holds(
                Area(thumb).Margin(Insets.All(Inset)),
                Row(tabs).Aligned(y: Align.Stretch).Padded(Inset, 0)
            )
            .Filled(Tone.Hole, Radius.Control)
            .High(Sizes.Target + Inset);
        SetSilently(0);
    }

    /// <summary>Raised for a change by the pointer or by code.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<Label> Labels => labels;

    public int Index
    {
        get => chosen;
        set
        {
            if (value == chosen)
                return;
            // Stored before the signal, so handlers that read Index get the new tab.
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(int index)
    {
        chosen = index;
        for (var i = 0; i < labels.Length; i++)
            labels[i].Tinted(i == index ? Tone.Contrast : Tone.SecondText);
        // A slide still under way would go on moving the thumb against the new one.
        Tween.KillAll(this);
        // The left anchor times the tab count gives the thumb's present place, even between tabs,
        // so an interrupted slide continues from there.
        if (Node.IsDrawn)
            Tween.Value(thumb.AnchorMin.X * labels.Length, index, Motion.Press, PlaceThumb).OwnedBy(this);
        else
            PlaceThumb(index);
    }

    /// <summary>
    /// With four tabs, index 1 spans 0.25 to 0.5 of the width.
    /// </summary>
    private void PlaceThumb(float index) =>
        thumb.SetAnchors(new Vector2(index / labels.Length, 0), new Vector2((index + 1) / labels.Length, 1));
}
