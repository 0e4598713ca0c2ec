/*
 * Runs a pair-matching card game from the deal to the last pair. Setup deals one card per entry of
 * the question's connections and starts a PairSheet of that size, which decides which cards belong
 * together. A tap goes to OnTap, which either remembers the card in selected or hands both cards
 * to CheckCorrect. The verdict is taken at once, while the cards turn and show it afterwards, so
 * the next pair can be begun during the animation.
 */
namespace Core.Questions;

/// <summary>A memory game: cards are turned two at a time until every pair is found.</summary>
public sealed class MatchCardController : TypedQuestionScreenController<QuestionMatchCardModel>
{
    /// <summary>What the instruction and the page's margins take of the height.</summary>
    private const float HeadRoom = 280;

    private readonly ITemplate<MatchCardItem> cardTemplate = Template(node => new MatchCardItem(node));
    private readonly List<MatchCardItem> items = [];
    private readonly GeneralQuestionBodyFormatter body;
    private readonly GridLayout answerContainer = new(new Node("Cards")) { Gap = Space.M };
    /// <summary>
    /// An empty sheet until Setup puts in one sized for the question, so the field needs no null
    /// check.
    /// </summary>
    private PairSheet pairs = PairSheet.ForCards(0);

    /// <summary>The card that was turned first, and waits for its partner.</summary>
    private MatchCardItem? selected;

    public MatchCardController(Node node)
        : base(node) =>
        node.Add(
            QuestionPage(
                body = QuestionBody(),
                Stack(answerContainer.Placed(Align.Center, Align.Center)).Grow()
            )
        );

    public override void Setup(QuestionMatchCardModel question)
    {
        // The list is the only hold on the old cards, so their nodes are destroyed before it is
        // cleared.
        items.ForEach(item => item.Node.DestroyNow());
        items.Clear();
        base.Setup(question);
        (interactable, selected) = (true, null);
        body.Setup(question, question.definitions, null);

        var count = question.connections.Length;
        // A bad count is only logged, and the deal goes on with whatever cards there are.
        if (count == 0 || count % 2 != 0)
            Log.Error($"The cards of question {question.id} do not make pairs");
        pairs = PairSheet.ForCards(count);
        // Dealing comes before FitCards, which counts items to choose the grid.
        items.AddRange(question.connections.Select(Deal));
        FitCards();
    }

    public override void SetInteractable(bool value)
    {
        base.SetInteractable(value);
        items.ForEach(item => item.button.Interactable = value);
    }

    protected override void OnSizeChanged() => FitCards();

    private void FitCards()
    {
        // 7 cards get the 3 by 3 grid with two places empty, and 12 get 3 by 4. With no cards the
        // grid is 1 by 1 and there is nothing to resize.
        var grid = CardGrid.For(items.Count);
        var side = grid.CellSide(Node.Size - new Vector2(2 * Space.Gutter, HeadRoom), answerContainer.Gap);
        (answerContainer.Columns, answerContainer.CellSize) = (grid.Columns, new Vector2(side));
        items.ForEach(item => item.FitTo(side));
    }

    private MatchCardItem Deal(QuestionMatchCardModel.MatchModel card)
    {
        var item = cardTemplate.Create(answerContainer.Node);
        (item.id, item.matchId, item.isHeader) = (card.id, card.matchId, card.isHeader);
        item.DoNotTurn = question.doNotTurn;
        // A card that does not turn is laid face up for good. Any other lies open for the preview
        // and then turns itself down.
        if (question.doNotTurn)
            item.SetFront();
        else
            item.PlayStartAnimation(question.questionPreviewTime);
        ShowFace(item, card);
        item.button.Clicked.Bind(() => OnTap(item));
        return item;
    }

    private void ShowFace(MatchCardItem item, QuestionMatchCardModel.MatchModel card)
    {
        // Text wins when a card has both text and an image.
        if (card.body.Length > 0)
        {
            item.SetText(card.body);
            return;
        }
        if (string.IsNullOrEmpty(card.imageUrl))
        {
            Log.Error("Incorrect format in MatchCard Answers");
            return;
        }

        // The loader stands in until the texture arrives and SetImage replaces it.
        item.ActiveLoader(true);
        Repository.GetTexture(
            item,
            card.imageUrl,
            item.SetImage,
            RequestSettings.Background,
            useCache: true,
            onFail: item.imageAnswer.ShowMissing
        );
    }

    private void OnTap(MatchCardItem item)
    {
        Log.Info("Card click");
        if (!item.interactable)
            return;
        // Only a different card makes a pair. A second tap on the waiting card falls through and
        // puts it back.
        if (selected is { } first && first != item)
        {
            // Cleared before the check, so that the next tap starts a new pair.
            selected = null;
            CheckCorrect(first, item);
            return;
        }

        AudioManager.instance.PlayWoosh();
        // Here selected is either empty or this very card, so the tap picks it or drops it.
        selected = selected is null ? item : null;
        if (selected is null)
            item.FlipToBack(null, changeColor: true);
        else
            item.FlipToFront(null, changeColor: true);
    }

    private void CheckCorrect(MatchCardItem item1, MatchCardItem item2)
    {
        // The first card must not be picked again while its partner is still turning.
        item1.state = MatchCardItem.State.Unable;
        if (!pairs.TryPair(item1.Half, item2.Half))
        {
            AudioManager.instance.PlayError();
            TurnSecond(card => card.DoPlayBadMatch());
            return;
        }

        AudioManager.instance.PlayTaDah();
        TurnSecond(card => card.DoPlayCorrectMatch());
        item1.isCorrect = item2.isCorrect = true;
        // Reported for each pair found. The closing animation and the forced evaluation follow
        // only once IsAnswered holds.
        ReportAnswer(pairs.IsComplete);
        if (!IsAnswered)
            return;
        PlayFinalAnimation();
        OnForceEvaluate?.Invoke();

        // The first card already shows its face, so only the second turns, and both play the
        // outcome when it has landed.
        void TurnSecond(Action<MatchCardItem> thenBoth) =>
            item2.FlipToFront(() => Array.ForEach([item1, item2], thenBoth), changeColor: true);
    }

    private void PlayFinalAnimation() => items.ForEach(item => item.PlayFinalAnimation());
}
