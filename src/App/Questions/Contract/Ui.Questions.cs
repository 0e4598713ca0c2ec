namespace Core.UI;

public static partial class Ui
{
    /// <summary>A question's scrolling page, which lets the practice's ground show through.</summary>
    public static ScrollView QuestionPage(params IEnumerable<IElement?> children) =>
        Scroll(Column(Space.XXL, children).Padded(new Insets(Space.Gutter, Space.M, Space.Gutter, Space.XL)));

    /// <summary>The instruction, text and media at the top of a question.</summary>
    public static GeneralQuestionBodyFormatter QuestionBody() => new(new Node(nameof(QuestionBody)));
}
