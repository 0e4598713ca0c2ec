namespace Core.Practice;

/// <summary>The rules of a flight: one countdown, which right answers lengthen and wrong ones shorten.</summary>
public sealed class FlightController(Node node, TimerController timer, FlyingPetController flyingPet)
    : Component(node)
{
    private const float flightTime = 30;
    private const float correctTime = 8;
    private const float incorrectTime = 4;

    public void StartFlight()
    {
        (timer.timeInCorrect, timer.timeInIncorrect) = (correctTime, incorrectTime);
        timer.StartCountdown(flightTime);
        ShowFlyingPet(true);
        flyingPet.StartFlight();
    }

    /// <summary>Hiding the pet ends its flight.</summary>
    public void ShowFlyingPet(bool show) => flyingPet.Shown(show);

    /// <summary>Keeps the pet above the question, whose top is the floor node's.</summary>
    public void FlyOver(Node? floor) => flyingPet.floor = floor;

    public void OnCorrect() => timer.AddTime();

    public void OnIncorrect() => timer.RestTime();
}
