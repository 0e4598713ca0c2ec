namespace Core.UI;

/// <summary>Gives its node the natural size of the content, and scales it into its parent by a rule.</summary>
public sealed class FittedBox(Node node) : Component(node), ILateUpdatable
{
    private bool needToRebuild;

    public BoxFit fit { get; set; }

    public Size inputSize { get; set; }

    public Node rect { get; init; } = node;

    /// <summary>What to fit into; the node's own parent unless it is set.</summary>
    public Node? parent
    {
        get => field ?? Node.Parent;
        init;
    }

    public static Size GetSize(Node rect) => new(rect.Width, rect.Height);

    /// <summary>Fits now. While the content or the parent is empty, the node stays as it is.</summary>
    public void Rebuild()
    {
        var (source, destination) = FitHelp.ApplyBoxFit(
            fit,
            inputSize,
            parent is null ? Size.zero : GetSize(parent)
        );
        if (source.width != 0 && source.height != 0)
        {
            rect.Size = new Vector2(inputSize.width, inputSize.height);
            rect.Scale = new Vector2(destination.width / source.width, destination.height / source.height);
        }
        needToRebuild = false;
    }

    public void LateUpdate()
    {
        if (needToRebuild)
            Rebuild();
    }

    protected override void OnEnable() => needToRebuild = true;

    protected override void OnSizeChanged() => needToRebuild = true;
}
