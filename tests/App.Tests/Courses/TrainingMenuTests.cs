/*
 * Unfolds the training menu with a full and a short set of options, then checks the layout from
 * canvas rectangles: above the main button, inside the window and without overlap.
 */
namespace Core.Tests;

public sealed class TrainingMenuTests : UiTest
{
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, 1)]
    [InlineData(new[] { 0, 4 }, 0.5f)]
    public void The_unfolded_menu_stands_its_trainings_side_by_side_above_the_main_button(
        int[] options,
        float mostShareOfWidth
    )
    {
        var trainer = Home.Node.Add(new TrainingController(new Node("Trainings")).Covering());
        trainer.Setup(options);
        Step();
        trainer.MainButtonHandler();
        StepSeconds(1);

        var (main, window) = (trainer.mainButton.Node.CanvasRect, Home.Node.CanvasRect);
        // Sorted by centre from left to right, so that the pairs compared below are true
        // neighbours.
        var shown = trainer
            .Node.FindAllBelow<NiceButton>()
            .Where(button => button != trainer.mainButton)
            .Select(button => button.Node.CanvasRect)
            .OrderBy(rect => rect.Center.X)
            .ToList();

        Assert.Equal(options.Length, shown.Count);
        Assert.All(shown, rect => Assert.True(rect.Bottom > main.Top, $"{rect} is not above {main}"));
        Assert.All(
            shown,
            rect => Assert.True(rect.Left >= window.Left && rect.Right <= window.Right, $"{rect}")
        );
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.First.Right < pair.Second.Left));
        // With two options the outer centres must lie less than half the window apart, so a short
        // menu stays bunched together.
        Assert.True(shown[^1].Center.X - shown[0].Center.X < window.Width * mostShareOfWidth);
    }
}
