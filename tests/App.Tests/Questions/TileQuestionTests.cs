/*
 * Runs the word-tile screens as a user meets them: tiles are tapped and dragged, time is stepped,
 * and the raw answer, the marks and the layout are read back. Most tests start from Question,
 * which builds the same small sentence, "She went", with "home" as a word that does not belong.
 * The layout tests repeat one check over many text lengths, because a tile or title is cut at some
 * scroll offsets and not at others. Canvas y grows upward in their comparisons, so a rectangle's
 * Top is greater than its Bottom.
 */
using static Core.Questions.QuestionModelType;

namespace Core.Tests;

/// <summary>The screens of the word-tile questions: their stored answers, their review and their malformed content.</summary>
public sealed class TileQuestionTests : QuestionTest
{
    /// <summary>
    /// Ids come from the order of the list in Question: 1 is "went", 2 is "She" and 3 is "home".
    /// Reordering that list breaks these constants.
    /// </summary>
    private const string SheWent = """[{"id":"2","text":"She"},{"id":"1","text":"went"}]""";
    private const string SheHome = """[{"id":"2","text":"She"},{"id":"3","text":"home"}]""";
    /// <summary>
    /// The id -1 with empty text marks a gap left open, so a word in the second gap keeps its
    /// place.
    /// </summary>
    private const string SecondGap = """[{"id":"-1","text":""},{"id":"1","text":"went"}]""";

    /// <summary>
    /// Stored tokens are looked up by id, and the text is taken from the question. In the second
    /// row the unknown 9, the null and the repeated 2 are dropped, which leaves "She went". In the
    /// fourth, the third token has no gap to go to and is dropped.
    /// </summary>
    [Theory]
    [InlineData(FillIn, SheHome, SheHome, "Correct,Wrong")]
    [InlineData(FillIn, """[{"id":"9"},{"id":"2"},null,{"id":"2"},{"id":"1"}]""", SheWent, "Correct,Correct")]
    [InlineData(FillIn, "not json", "[]", "")]
    [InlineData(FillSentence, """[{"id":"2"},{"id":"3"},{"id":"1"}]""", SheHome, "Correct,Wrong")]
    [InlineData(FillSentence, SecondGap, SecondGap, "")]
    public void AReviewShowsTheStoredAnswerAndTakesNoInput(
        QuestionModelType type,
        string? stored,
        string shown,
        string marks
    )
    {
        var question = Question(type);
        var screen = Create<QuestionScreenController>(question);
        screen.SetupReview(question, new QuestionResultModel { rawAnswer = stored });
        screen.Open(QuestionScreenController.OpenDirection.FromRight);
        StepSeconds(1);
        // Taps and a drag on the finished screen must move nothing; the raw answer read below
        // would show it.
        foreach (var tile in screen.Node.FindAllBelow<WordTile>())
            Tap(tile);
        Swipe(screen.Node.FindAllBelow<WordTile>()[0], new Vector2(400, 0), frames: 10);

        // A review places the tokens without answering: the flag stays as the set-up left it.
        Assert.Equal((shown, false), (screen.GetRawAnswer(), screen.IsAnswered));
        var badges = screen.Node.FindAllBelow<Box>().Select(box => box.Node.Name);
        // The names are sorted, so this checks how many marks of each kind there are, not which
        // tile carries them.
        Assert.Equal(marks, string.Join(',', badges.Where(name => name is "Correct" or "Wrong").Order()));
    }

