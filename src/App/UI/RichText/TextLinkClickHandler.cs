using System.Globalization;

namespace Core.UI;

/// <summary>Routes a click on a link of a label to that link's own event.</summary>
public sealed class TextLinkClickHandler(Label text) : Component(text.Node), IClickHandler
{
    public Label textComponent { get; } = text;

    /// <summary>One event for each link, chosen by the link's numeric id, or else by its position.</summary>
    public Signal?[] linkEvents { get; set; } = [];

    public CursorShape? CursorAt(Vector2 position) =>
        textComponent.LinkAt(position) < 0 ? null : CursorShape.Hand;

    public void OnPointerClick(PointerEvent e)
    {
        var index = textComponent.LinkAt(e.Position);
        Log.Info(index.ToString(CultureInfo.InvariantCulture));
        if (index < 0)
            return;

        var id = textComponent.Links[index].Id;
        Log.Info("Link Id => " + id);
        if (
            int.TryParse(id, CultureInfo.InvariantCulture, out var number)
            && number >= 0
            && number < linkEvents.Length
        )
        {
            linkEvents[number]?.Raise();
        }
        else if (index < linkEvents.Length)
        {
            Log.Info("Links should carry a numeric id; this one is told by its position.");
            linkEvents[index]?.Raise();
        }
    }
}
