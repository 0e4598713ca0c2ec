/*
 * Opens the cancel pop-up on a UI test stage, taps its controls by node name and steps time so
 * that each opening or closing can finish before IsOpen is read. Accepting must leave it open,
 * while cancelling or tapping the backdrop must close it, ready to be opened again.
 */
namespace Core.Tests;

public sealed class CancelLessonTests : UiTest
{
    private readonly CancelLessonScreenController popUp;

    public CancelLessonTests() =>
        popUp = AddScreen(new CancelLessonScreenController(new Node("CancelLesson")), ScreenType.Secondary);

    [Fact]
    public void It_shows_the_lesson_and_accepting_leaves_it_open()
    {
        popUp.Open(null, "Conversation practice", "Fr, Mar 13, 10:00 AM");
        StepSeconds(1);

        Assert.True(popUp.IsOpen);
        Assert.Equal(
            ["Conversation practice", "Fr, Mar 13, 10:00 AM"],
            popUp.Node.FindAllBelow<Label>().Select(label => label.Text).Take(2)
        );
        Assert.True(popUp.Node.FindAllBelow<ImagePlayer>().Single().IsMissing);

        Tap(Named(Keys.accept));
        StepSeconds(1);
        Assert.True(popUp.IsOpen);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("Backdrop")]
    public void Cancelling_closes_it_once_and_it_opens_again(string control)
    {
        popUp.Open(null, "Lesson", "Today");
        StepSeconds(1);

        // The tap already starts the closing, so the two calls to Close must change nothing:
        // Home.Closings stays at 0 and the pop-up can still reopen.
        Tap(Named(control));
        popUp.Close();
        popUp.Close();
        StepSeconds(1);
        Assert.False(popUp.IsOpen);
        Assert.Equal(0, Home.Closings);

        popUp.Open(null, "Another lesson", "Tomorrow");
        StepSeconds(1);
        Assert.True(popUp.IsOpen);
        popUp.CancelButtonClick();
        StepSeconds(1);
        Assert.False(popUp.IsOpen);
    }

    private Node Named(string name) => popUp.Node.Subtree().First(node => node.Name == name);
}
