namespace Core.UI;

/// <summary>What the dropdowns share: a framed box that shows the choice and opens a list.</summary>
public abstract class DropdownBox : Component
{
    protected DropdownBox(Node node, string? captionKey)
        : base(node)
    {
        label = Styled(TextType.Subtitle1).Plain().Shrinking(lines: 1).Share();
        Frame = Row(Space.S, label, Icon(Icons.ChevronDown, size: 48))
            .Padded(new Insets(Left: Space.L + Space.XS, Right: Space.L))
            .High(Sizes.Button)
            .OnCard(Radius.Control, raised: false);
        node.Holds(Column(Space.S, Caption = FieldLabel(captionKey), Frame.OnClick(OpenOptions)));
        Options = new OptionsLayer(new Node(nameof(Options)), node, Frame);
        _ = new KeyStop(Frame, OpenOptions, Radius.Control, enterPresses: true);
    }

    /// <summary>Shows the choice.</summary>
    public Label label { get; }

    /// <summary>The line above the box; hidden unless the dropdown was given a key for it.</summary>
    public Label Caption { get; }

    /// <summary>The most that the list takes; beyond it the rows scroll.</summary>
    public float optionBoxHeight { get; set; } = 730;

    public bool IsOpen => Options.IsOpen;

    protected Node Frame { get; }

    protected OptionsLayer Options { get; }

    /// <summary>The row to bring into view when the list opens.</summary>
    protected abstract Node? ChosenRow { get; }

    public void OpenOptions()
    {
        BeforeOpening();
        Options.Open(optionBoxHeight, ChosenRow);
    }

    public void CloseOptions() => Options.Close();

    /// <summary>Makes what the list needs that has not been made yet.</summary>
    protected virtual void BeforeOpening() { }
}
