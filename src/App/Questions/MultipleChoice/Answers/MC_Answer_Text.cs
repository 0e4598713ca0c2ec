namespace Core.Questions;

/// <summary>An answer that is a row of text.</summary>
public class MC_Answer_Text : MC_AnswerWithBorder
{
    public MC_Answer_Text(Node node)
        : this(node, Styled(TextType.Subtitle1)) { }

    protected MC_Answer_Text(Node node, Label text)
        : base(node, text) =>
        node.Holds(Row(Space.M, text.Share(), audioPlayer, Badge)).Padded(Space.XL, Space.M);
}

/// <summary>A row of text with mathematics in it.</summary>
public sealed class MC_Answer_Text_Latex(Node node)
    : MC_Answer_Text(node, Formula(size: 48, TextWeight.Medium));