    /// <summary>
    /// One flag serves for both IsAnswered and AutoEvaluate, so an unfinished answer is shown again
    /// but does not count as given. With null, the shuffle shows its tiles as dealt, "went She",
    /// without the word of order -1.
    /// </summary>
    [Theory]
    [InlineData(TypeWord, "she went", "she went", true)]
    [InlineData(TypeWord, "zzq w", "zzq w", false)]
    [InlineData(TypeWord, null, "", false)]
    [InlineData(Shuffle, "She went", "She went", true)]
    [InlineData(Shuffle, null, "went She", false)]
    [InlineData(FillIn, SheWent, SheWent, true)]
    [InlineData(FillSentence, """[{"id":"2"},{"id":"1"}]""", SheWent, true)]
    [InlineData(FillSentence, SecondGap, SecondGap, false)]
    public void AKeptAnswerComesBack(QuestionModelType type, string? kept, string shown, bool isRight)
    {
        var screen = Open<QuestionScreenController>(Question(type));

        screen.SetAnswer(kept);

        Assert.Equal(
            (shown, isRight, isRight),
            (screen.GetRawAnswer(), screen.IsAnswered, screen.AutoEvaluate())
        );
    }

    [Fact]
    public void ATypedLetterGlowsOnWhileTheNextIsTypedAndThenTakesTheTextsColour()
    {
        var screen = Open<TypeWordController>(Question(TypeWord));
        var letters = screen.Node.FindBelow<SpellingLine>()?.Node.FindBelow<Label>();
        Assert.NotNull(letters);
        foreach (var letter in "sh")
        {
            // Several dealt tiles can carry the same letter, so the first match is tapped.
            Tap(
                screen
                    .Node.FindAllBelow<TypeWordItem>()
                    .First(tile => tile.letter == letter)
                    .Node.FindAllBelow<WordTile>()[0]
            );
            StepSeconds(0.3f);
        }

        // The first letter was typed 0.6 seconds ago and the second 0.3, and both still have a
        // colour of their own. Null later on means that the letter has fallen back to the label's
        // colour.
        Assert.All([0, 1], index => Assert.NotNull(letters.CharacterColor(index)));
        StepSeconds(1);
        Assert.All([0, 1], index => Assert.Null(letters.CharacterColor(index)));
        Assert.Equal("sh", screen.GetRawAnswer());
    }

    [Fact]
    public void AJudgedShuffleTileSwellsAndComesBackToItsSize()
    {
        var tile = Open<ShuffleController>(Question(Shuffle)).Node.FindAllBelow<ShuffleItem>()[0];

        tile.FinalAnimation(0.1f);

        // Catches the swelling midway. Without this check, a tile that never moved would pass the
        // test of its final size.
        StepSeconds(0.27f);
        Assert.True(tile.Node.Scale.X > 1.05f);
        StepSeconds(1);
        Assert.Equal(1, tile.Node.Scale.X, precision: 3);
    }

    [Fact]
    public void ATokenFollowsThePointerAndSettlesBackInItsHollow()
    {
        var screen = Open<FillInController>(Question(FillIn));
        var token = screen.Node.FindAllBelow<FillInItem>()[1];
        var (home, carried) = (token.Node.CanvasPosition, new Vector2(200, -150));

        // The pointer stays down, so the position is read in mid-drag; the release comes as a
        // separate step.
        Swipe(token, carried, frames: 10, hold: true);
        Assert.InRange(Vector2.Distance(home + carried, token.Node.CanvasPosition), 0, 1);
        Stage.Pointer.Release();
        StepSeconds(0.5f);
        // The token was let go 150 below its hollow, yet it must come to rest above it, among the
        // answer, and count as placed.
        Assert.True(screen.IsAnswered && token.Node.CanvasPosition.Y > home.Y);

        Tap(token);
        StepSeconds(0.5f);
        // A tap sends the placed token home, to within one unit, and empties the answer.
        Assert.InRange(Vector2.Distance(home, token.Node.CanvasPosition), 0, 1);
        Assert.Equal((false, "[]"), (screen.IsAnswered, screen.GetRawAnswer()));
    }

