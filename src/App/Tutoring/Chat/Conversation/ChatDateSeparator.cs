/*
 * Shows one centred chip of text; the caller words the date and hands it to Init.
 */
namespace Core.Tutoring;

/// <summary>The date above a day's messages.</summary>
public sealed class ChatDateSeparator : Component
{
    private readonly Label text;

    public ChatDateSeparator(Node node)
        : base(node) =>
        node.Holds(Chip(text = Caption(), Tone.Hole, Tone.SecondText).Placed(Align.Center))
            .Padded(0, Space.S);

    public void Init(string label) => text.Text = label;
}
