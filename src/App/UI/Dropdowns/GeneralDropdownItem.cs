namespace Core.UI;

/// <summary>An option of a <see cref="GeneralDropdown"/>: ticked in a single choice, ringed in a multiple one.</summary>
public sealed class GeneralDropdownItem : DropdownRow
{
    public GeneralDropdownItem(Node node, bool isRound)
        : base(node)
    {
        text = Body().Plain().Unthemed();
        if (isRound)
        {
            toggle = RoundOption(node, text);
            return;
        }
        var tick = Tick();
        toggle = Themed(new ToggleTextButton(node.Holds(Line(null, text, tick)), text) { Marks = [tick] });
    }

    public Label text { get; }

    public ToggleItem toggle { get; }

    public string rawText { get; private set; } = "";

    public void Init(string text, Action<bool> onToggle)
    {
        this.text.Text = rawText = text;
        toggle.OnToggle.Bind(onToggle);
    }
}
