namespace Core.UI;

/// <summary>What a list shows when it has nothing to show, perhaps with a way forward.</summary>
public sealed class EmptyItem : Component
{
    /// <param name="title">A heading over the words, for a screen that has no other title.</param>
    public EmptyItem(Node node, Mascot pose = Mascot.Thinking, string? key = null, string? title = null)
        : base(node) =>
        node.Holds(
            Column(
                    Space.XL,
                    Stack(Axo(pose, 360)).Sized(460).Filled(Tone.Hole, Radius.Round),
                    title is null ? null : Title(title).Centered(),
                    description = Body(key).Tinted(Tone.SecondText).Centered(),
                    button = Button(null, null).AtLeast(width: 520).Placed(Align.Center).Hidden()
                )
                .Aligned(y: Align.Center)
                .Padded(Space.Gutter)
        );

    public Label description { get; }

    public NiceButton button { get; }

    /// <summary>The button shows only when it has both a label and an action.</summary>
    public void Init(string descriptionText, string? buttonText = null, Action? buttonAction = null)
    {
        description.Text = descriptionText;
        button.onClick.RemoveAll();
        button.Shown(buttonAction is not null && !string.IsNullOrEmpty(buttonText)).text.Saying(buttonText);
        if (buttonAction is not null)
            button.onClick.Add(buttonAction);
    }
}
