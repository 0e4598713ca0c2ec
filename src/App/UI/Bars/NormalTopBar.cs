namespace Core.UI;

/// <summary>A minimal title bar with a way back and one more button. It starts hidden.</summary>
public sealed class NormalTopBar : ShowHideObject
{
    private readonly PageHeader header;

    public NormalTopBar(Node node, Action onBack, IElement extra)
        : base(node, Clips.Fade)
    {
        extraButton = extra.Node;
        node.Holds(header = TitleBar(null, onBack, extra));
    }

    public Node backButton => header.Back.Node;

    public Node extraButton { get; }

    public Label title => header.Title;

    public void SetTitle(string? value) => title.Saying(value);

    public void SetShowBack(bool show) => backButton.Active = show;

    public void SetShowExtra(bool show) => extraButton.Active = show;
}