    /// <summary>Under a sentence taller than the page, the pool of words once opened below its foot.</summary>
    [Theory]
    [InlineData(FillIn)]
    [InlineData(FillSentence)]
    public void AWordBankUnderATallQuestionOpensInView(QuestionModelType type)
    {
        var question = Question(type);
        // Sixty sentences make the text taller than the page. The two gaps at its end are kept
        // because the gap question needs them.
        question.body =
            string.Join(' ', Enumerable.Repeat("A long line of the question's own text.", 60)) + " {0} {1}.";

        var screen = Open<QuestionScreenController>(question);
        StepSeconds(1);

        var (page, pool) = (
            screen.Node.FindBelow<ScrollView>()!.Node.CanvasRect,
            screen.Node.FindAllBelow<TileLines>().Single(lines => lines.Node.Name == "Pool").Node.CanvasRect
        );
        // Both edges of the pool must lie within the visible page; one alone would allow a pool
        // that is partly scrolled out.
        Assert.InRange(pool.Bottom, page.Bottom, page.Top);
        Assert.InRange(pool.Top, page.Bottom, page.Top);
    }

    /// <summary>
    /// However long the sentence, the page opens with the title wholly in view or wholly above it, never sliced
    /// through its letters by the top of the page.
    /// </summary>
    [Fact]
    public void AWordBankOpensWithTheTitleWholeOrGone()
    {
        // Range takes a start and a count, so this runs from 4 to 27 sentences and lets the title
        // fall at many different heights against the top of the page.
        foreach (var lines in Enumerable.Range(4, 24))
        {
            var question = Question(FillIn);
            question.body =
                string.Join(' ', Enumerable.Repeat("A long line of the question's own text.", lines))
                + " {0} {1}.";
            question.definitions = "Build the sentence";

            var screen = Open<QuestionScreenController>(question);
            StepSeconds(1);

            // The title has no node name to go by, so it is found by its text, the definitions set
            // above.
            var (page, pool, title) = (
                screen.Node.FindBelow<ScrollView>()!.Node.CanvasRect,
                screen
                    .Node.FindAllBelow<TileLines>()
                    .Single(lines => lines.Node.Name == "Pool")
                    .Node.CanvasRect,
                screen
                    .Node.FindAllBelow<Label>()
                    .Single(label => label.Text == question.definitions)
                    .Node.CanvasRect
            );
            Assert.True(
                pool.Bottom >= page.Bottom && pool.Top <= page.Top,
                $"{lines} lines: {pool} out of {page}"
            );
            // True when the title lies wholly under the page's top edge or wholly over it. With
            // the edge at 1000, a title from 980 to 1020 fails both halves.
            Assert.True(
                title.Top <= page.Top || title.Bottom >= page.Top,
                $"{lines} lines: {title} cut at {page}"
            );
        }
    }

