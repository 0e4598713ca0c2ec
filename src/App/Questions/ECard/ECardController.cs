namespace Core.Questions;

/// <summary>A card to read or listen to. There is nothing to answer, so it counts as answered from the start.</summary>
public sealed class ECardController : TypedQuestionScreenController<QuestionECardModel>
{
    private readonly ECardsBodyFormatter bodyFormatter;
    private readonly QuestionMascot mascot;

    public ECardController(Node node)
        : base(node) =>
        node.Add(
            QuestionPage(
                mascot = new QuestionMascot(new Node()),
                bodyFormatter = new ECardsBodyFormatter(new Node("Card"))
            )
        );

    public override void Setup(QuestionECardModel question)
    {
        base.Setup(question);
        IsAnswered = true;
        bodyFormatter.Setup(question);
        if (string.IsNullOrEmpty(question.imageUrl) && string.IsNullOrEmpty(question.videoUrl))
            mascot.Show(Mascot.Idea);
    }

    public override void Close(CloseDirection direction)
    {
        bodyFormatter.Close();
        base.Close(direction);
    }
}
