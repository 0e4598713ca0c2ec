/*
 * Draws one option, which NiceDropdown fills through Init and marks through ShowChosen; a click
 * only runs the action it was given.
 */
namespace Core.UI;

/// <summary>An option of a <see cref="NiceDropdown"/>: a text, perhaps after a picture.</summary>
public sealed class NiceDropdownItem : DropdownRow, IClickHandler
{
    private readonly Node tick;

    public NiceDropdownItem(Node node, IElement? image)
        : base(node) => node.Holds(Line(image, label = Body().Plain(), tick = Tick().Hidden()));

    public Label label { get; }

    public string text => label.Text;

    public Action? OnClick { get; set; }

    public void Init(string text, Action onClick) => (label.Text, OnClick) = (text, onClick);

    /// <summary>
    /// Changes the look of this row alone, so the dropdown must unmark the previous row itself.
    /// </summary>
    public void ShowChosen(bool chosen)
    {
        tick.Active = chosen;
        label.Tinted(chosen ? Tone.PrimaryText : Tone.Text);
    }

    public void OnPointerClick(PointerEvent e) => OnClick?.Invoke();
}