    /// <summary>
    /// However long the question and however far the ribbon reaches, the page that rises after a verdict leaves each
    /// tile and hollow wholly above the ribbon's edge or wholly under it, and the answer above it.
    /// </summary>
    [Fact]
    public void AJudgedWordBankRisesWithNoTileCutByTheRibbon()
    {
        // Twelve words that belong nowhere in the sentence, so that the pool has many more tiles
        // than the two that answer it.
        string[] bank =
        [
            "cat",
            "is",
            "the",
            "dog",
            "are",
            "sleeping",
            "running",
            "a",
            "under",
            "table",
            "it",
            "we",
        ];
        // Eight text lengths, from 0 to 28 sentences in steps of four, against three ribbon
        // heights: 24 screens in all.
        foreach (var lines in Enumerable.Range(0, 8))
        foreach (var cover in new[] { 250f, 350, 450 })
        {
            var question = new QuestionFillInModel
            {
                questionType = (int)FillIn,
                answers = TileRuleTests.Answers([
                    ("She", 0),
                    ("went", 1),
                    .. bank.Select(word => (word, -1)),
                ]),
                body =
                    string.Join(' ', Enumerable.Repeat("A line of the question's own text.", 4 * lines))
                    + " {0} {1}.",
            };
            var screen = Open<QuestionScreenController>(question);
            StepSeconds(1);
            // Both gaps are filled first, so the verdict falls on a complete answer and the answer
            // lines have tiles to check.
            foreach (var word in new[] { "She", "went" })
                Tap(screen.Node.FindAllBelow<FillInItem>().Single(tile => tile.text == word));
            // Must be set before the verdict, because the page rises by what the ribbon covers at
            // that moment.
            screen.ribbonCover = cover;
            screen.OnCorrect(new EvaluationModel());
            StepSeconds(1);

            // The ribbon covers the page from its foot upward: with the foot at 0 and a cover of
            // 250, the edge is at 250.
            var edge = screen.Node.FindBelow<ScrollView>()!.Node.CanvasRect.Bottom + cover;
            var tiles = screen
                .Node.FindAllBelow<Box>()
                .Select(box => box.Node)
                .Where(node => node.Name == "Hollow" || node.Get<WordTile>() is not null);
            // A node is cut when it reaches more than one unit past the edge on both sides. With
            // the edge at 250, one from 200 to 316 is cut, while one from 249.5 upward passes as
            // lying above.
            var cut = tiles.FirstOrDefault(node =>
                node.CanvasRect.Bottom < edge - 1 && node.CanvasRect.Top > edge + 1
            );
            Assert.True(cut is null, $"{lines} lines under {cover}: {cut?.CanvasRect} cut at {edge}");
            var answer = screen.Node.FindAllBelow<TileLines>().Single(tiles => tiles.Node.Name == "Answer");
            Assert.True(
                answer.Node.CanvasRect.Bottom >= edge - 1,
                $"{lines} lines under {cover}: the answer is hidden"
            );
        }
    }

    /// <summary>
    /// The rows have no words, fewer words than gaps, a stray brace, no gap at all, or a blank
    /// answer. Opening, tapping, judging and timing out must run through without an exception.
    /// </summary>
    [Theory]
    [InlineData(FillIn, """{"answers":[]}""")]
    [InlineData(FillSentence, """{"body":"{0}","answers":[]}""")]
    [InlineData(FillSentence, """{"body":"{0} {1} {","answers":[{"body":"a"}]}""")]
    [InlineData(FillSentence, """{"body":"No gap","answers":[{"body":"a"}]}""")]
    [InlineData(TypeWord, """{"answer":" "}""")]
    [InlineData(Shuffle, """{"answers":[]}""")]
    public void AMalformedQuestionStaysUnansweredAndSurvivesATimeOut(QuestionModelType type, string json)
    {
        // Reads the JSON into the model class that Question builds for this type, so the table
        // need not name the class.
        var question = (QuestionModel?)
            System.Text.Json.JsonSerializer.Deserialize(json, Question(type).GetType(), Json.Options);
        Assert.NotNull(question);
        question.questionType = (int)type;
        var screen = Open<QuestionScreenController>(question);
        foreach (var tile in screen.Node.FindAllBelow<WordTile>())
            Tap(tile);

        // The result is not checked; the call is here to show that judging an empty question does
        // not throw.
        screen.AutoEvaluate();
        screen.OnIncorrect(new EvaluationModel());
        StepSeconds(1);

        Assert.Equal((false, ""), (screen.IsAnswered, screen.GetCorrectAnswer()));
    }

    private static QuestionModel Question(QuestionModelType type)
    {
        // "went" is listed before "She" on purpose for the rows above: the order numbers, not the
        // list, decide the sentence.
        var answers = TileRuleTests.Answers(("went", 1), ("She", 0), ("home", -1));
        // The shuffle has an answer class of its own, so the words are copied over by writing them
        // to JSON and reading them back.
        QuestionModel question = type switch
        {
            TypeWord => new QuestionTypeWordModel { answer = "She went" },
            Shuffle => new QuestionShuffleModel
            {
                answers = Json.Read<QuestionShuffleModel.AnswerModel[]>(Json.Write(answers)) ?? [],
            },
            _ => new QuestionFillInModel { answers = answers },
        };
        (question.questionType, question.body) = ((int)type, "{0} {1}.");
        return question;
    }
}
