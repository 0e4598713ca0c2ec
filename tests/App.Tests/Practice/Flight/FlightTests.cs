/*
 * Flies the pet over a question pinned to the bottom of a sky of two different heights, and
 * compares its place early in the flight with its place once time has run down.
 */
namespace Core.Tests;

public sealed class FlightTests : UiTest
{
    private const float QuestionHeight = 1400;

    [Theory]
    [InlineData(1920)]
    [InlineData(2340)]
    public void The_pet_flies_above_the_question_and_sinks_to_it_as_time_runs_out(float skyHeight)
    {
        var top = new FlightTopBar(new Node("TopBar"));
        var sky = new FlyingPetController(new Node("Sky"), top);
        var question = Area().Sized(900, QuestionHeight).Pinned(0.5f, 0);
        Home.Node.Add(Area(top, Area(sky, question).High(skyHeight)));
        var flight = new FlightController(Home.Node, top.timer, sky);
        flight.FlyOver(question);
        flight.StartFlight();
        var pet = sky
            .Node.FindAllBelow<Picture>()
            .Single(picture => picture.Node.Name == nameof(Ui.Axo))
            .Node;

        StepSeconds(5);
        // The Y axis points up, so the question's top edge is the floor; high is kept to measure
        // the later descent.
        var (high, floor, ceiling) = (pet.CanvasRect, question.CanvasRect.Max.Y, sky.Node.CanvasRect.Max.Y);
        Assert.InRange(high.Min.Y, floor, ceiling);
        Assert.InRange(high.Max.Y, floor, ceiling);

        StepSeconds(30);
        // After 35 seconds in all, the pet's lower edge may hover at most Space.M above the
        // question.
        Assert.InRange(pet.CanvasRect.Min.Y - floor, 0, Space.M);
        Assert.True(
            high.Min.Y - pet.CanvasRect.Min.Y > Space.XXL,
            "The pet should have sunk as the time ran out."
        );
    }
}
