namespace Core.Tutoring;

/// <summary>A message in words, as wide as they are up to most of the page.</summary>
public sealed class ChatBubbleText : ChatBubble
{
    private const float MinWidth = 200;
    private const float MaxWidthPercent = 0.75f;

    private readonly Label messageText;

    public ChatBubbleText(Node node, bool right)
        : base(node, right) => node.Holds(Balloon(messageText = Inked(Body().Plain()).AtLeast(MinWidth)));

    public void Init(long messageId, string text, long createdAt)
    {
        Stamp(messageId, createdAt);
        messageText.Saying(text).AtMost(Node.Parent?.Width * MaxWidthPercent);
    }
}
