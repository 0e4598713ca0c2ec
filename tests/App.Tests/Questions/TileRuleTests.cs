/*
 * Checks the rules behind the word-tile questions without opening a screen: judging placed words,
 * filling gaps, shuffling, spelling, and finding the slot under a dragged tile. The fill-in and
 * gap tables go through AssertJudged, which compares the verdict and the mark of each word. The
 * two are separate results, and several rows expect them to differ. Answers builds the word lists
 * and also serves the screen tests.
 */
namespace Core.Tests;

/// <summary>How the four word-tile questions judge. Lists of words are written with commas; "-" is an empty gap.</summary>
public sealed class TileRuleTests : AppTest
{
    /// <summary>
    /// The verdict goes by the joined text: "the" and "ice cream" make the right sentence, though
    /// "ice cream" is no word of the list and gets a minus. In "ice,the,cream" the misplaced "ice"
    /// alone loses its mark, and "the,ice" has two good marks but is unfinished.
    /// </summary>
    [Theory]
    [InlineData("THE,Ice,cream", true, "+++")]
    [InlineData("the,ice cream", true, "+-")]
    [InlineData("ice,the,cream", false, "-++")]
    [InlineData("the,ice", false, "++")]
    [InlineData("the,ice,cream,dog", false, "+++-")]
    public void FillInReadsTheWordsInOrder(string placed, bool isCorrect, string marks)
    {
        // "ice" and "cream" share order 1, so their order in the list decides between them.
        var rule = new FillInRule(Answers(("ice", 1), ("dog", -1), ("cream", 1), ("the", 0)));

        Assert.Equal("The ice cream", rule.CorrectAnswer);
        AssertJudged(rule, placed, isCorrect, marks);
    }

    /// <summary>
    /// Words are given in the order in which the gaps appear in the text, not by number: in "To {1}
    /// went {0}" the first word fills gap 1. "{x}" is no gap and stays as text.
    /// </summary>
    [Theory]
    [InlineData("{0} went to {1} in Lima.", "SHE,school", true, "++", "She went to school in Lima.")]
    [InlineData("{0} went to {1}.", "school,she", false, "--", "She went to school.")]
    [InlineData("{0} went to {1}.", "she,-", false, "+-", "She went to school.")]
    [InlineData("To {1} went {0} {x}", "school,she", true, "++", "To school went she {x}")]
    public void GapsAreJudgedWithinTheirSentence(
        string body,
        string placed,
        bool isCorrect,
        string marks,
        string correctAnswer
    )
    {
        var rule = new GapSentence(body, Answers(("school", 1), ("home", -1), ("She", 0)));

        Assert.Equal((correctAnswer, "____"), (rule.CorrectAnswer, rule.Placeholder));
        AssertJudged(rule, placed, isCorrect, marks);
    }

    /// <summary>
    /// Case and stray blanks count here, unlike in the fill-in rule. "is" and "it" share order 2,
    /// and swapping them is still wrong.
    /// </summary>
    [Theory]
    [InlineData("Where,is,it", true)]
    [InlineData("where,is,it", false)]
    [InlineData("Where,is ,it", false)]
    [InlineData("Where,it,is", false)]
    public void AShuffleMustMatchExactly(string words, bool isCorrect) =>
        Assert.Equal(
            isCorrect,
            new ShuffleRule(Answers(("is", 2), ("it", 2), ("Where", 1))).IsCorrect(words.Split(','))
        );

    /// <summary>
    /// The result lists tile indexes. Taking "a" first would leave "cat", which no tile holds, so
    /// "a cat" must be chosen. A tile left over or an unknown word gives null.
    /// </summary>
    [Theory]
    [InlineData("a cat saw a", new[] { 1, 2, 0 })]
    [InlineData("a cat saw", null)]
    [InlineData("a cat saw a dog", null)]
    public void AStoredSentenceIsTakenApartIntoItsTiles(string sentence, int[]? order) =>
        Assert.Equal(order, ShuffleRule.Arrange(["a", "a cat", "saw"], sentence)?.ToArray());

