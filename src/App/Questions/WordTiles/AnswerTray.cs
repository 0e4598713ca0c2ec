namespace Core.Questions;

/// <summary>The frame around an answer that is judged as a whole, which then turns green or red.</summary>
public sealed class AnswerTray : Component
{
    private const float BadgeSize = 64;

    public AnswerTray(Node node, Tone fill, IElement content)
        : base(node) => node.Holds(content).Padded(Space.L).Filled(fill, Radius.Card).Outlined(Tone.Outline);

    public void Mark(bool isRight)
    {
        Node.Tinted(isRight ? Tone.GreenSlight : Tone.RedSlight).Outlined(isRight ? Tone.Green : Tone.Red);
        VerdictBadge.Pin(Node, isRight, BadgeSize);
    }
}
