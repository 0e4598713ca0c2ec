namespace Core.Questions;

/// <summary>An answer that is a picture on a tile.</summary>
public class MC_Answer_Image : MC_AnswerWithBorder
{
    public MC_Answer_Image(Node node)
        : this(node, null) { }

    protected MC_Answer_Image(Node node, Label? text)
        : base(node, text) =>
        node.Holds(
                Column(
                    Space.S,
                    rawImageComponent = WholePhoto().Share(),
                    text?.Centered().Shrinking(lines: 2)
                ),
                audioPlayer.Pinned(0, 1, new Vector2(Space.S, -Space.S)),
                CornerBadge()
            )
            .Padded(Space.L);

    public ImagePlayer rawImageComponent { get; }

    /// <summary>Empties the tile and shows that its picture is on the way.</summary>
    public override void Init()
    {
        base.Init();
        rawImageComponent.ActiveLoader(true);
    }

    public void SetImage(Texture texture) => rawImageComponent.Setup(texture);
}

/// <summary>A picture with its text below it.</summary>
public sealed class MC_Answer_Full(Node node) : MC_Answer_Image(node, Styled(TextType.Subtitle1));

/// <summary>A picture with a text that has mathematics in it.</summary>
public sealed class MC_Answer_Full_Latex(Node node)
    : MC_Answer_Image(node, Formula(weight: TextWeight.Medium));
