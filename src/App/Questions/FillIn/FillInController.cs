namespace Core.Questions;

/// <summary>A question answered by building a sentence, word by word, on writing lines.</summary>
public sealed class FillInController(Node node) : TokenQuestionController(node, lines => lines)
{
    protected override ITokenRule Rule => field ??= new FillInRule(question.answers);

    protected override void SetupAnswers()
    {
        bodyFormatter.Setup(question);
        // The lines and the pool need the room: the text's card gets no more than it fills.
        bodyFormatter.Node.FindBelow<BodyCard>()?.AtLeast(height: 0);
    }

    /// <summary>Letting go of a token anywhere is as good as a tap.</summary>
    protected override void SetEvents(FillInItem token) => token.onEndDrag.Bind(() => Move(token));

    protected override int NextPlace() => answerItems.Count;

    protected override void Put(FillInItem token, int place) => answerItems.Add(token);

    protected override void Vacate(int place) => answerItems.RemoveAt(place);

    protected override void UpdateAnswer()
    {
        answerLines.Write([.. answerItems.OfType<FillInItem>().Select(token => token.text)]);
        SetLines();
    }

    /// <summary>As many lines as the pool takes, unless the same words in another order need one more.</summary>
    private void SetLines() => answerLines.Rule(Math.Max(pool.LineCount, answerLines.LineCount));
}
