namespace Quorvel.Engine;

/// <summary>
/// Makes the <c>\link{...}</c> parts of a formula label clickable. A click beside them still goes to whatever
/// the label lies in, such as a card that turns over.
/// </summary>
public sealed class FormulaLinks(FormulaLabel label) : Component(label.Node), IClickHandler
{
    /// <summary>Raised with the text of the link that was clicked.</summary>
    public Signal<string> Clicked { get; } = new();

    public bool TakesClick(Vector2 position) => label.LinkAt(position) >= 0;

    public CursorShape? CursorAt(Vector2 position) => TakesClick(position) ? CursorShape.Hand : null;

    public void OnPointerClick(PointerEvent e)
    {
        if (label.LinkAt(e.Position) is >= 0 and var index)
            Clicked.Raise(label.Links[index].Id);
    }
}
