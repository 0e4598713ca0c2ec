namespace Core.Tutoring;

/// <summary>A message in words, as wide as they are up to most of the page.</summary>
public sealed class ChatBubbleText : ChatBubble
{
    private readonly float minWidth = 200;
    private readonly float maxWidthPercent = 0.75f;
    private readonly Label messageText;

    public ChatBubbleText(Node node, bool right)
        : base(node, right) => node.Holds(Balloon(messageText = Inked(Body().Plain()).AtLeast(minWidth)));

    public void Init(long messageId, string text, long createdAt)
    {
        Stamp(messageId, createdAt);
        messageText.Text = text;
        FitToList();
    }

    /// <summary>Words may arrive before the list has been laid out, and so before it has a width.</summary>
    protected override void OnSizeChanged() => FitToList();

    private void FitToList()
    {
        if (Node.Parent is { Width: > 0 } list)
            messageText.AtMost(list.Width * maxWidthPercent);
    }
}