    /// <summary>
    /// After "ice" the blank is added unasked, and the five letters still to come show as
    /// underscores. Wrong letters are accepted as typed, and a blank answer can never be right.
    /// </summary>
    [Theory]
    [InlineData("Ice cream", "ice", "ice ", "ice _____", false)]
    [InlineData(" Ice cream", "icecream", "ice cream", "ice cream", true)]
    [InlineData("a  b", "ab", "a  b", "a  b", true)]
    [InlineData("cat", "act", "act", "act", false)]
    [InlineData(" ", "", "", "", false)]
    public void BlanksTypeThemselves(string answer, string letters, string typed, string line, bool isCorrect)
    {
        var spelling = new Spelling(answer);
        foreach (var letter in letters)
            spelling.Add(letter);

        Assert.Equal((typed, line, isCorrect), (spelling.Typed, spelling.Line, spelling.IsCorrect));
    }

    /// <summary>
    /// One letter is made up to 12 tiles and 13 letters to 18, while 12 and 20 get no filler.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(12, 12)]
    [InlineData(13, 18)]
    [InlineData(20, 20)]
    public void EveryLetterIsDealtAmongFullRows(int letters, int tiles)
    {
        var dealt = new Spelling(new string('É', letters) + " ").Deal(new Random(1));

        // The capital É is dealt as é, and the exact count also shows that no filler repeats it.
        Assert.Equal((tiles, letters), (dealt.Count, dealt.Count(letter => letter == 'é')));
        Assert.DoesNotContain(' ', dealt);
    }

    /// <summary>A narrow slot and a wide one on the first line, and one on the second; the dragged tile is narrow.</summary>
    [Theory]
    [InlineData(200, 0, 0, -1, 0)]
    [InlineData(320, 0, 0, -1, 1)]
    [InlineData(900, 0, 0, -1, 1)]
    [InlineData(50, -144, 0, -1, 2)]
    [InlineData(600, -144, 0, -1, SlotFinder.Nowhere)]
    [InlineData(50, 300, 0, -1, SlotFinder.Nowhere)]
    [InlineData(500, 0, 2, 1, 2)]
    [InlineData(500, 0, SlotFinder.Nowhere, 1, 1)]
    public void ThePlaceholderFollowsTheDraggedTile(
        float x,
        float y,
        int placeholder,
        int lastPassed,
        int slot
    )
    {
        // The slots span x 0 to 100 and 120 to 600, with 0 to 100 on the line below. At x 200 the
        // tile is already over the wide slot but the placeholder stays at 0; at 320 it moves to 1.
        // At x 500 it stays at 2 when slot 1 was the last one passed.
        Rect[] slots = [At(50, 0, 100), At(360, 0, 480), At(50, -144, 100)];

        Assert.Equal(slot, SlotFinder.Find(slots, At(x, y, 100), placeholder, lastPassed));

        static Rect At(float x, float y, float width) => new(x - width / 2, y - 58, width, 116);
    }

    /// <summary>
    /// Ids count from 1 in list order, and stored answers in the screen tests rely on that. An
    /// order of -1 marks a word outside the sentence.
    /// </summary>
    internal static QuestionFillInModel.AnswerModel[] Answers(params (string Body, int Order)[] words) =>
        [
            .. words.Select(
                (word, index) =>
                    new QuestionFillInModel.AnswerModel
                    {
                        id = index + 1,
                        body = word.Body,
                        order = word.Order,
                    }
            ),
        ];

    private static void AssertJudged(ITokenRule rule, string placed, bool isCorrect, string marks)
    {
        // A lone "-" becomes null, the form in which the rules receive an empty gap.
        string?[] words = [.. placed.Split(',').Select(word => word == "-" ? null : word)];
        Assert.Equal(isCorrect, rule.IsCorrect(words));
        Assert.Equal(marks, string.Concat(rule.Marks(words).Select(isRight => isRight ? '+' : '-')));
    }
}
