namespace Quorvel.Driver;

/// <summary>How much of a node the learner can get to see.</summary>
public enum Presence
{
    /// <summary>Transparent, or cut off for good.</summary>
    Hidden,

    /// <summary>Reached by scrolling sideways, as another page of a carousel is.</summary>
    Aside,

    /// <summary>Reached by scrolling up or down.</summary>
    Scrolled,
    InView,
}

/// <summary>A node as it is drawn now.</summary>
/// <param name="Order">Its place in the draw order.</param>
/// <param name="Visible">The part of its rectangle that no mask cuts off, in canvas units.</param>
public sealed record Sighting(Node Node, int Order, Presence Presence, Rect Visible)
{
    /// <summary>The node's own label, if it shows anything.</summary>
    public Label? Label =>
        Node.Get<Label>() is { Enabled: true, Color.A: > 0, PlainText: not "" } label ? label : null;

    public string? Text => Label?.PlainText;

    /// <summary>The part of the node that is meant, in canvas units, when that is not all of it.</summary>
    public Rect? Spot { get; init; }

    /// <summary>This sighting once for each time that some whole words stand in its text, with their place.</summary>
    public IEnumerable<Sighting> AtWords(string words)
    {
        if (Label is not { PlainText: var text } label || words is "")
            yield break;
        for (var at = -1; (at = text.IndexOf(words, at + 1, StringComparison.OrdinalIgnoreCase)) >= 0; )
            if (
                !IsInWord(at - 1)
                && !IsInWord(at + words.Length)
                && label.GetCharacter(at) is { IsVisible: true, Box: var box }
            )
                yield return this with
                {
                    Spot = Rect.Between(Node.ToCanvas(box.Min), Node.ToCanvas(box.Max)),
                };

        bool IsInWord(int index) => char.IsLetterOrDigit(text.ElementAtOrDefault(index));
    }
}
