namespace Core.UI;

/// <summary>
/// What a list shows when it has nothing to show, perhaps with a way forward. Where the list has too little room
/// for the mascot, as in a short window, the mascot goes and the words stay in view.
/// </summary>
public sealed class EmptyItem : Component, ILateUpdatable
{
    private const float PictureSize = 460;
    private const float PoseSize = 360;

    private readonly Node picture;
    private readonly Node column;

    /// <param name="title">A heading over the words, for a screen that has no other title.</param>
    /// <param name="hint">A line under the words that says how the list comes to be filled.</param>
    public EmptyItem(
        Node node,
        Mascot pose = Mascot.Thinking,
        string? key = null,
        string? title = null,
        string? hint = null
    )
        : base(node) =>
        node.Holds(
            column = Column(
                    Space.XL,
                    picture = Stack(Axo(pose, PoseSize)).Sized(PictureSize).Filled(Tone.Hole, Radius.Round),
                    title is null ? null : Title(title).Centered(),
                    description = Body(key).Tinted(Tone.SecondText).Centered(),
                    hint is null ? null : Note(hint).Centered(),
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

    public void LateUpdate()
    {
        if (Node.Parent?.FindAbove<ScrollView>() is not { } list)
            return;
        var withPicture =
            column.Measure(Axis.Vertical).Preferred + (picture.Active ? 0 : PictureSize + Space.XL);
        var fits = withPicture <= list.Node.Height;
        if (picture.Active != fits)
            picture.Active = fits;
    }
}
