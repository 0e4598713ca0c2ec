/*
 * Pairs a question's bubble with a ring in the same node and keeps the two in step: Init fills the
 * bubble for one result, and SetSelected moves the ring, the flag and the pressed state together.
 */
namespace Core.Practice;

/// <summary>One bubble of the index strip. That of the current question stays pressed, inside a ring.</summary>
public sealed class IndexContainerItem : Component
{
    private readonly Box ring;

    public IndexContainerItem(Node node)
        : base(node) =>
        node.Holds(
            ring = Patch(Tone.Card, Radius.Round).Outlined(Tone.Primary, Sizes.CardBase).Hidden(),
            questionReviewItem = new QuestionReviewItem(new Node("Bubble")).Margin(Insets.All(Space.S))
        );

    public QuestionReviewItem questionReviewItem { get; }

    public bool selected { get; private set; }

    public void Init(bool isCorrect, bool answered, int index, Action? onClick)
    {
        questionReviewItem.Init(isCorrect, answered, index, onClick);
        questionReviewItem.button.SetInteractable(true);
    }

    public void SetSelected(bool set)
    {
        ring.Shown(selected = set);
        var button = questionReviewItem.button;
        // The press state changes only where it differs from the wanted one, so marking the whole
        // strip again leaves alone the bubbles that are already right.
        if (set && !button.isOn)
            button.SetPress();
        else if (!set && button.isOn)
            button.SetRelease();
    }
}
