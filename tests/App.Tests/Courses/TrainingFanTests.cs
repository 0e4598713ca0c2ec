/*
 * Checks that TrainingCircularAnimator scales buttons out one after another as Value rises, and
 * spreads only the active ones along the arc.
 */
namespace Core.Tests;

public sealed class TrainingFanTests : AppTest
{
    [Fact]
    public void ButtonsGrowOutInTurnAndCloseTheGapOfAHiddenOne()
    {
        Node[] buttons = [new(), new(), new()];
        var hub = Stage.Root.Add(Ui.Area(buttons));
        var fan = new TrainingCircularAnimator(hub, buttons)
        {
            distance = 100,
            Degree = 0.5f,
            Value = 0.5f,
        };
        Step(2);
        Assert.Equal([1f, 1f, 0f], buttons.Select(button => button.Scale.X));

        (buttons[1].Active, fan.Value) = (false, 1);
        Step(1);
        // Two buttons remain, at 45 and 135 degrees: 100 times the cosine of 45 degrees is 70.7,
        // rounded to 71.
        Assert.Equal((71, 71), PlaceOf(buttons[0]));
        Assert.Equal((-71, 71), PlaceOf(buttons[2]));

        static (float, float) PlaceOf(Node button) =>
            (MathF.Round(button.LocalPosition.X), MathF.Round(button.LocalPosition.Y));
    }
}
