/*
 * Tables for the small rules of a session that need no screen or server: streaks of right answers,
 * time limits, where leaving leads, and the ribbon's wording. Each test calls one static function
 * and compares the whole result, so a row reads as inputs followed by the expected outcome. To
 * change a rule, change its rows along with it.
 */
namespace Core.Tests;

public sealed class SessionRulesTests : AppTest
{
    // + right, - wrong or skipped, c a flash card that was not got right
    [Theory]
    [InlineData("", 0, null)]
    [InlineData("+++++", 5, "5 in a row! Nice going!")]
    [InlineData("-++c+++c", 5, "5 in a row! Nice going!")]
    [InlineData("++++++", 6, null)]
    [InlineData("+++++-++", 2, null)]
    [InlineData("++++++++++", 10, "10 in a row! You're on fire!")]
    public void A_streak_counts_back_to_the_last_miss_and_is_praised_at_round_numbers(
        string before,
        int count,
        string? message
    )
    {
        // The extra "+" is the answer at index before.Length, which Before must leave out: an
        // empty history gives 0, not 1. A missed flash card neither counts nor breaks the run, so
        // "-++c+++c" counts 3 and 2 back to the minus and gives 5.
        var results = (before + "+").Select(mark => new QuestionResultModel
        {
            result = mark == '+',
            type = (int)(mark == 'c' ? QuestionModelType.FlashCard : QuestionModelType.GridIn),
        });

        Assert.Equal(
            (count, message),
            (AnswerStreak.Before(before.Length, results), AnswerStreak.MessageFor(count))
        );
    }

    /// <summary>
    /// The body holds three words separated by commas. The question keeps its own 20 seconds, and
    /// the second figure is the delay that those words bring.
    /// </summary>
    [Fact]
    public void Flashed_words_hold_the_clock_back() =>
        Assert.Equal(
            new TimeLimit(20, 7),
            TimeLimit.Of(new QuestionFlashModel { body = "a,b,c", questionsTimer = 20 })
        );

    /// <summary>
    /// A diagnostic returns to the level selector only if it was opened from there, and otherwise
    /// to the topics. The Flight row shows that fromLevels alone does not lead to the selector.
    /// </summary>
    [Theory]
    [InlineData(PracticeType.Normal, false, false, false, ExitRoute.SignIn)]
    [InlineData(PracticeType.CourseDiagnostic, true, true, true, ExitRoute.LevelSelector)]
    [InlineData(PracticeType.InitialDiagnostic, true, true, false, ExitRoute.Topics)]
    [InlineData(PracticeType.Flight, true, false, true, ExitRoute.Lesson)]
    [InlineData(PracticeType.Challenge, true, false, false, ExitRoute.Topics)]
    [InlineData(PracticeType.None, true, false, false, ExitRoute.Nowhere)]
    public void Leaving_leads_back_to_where_the_practice_came_from(
        PracticeType type,
        bool isSignedIn,
        bool isDiagnostic,
        bool fromLevels,
        ExitRoute route
    ) => Assert.Equal(route, ExitRoutes.For(type, isSignedIn, isDiagnostic, fromLevels));

    /// <summary>
    /// Rows one to five drop one input after another: a time-out takes the header, then the right
    /// answer, then the message, then the default. The last two show that a right or nearly right
    /// reply does not reveal the answer, even when time has run out.
    /// </summary>
    [Theory]
    [InlineData(RibbonStatus.Wrong, "Try again", "cup", false, "The right answer is:", "cup")]
    [InlineData(RibbonStatus.Wrong, "Try again", "cup", true, "Time's up!", "cup")]
    [InlineData(RibbonStatus.Wrong, "Try again", "", true, "Time's up!", "")]
    [InlineData(RibbonStatus.Wrong, "Try again", "", false, "Try again", "")]
    [InlineData(RibbonStatus.Wrong, "", null, false, "Not quite", "")]
    [InlineData(RibbonStatus.SemiCorrect, "Close", "cup", false, "Close", "")]
    [InlineData(RibbonStatus.Correct, null, "cup", true, "Correct answer", "")]
    public void The_ribbon_puts_a_time_out_first_then_the_right_answer_then_the_message(
        RibbonStatus status,
        string? message,
        string? answer,
        bool timeEnd,
        string header,
        string body
    ) => Assert.Equal(new RibbonWording(header, body), RibbonWording.For(status, message, answer, timeEnd));
}
