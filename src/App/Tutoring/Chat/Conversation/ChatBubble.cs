namespace Core.Tutoring;

/// <summary>A message over its time: the learner's own on the right, the tutor's on the left.</summary>
public abstract class ChatBubble : Component
{
    /// <summary>The tutor's bubbles are light in both themes.</summary>
    private static readonly Color DarkInk = Color.FromRgb(0x14122A);

    private readonly Label timeText;

    protected ChatBubble(Node node, bool right)
        : base(node)
    {
        this.right = right;
        timeText = Inked(Caption().RightAligned());
    }

    public bool right { get; }

    public long MessageId { get; private set; }

    protected Node Balloon(IElement content) =>
        Column(Space.XS, content, timeText)
            .Padded(Space.L, Space.M)
            .Filled(right ? Tone.Primary : Tone.PrimaryLight, Radius.Card)
            .Placed(right ? Align.End : Align.Start);

    protected Label Inked(Label label) => right ? label.Tinted(Tone.Contrast) : label.Painted(DarkInk);

    protected void Stamp(long messageId, long createdAt) =>
        (MessageId, timeText.Text) = (messageId, ChatWording.TimeOfDay(createdAt));
}
