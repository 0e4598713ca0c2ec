/*
 * Checks which single aid QuestionAids offers beside a question, given the question before it, any
 * shared content, a calculator and tutors.
 */
using static Core.Questions.QuestionModelType;

namespace Core.Tests;

public sealed class QuestionAidsTests
{
    /// <summary>
    /// The rows set the order: shared content, back to the card, calculator, tutor. The first three
    /// have a calculator that must lose, and the last shows that tutors alone are not enough
    /// outside a conversation.
    /// </summary>
    [Theory]
    [InlineData(ECard, GridIn, "video and picture", true, false, QuestionAid.SharedContent)]
    [InlineData(ECard, GridIn, "video", true, false, QuestionAid.SharedVideo)]
    [InlineData(ECard, GridIn, null, true, false, QuestionAid.BackToCard)]
    [InlineData(FlashCard, GridIn, null, false, false, QuestionAid.BackToCard)]
    [InlineData(GridIn, Conversation, null, true, true, QuestionAid.Calculator)]
    [InlineData(GridIn, Conversation, null, false, true, QuestionAid.Tutor)]
    [InlineData(GridIn, Conversation, null, false, false, QuestionAid.None)]
    [InlineData(GridIn, GridIn, null, false, true, QuestionAid.None)]
    public void TheFirstAidThatAppliesIsOffered(
        QuestionModelType previous,
        QuestionModelType type,
        string? shared,
        bool hasCalculator,
        bool offersTutors,
        QuestionAid expected
    )
    {
        // The group has a video even when nothing is shared, so the flag must decide and not the
        // links.
        var question = new QuestionGridInModel
        {
            hasSharedContent = shared is not null,
            questionGroup = new() { VideoUrl = "a.mp4", ImageUrls = shared == "video" ? [] : ["a.png"] },
        };
        // Both questions are of the same class, so the kinds can come only from the results'
        // types.
        var practice = new PracticeModel
        {
            questions = [new QuestionGridInModel(), question],
            questionResults = [new() { type = (int)previous }, new() { type = (int)type }],
            mathCalculatorUrl = hasCalculator ? "https://calculator.example" : null,
        };

        Assert.Equal(expected, QuestionAids.For(practice, 1, offersTutors));
    }
}
