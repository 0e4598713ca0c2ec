/*
 * Draws one filter pill and remembers whether it is selected. Both states go through Show, which
 * sets the flag and the three colours together, so IsOn agrees with what is painted. A press
 * changes nothing by itself: the catalogue screen adds the handler and calls SetSelected or
 * SetUnselected from it.
 */
namespace Core.Courses;

/// <summary>A filter of the catalogue, as a pill that fills when it is selected.</summary>
public sealed class ChipController : Component
{
    private const float PillHeight = 88;

    private readonly Node background;

    public ChipController(Node node)
        : base(node)
    {
        background = Stack(text = Subheading().Plain().OneLine()).Padded(Space.L, 0).High(PillHeight);
        // No action is given here; the creator adds its own through button.Clicked.
        button = node.Holds(background).High(Sizes.Target).OnClick(null).TabStop(Radius.Round);
        SetUnselected();
    }

    public Label text { get; }

    public Clickable button { get; }

    public bool IsOn { get; private set; }

    public void SetSelected() => Show(selected: true, Tone.Primary, Tone.PrimaryDark, Tone.Contrast);

    public void SetUnselected() => Show(selected: false, Tone.Card, Tone.Outline, Tone.Text);

    private void Show(bool selected, Tone fill, Tone outline, Tone ink)
    {
        IsOn = selected;
        background.Filled(fill, Radius.Round).Outlined(outline);
        text.Tinted(ink);
    }
}
