/*
 * Keeps one slot in answerItems for each gap of the sentence, with null for an empty gap.
 * SetupAnswers makes the slots and a hollow tile for each, Put and Vacate fill and clear them, and
 * UpdateAnswer redraws the sentence from them. The index is the gap's place in reading order in
 * both lists, so they must stay equally long.
 */
namespace Core.Questions;

/// <summary>A question answered by tapping words into the gaps of a sentence.</summary>
public sealed class FillSentenceController(Node node) : TokenQuestionController(node, SentenceCard)
{
    private const float LeastCardHeight = 300;
    private const float GapFadeTime = 0.45f;

    private readonly List<Node> backAnswerItems = [];

    protected override ITokenRule Rule => Sentence;

    /// <summary>
    /// Built on first use and then kept, so a later change to question.body is not picked up.
    /// </summary>
    private GapSentence Sentence => field ??= new GapSentence(question.body, question.answers);

    protected override void SetupAnswers()
    {
        bodyFormatter.Setup(question, question.definitions, body: null);
        Log.Info($"Ordered Body: {question.body}");
        if (!Sentence.IsSound)
            Log.Warning($"The gaps of question {question.id} do not match its answers");
        // An unsound sentence has a GapCount of 0 and so gets no slots.
        for (var gap = 0; gap < Sentence.GapCount; gap++)
        {
            answerItems.Add(null);
            backAnswerItems.Add(TileLines.Hollow().Tinted(Tone.PrimarySlight).Outlined(Tone.PrimaryLight));
        }
    }

    protected override void SetEvents(FillInItem token) => token.interactableDrag = false;

    /// <summary>
    /// The leftmost empty gap, or -1 when none is left.
    /// </summary>
    protected override int NextPlace() => answerItems.IndexOf(null);

    protected override void Put(FillInItem token, int place)
    {
        if (place < answerItems.Count)
            answerItems[place] = token;
    }

    protected override void Vacate(int place) => answerItems[place] = null;

    protected override void UpdateAnswer()
    {
        answerLines.Write(Sentence.Format, answerItems.Select(token => token?.text ?? Sentence.Placeholder));
        answerLines.Underlay(backAnswerItems);
        foreach (var (back, token) in backAnswerItems.Zip(answerItems))
            back.FadeTo(token is null ? 1 : 0, GapFadeTime);
    }

    private static Node SentenceCard(TileLines lines) =>
        Column(lines).Aligned(y: Align.Center).Padded(Space.M).AtLeast(height: LeastCardHeight).OnCard();
}
