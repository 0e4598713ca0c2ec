namespace Core.Profile;

/// <summary>An answer's row, which is as high as a share of its text.</summary>
public sealed class FaqAnswer : Component
{
    public FaqAnswer(Node node)
        : base(node)
    {
        var words = Stack(text = Body().Plain().Tinted(Tone.SecondText))
            .Padded(new Insets(Space.L, 0, Space.L, Space.XL));
        node.Clipped().Add(words.DockedTop());
        heightHandler = new LayoutElementMinHeightHandler(node)
        {
            target = words,
            preferred = true,
            value = 0,
        };
    }

    public Label text { get; }

    public LayoutElementMinHeightHandler heightHandler { get; }
}
