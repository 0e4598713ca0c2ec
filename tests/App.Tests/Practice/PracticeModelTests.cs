/*
 * Checks how PracticeModel turns a practice's JSON into typed questions. Questions and results are
 * paired by position, and the result's type picks the question's class and its default way of
 * judging. Pairs of an unknown type are dropped and logged, while JSON that cannot be paired makes
 * the read return false. Tests of readable input go through Read, which asserts success first.
 */
namespace Core.Tests;

public class PracticeModelTests : AppTest
{
    /// <summary>
    /// Several numbers may share a model, so the trailing numbers are all tried against it.
    /// </summary>
    [Theory]
    [InlineData(typeof(QuestionGridInModel), EvaluateMethod.TwoSteps, 0, 18)]
    [InlineData(typeof(QuestionMultipleChoicesModel), EvaluateMethod.TwoSteps, 1, 10, 19)]
    [InlineData(typeof(QuestionConnectionModel), EvaluateMethod.TwoSteps, 2)]
    [InlineData(typeof(QuestionFillInModel), EvaluateMethod.TwoSteps, 3, 16)]
    [InlineData(typeof(QuestionFlashCardModel), EvaluateMethod.SingleStep, 4)]
    [InlineData(typeof(QuestionPrepClipsModel), EvaluateMethod.SingleStep, 5)]
    [InlineData(typeof(QuestionMatchCardModel), EvaluateMethod.TwoSteps, 6)]
    [InlineData(typeof(QuestionVoiceModel), EvaluateMethod.TwoSteps, 7)]
    [InlineData(typeof(QuestionShuffleModel), EvaluateMethod.TwoSteps, 8)]
    [InlineData(typeof(QuestionConversationModel), EvaluateMethod.TwoSteps, 9)]
    [InlineData(typeof(QuestionWordSoupModel), EvaluateMethod.TwoSteps, 11)]
    [InlineData(typeof(QuestionECardModel), EvaluateMethod.SingleStep, 12)]
    [InlineData(typeof(QuestionFlashModel), EvaluateMethod.TwoSteps, 13)]
    [InlineData(typeof(QuestionMemoryMatrixModel), EvaluateMethod.SingleStep, 14)]
    [InlineData(typeof(QuestionHectocModel), EvaluateMethod.SingleStep, 15)]
    [InlineData(typeof(QuestionTypeWordModel), EvaluateMethod.TwoSteps, 17)]
    public void TheResultsTypeChoosesTheModelAndItsJudging(
        Type model,
        EvaluateMethod method,
        params int[] types
    )
    {
        foreach (var type in types)
        {
            // The question claims type 99, which must have no say against the type in its result.
            var practice = Read(
                $$"""{"questions":[{"questionType":99}],"questionResults":[{"type":{{type}}}]}"""
            );

            var question = Assert.Single(practice.questions);
            Assert.Equal((model, method), (question.GetType(), question.evaluateMethod));
        }
    }

    [Fact]
    public void AnUnknownTypeIsDroppedWithItsResult()
    {
        // Types 25 and -1 take questions 2 and 3 with them, and the fifth result has no question,
        // so two pairs remain. Property names match whatever their case.
        var practice = Read(
            """
            {"remainingLives":3,"passed":false,
             "Questions":[{"id":1,"body":" Pick \n","definitions":null,"evaluateMethod":0,"answers":[{"id":7}]},
                          {"id":2},{"id":3},{"id":4,"Text":"dog"}],
             "questionResults":[{"type":1},{"type":25},{"type":-1},{"type":4},{"type":3}]}
            """
        );

        Assert.Equal(
            [(1, 1), (4, 4)],
            practice.questions.Zip(practice.questionResults, (q, r) => (q.id, r.type))
        );
        Assert.Equal([1, 4], practice.questions.Select(question => question.type));
        Assert.Equal((2, 3), (practice.questionResults.Length, practice.remainingLives));
        var choice = Assert.IsType<QuestionMultipleChoicesModel>(practice.questions[0]);
        // The body is trimmed and an explicit null becomes empty text. The 0 in the JSON overrides
        // the two steps that this type has by default.
        Assert.Equal(
            ("Pick", "", EvaluateMethod.SingleStep, 7),
            (choice.body, choice.definitions, choice.evaluateMethod, choice.answers[0].id)
        );
        Assert.Equal(
            ["Unknow question type with number: 25", "Unknow question type with number: -1"],
            Logged(LogLevel.Error)
        );
        var card = Assert.IsType<QuestionFlashCardModel>(practice.questions[1]);
        // A body that is absent from the JSON stays null, unlike the explicit null above.
        Assert.Equal(("dog", null), (card.Text, card.body));
    }

    [Fact]
    public void APracticeMayHaveNoQuestions() =>
        Assert.Empty(Read("""{"questions":[],"questionResults":[]}""").questions);

    /// <summary>
    /// Too few results are refused, though a surplus is accepted. A null list or entry, a missing
    /// list and a value of the wrong kind also give false and no exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"questionResults":[]}""")]
    [InlineData("""{"questions":[],"questionResults":null}""")]
    [InlineData("""{"questions":[{},{}],"questionResults":[{"type":1}]}""")]
    [InlineData("""{"questions":[null],"questionResults":[{"type":1}]}""")]
    [InlineData("""{"questions":[{}],"questionResults":[null]}""")]
    [InlineData("""{"questions":[{"answers":5}],"questionResults":[{"type":1}]}""")]
    public void APracticeThatCannotBePairedIsRefused(string json) =>
        Assert.False(PracticeModel.GetFullPracticeFromJson(json, out _));

    private static PracticeModel Read(string json)
    {
        Assert.True(PracticeModel.GetFullPracticeFromJson(json, out var practice));
        return practice;
    }
}
