/*
 * A click or key press runs the inherited Toggle, whose OnToggle signal then shows or hides the
 * tick.
 */
namespace Core.UI;

/// <summary>A check box with its label. Its state changes at once.</summary>
public sealed class CheckItem : ToggleItem
{
    private const float BoxSize = 64;
    private const float BoxRadius = 18;

    private readonly Node tick;

    public CheckItem(Node node, string? key)
        : base(node)
    {
        tick = Stack(Icon(Icons.Checkmark, Tone.Contrast, 44)).Filled(Tone.Primary, BoxRadius).Hidden();
        var box = Stack(tick).Filled(Tone.Card, BoxRadius).Outlined(Tone.Disabled).Sized(BoxSize);
        node.Holds(Row(Space.M, box, text = Body(key).Share())).AtLeast(height: Sizes.Target).OnClick(Toggle);
        // Assigning Selected directly raises nothing, so the tick follows Select and Deselect but
        // not a bare assignment.
        OnToggle.Bind(selected => tick.Active = selected);
        _ = new KeyStop(node, Toggle, Radius.Control, enterPresses: false);
    }

    public Label text { get; }
}
