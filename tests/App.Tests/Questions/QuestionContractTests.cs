/*
 * Checks what question screens have in common: the answered state, review mode, sliding in and
 * out, and creation by type. Most tests use Card, a minimal screen added straight to the home
 * node, and the last one creates a screen for each question type instead.
 */
using static Core.Questions.QuestionScreenController;

namespace Core.Tests;

public sealed class QuestionContractTests : UiTest
{
    private readonly Card screen;

    public QuestionContractTests() => screen = Home.Node.Add(new Card(new Node()));

    [Fact]
    public void TheAnsweredStateIsReportedOnlyWhenItChanges_AndNotToAnEarlierListener()
    {
        List<bool> seen = [];
        screen.OnChangeAnswerState = () => seen.Add(screen.IsAnswered);
        screen.IsAnswered = true;
        screen.IsAnswered = true;
        screen.IsAnswered = false;
        screen.IsAnswered = true;
        // Setting up again clears the answered state without telling the old listener, so no final
        // false is seen.
        screen.Setup(new QuestionECardModel());

        Assert.Equal([true, false, true], seen);
        Assert.False(screen.IsAnswered);
        // The typed base class refuses a model of another type with a cast error.
        Assert.Throws<InvalidCastException>(() => screen.Setup(new QuestionHectocModel()));
    }

    [Fact]
    public void AReviewIsAnsweredAndLocked()
    {
        // Made interactable first, so that the review has a lock to apply.
        screen.SetInteractable(true);
        var question = new QuestionECardModel();
        screen.SetupReview(question, new QuestionResultModel { answered = true });

        Assert.Equal((true, false), (screen.IsAnswered, screen.interactable));
        Assert.Same(question, screen.question);
    }

    /// <summary>
    /// A side of 1 means right of the resting place and -1 left. The screen leaves on the side
    /// opposite to the one it came from.
    /// </summary>
    [Theory]
    [InlineData(OpenDirection.FromRight, CloseDirection.ToLeft, 1)]
    [InlineData(OpenDirection.FromLeft, CloseDirection.ToRight, -1)]
    public void SlidesThrough_AndIsDestroyedOnlyAfterItsSlide(OpenDirection from, CloseDirection to, int side)
    {
        screen.Open(from);
        Assert.Equal(side, Math.Sign(screen.Node.AnchoredPosition.X));
        StepSeconds(0.5f);
        // An open question does not take over as the manager's current screen.
        Assert.Same(Home, Manager.currentScreen);

        screen.Close(to);
        // At 0.2 seconds the slide is still under way and the screen must exist; at 0.5 it must be
        // gone.
        StepSeconds(0.2f);
        Assert.Equal(-side, Math.Sign(screen.Node.AnchoredPosition.X));
        Assert.True(screen.IsAlive());
        StepSeconds(0.3f);
        Assert.False(screen.IsAlive());
    }

    /// <summary>
    /// A negative length is treated as zero and gives an empty permutation.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(7)]
    public void APermutationHoldsEachNumberOnce(int length) =>
        Assert.Equal(Enumerable.Range(0, Math.Max(0, length)), GetRandomPermutation(length).Order());

    [Fact]
    public void EveryTypeHasAScreen_ThatTakesItsModelAndOpensWhenTheQuestionIsEmpty()
    {
        foreach (var type in Enum.GetValues<QuestionModelType>())
        {
            var created = QuestionScreens.Create(type, Home.Node);
            Assert.NotNull(created);
            created.Setup(QuestionTest.Blank(type));
            created.Open(OpenDirection.FromRight);
            StepSeconds(0.5f);
            created.AutoEvaluate();
            created.OnSkip();
            // Closing without a direction skips the slide, so the screen must be gone at once.
            created.Close();
            Assert.False(created.IsAlive());
        }
        // Catches exceptions that were logged during the steps instead of being thrown into the
        // test.
        Assert.Empty(Logged(LogLevel.Exception));
    }

    private sealed class Card(Node node) : TypedQuestionScreenController<QuestionECardModel>(node);
}
