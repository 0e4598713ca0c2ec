namespace Core.Practice;

/// <summary>A row in which the mascot says that there is nothing to review.</summary>
public sealed class EmptyReviewItem : Component
{
    private readonly Node messageRect;
    private readonly Label message;
    private readonly AssetSpawner image;

    public EmptyReviewItem(Node node)
        : base(node) =>
        node.Holds(messageRect = PetSaying(image = AxoSpawner(Mascot.Searching, 280), message = Body()));

    public void Init(string message)
    {
        image.Instantiate();
        this.message.Text = message;
        StartRoutine(Util.RebuildRectTransform(messageRect));
    }
}
