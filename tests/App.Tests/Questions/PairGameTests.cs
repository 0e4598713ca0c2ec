/*
 * Covers the two pairing games, cards and connections, from their rules up to their screens. The
 * first tests work on PairSheet alone, which accepts or refuses two halves and records each
 * accepted pair as text. Others check the order of connection items and the size of the card grid.
 * The last two open real screens, one to time taps against the preview and the pair check, the
 * other to see what a game without content does.
 */
namespace Core.Tests;

public sealed class PairGameTests : QuestionTest
{
    [Fact]
    public void CardsAndConnectionsReadTheMatchInOppositeDirections()
    {
        // The first half names "b" as its match, and the second names nothing. Cards need the
        // first argument to name the second, connections the reverse. Both record the header's id
        // first, hence "b-a" twice.
        PairHalf naming = new("a", "b", IsHeader: false),
            named = new("b", "", IsHeader: true);
        // Two cards make one pair and four connection items make two, so after one match each only
        // the card sheet is complete.
        var (cards, connections) = (PairSheet.ForCards(2), PairSheet.ForConnections(4));

        Assert.False(cards.TryPair(named, naming));
        Assert.True(cards.TryPair(naming, named));
        Assert.False(connections.TryPair(naming, named));
        Assert.True(connections.TryPair(named, naming));
        Assert.Equal(["b-a", "b-a"], cards.answers.Concat(connections.answers));
        Assert.Equal((true, false), (cards.IsComplete, connections.IsComplete));
    }

    /// <summary>
    /// When both halves are of one kind, the header flag alone sets the order. Cards look at the
    /// first half and put its id first if it is a header; connections do the same with the second
    /// half.
    /// </summary>
    [Theory]
    [InlineData(true, "a-b", "b-a")]
    [InlineData(false, "b-a", "a-b")]
    public void APairOfOneKindIsRecordedFromTheFirstCardOrTheSecondItem(
        bool headers,
        string card,
        string connection
    )
    {
        PairHalf first = new("a", "b", headers),
            second = new("b", "a", headers);
        var (cards, connections) = (PairSheet.ForCards(2), PairSheet.ForConnections(2));

        Assert.True(cards.TryPair(first, second));
        Assert.True(connections.TryPair(first, second));
        Assert.Equal([card, connection], cards.answers.Concat(connections.answers));
    }

    /// <summary>
    /// Each header comes before an ordinary item, both kinds keep their own order, and what is left
    /// over goes to the end.
    /// </summary>
    [Fact]
    public void HeadersAlternateWithTheOtherItems()
    {
        var items = "abABc".Select(letter => new QuestionConnectionModel.ConnectionModel
        {
            body = $"{letter}",
            isHeader = char.IsUpper(letter),
        });
        Assert.Equal(
            "AaBbc",
            string.Concat(ConnectionController.InDisplayOrder(items).Select(item => item.body))
        );
    }

    /// <summary>
    /// Past the single row for two cards, these grids have one row more than columns. Ten cards do
    /// not fit 2 by 3, which holds six, so they take 3 by 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(10, 3, 4)]
    [InlineData(50, 7, 8)]
    [InlineData(102, 10, 11)]
    public void CardsTakeTheFirstGridThatHoldsThem(int cards, int columns, int rows) =>
        Assert.Equal(new CardGrid(columns, rows), CardGrid.For(cards));

    [Fact]
    public void CardsAreDeafDuringThePreviewAndWhileTheirPairIsChecked()
    {
        var screen = Open<MatchCardController>(
            new QuestionMatchCardModel
            {
                questionType = (int)QuestionModelType.MatchCards,
                questionPreviewTime = 1,
                connections = [Card("a", "b"), Card("b", "a"), Card("c", "d"), Card("d", "c")],
            }
        );
        var cards = screen.Node.FindAllBelow<MatchCardItem>().ToArray();
        // This tap falls in the preview and must not turn the card, or the next tap would complete
        // a wrong pair.
        Tap(cards[2]);
        StepSeconds(1);
        Tap(cards[0]);
        StepSeconds(0.5);
        Tap(cards[1]);
        // The pair is still being checked here, so this tap must be ignored too. The screen is
        // answered only if both stray taps left the two real pairs intact.
        Tap(cards[0]);
        StepSeconds(1);
        Tap(cards[2]);
        Tap(cards[3]);

        Assert.True(screen.IsAnswered);

        static QuestionMatchCardModel.MatchModel Card(string id, string matchId) =>
            new()
            {
                id = id,
                matchId = matchId,
                body = id,
            };
    }

    [Theory]
    [InlineData(QuestionModelType.Connections, typeof(QuestionConnectionModel))]
    [InlineData(QuestionModelType.MatchCards, typeof(QuestionMatchCardModel))]
    [InlineData(QuestionModelType.MemoryMatrix, typeof(QuestionMemoryMatrixModel))]
    [InlineData(QuestionModelType.Hectoc, typeof(QuestionHectocModel))]
    public void AnEmptyGameIsLoggedAndAReviewDealsNone(QuestionModelType type, Type model)
    {
        var question = Assert.IsAssignableFrom<QuestionModel>(Activator.CreateInstance(model));
        question.questionType = (int)type;
        // The review comes first, while the error log is still empty. The same question opened for
        // play then stays unanswered and logs exactly one error.
        var review = Create<QuestionScreenController>(question);
        review.SetupReview(question, new QuestionResultModel());
        review.Open(QuestionScreenController.OpenDirection.FromRight);
        Step();
        Assert.Equal((true, false), (review.IsAnswered, review.interactable));
        Assert.Empty(Logged(LogLevel.Error));

        Assert.False(Open<QuestionScreenController>(question).IsAnswered);
        Assert.Single(Logged(LogLevel.Error));
    }
}
