using Core.UI;

namespace Quorvel.Driver;

/// <summary>
/// Makes up a journey as it goes, from a seed and what is on screen. It only looks at the app: all that it does
/// is in the lines that it gives, so that those lines repeat the run.
/// </summary>
public sealed partial class Monkey
{
    private const int StepsPerCheck = 25;
    private const int LongestStay = 250;

    private readonly Journey journey;
    private readonly MonkeyRun run;
    private readonly Random random;
    private readonly ControlPicker picker;
    private ScreenController? lastScreen;
    private int stay;

    /// <summary>Goes on with a run, from its start or from where it restarted the app.</summary>
    public Monkey(Journey journey, MonkeyRun run)
    {
        (this.journey, this.run, random) = (journey, run, run.Chance());
        picker = new(journey, random);
    }

    private int StepsTaken => run.StepsTaken;

    private static ScreenManager Manager => ScreenManager.screenManager;

    private static IEnumerable<ScreenController> OpenScreens =>
        Manager.root.FindAllBelow<ScreenController>().Where(screen => screen.IsOpen);

    /// <summary>Each line must have been taken before the next is asked for.</summary>
    public IEnumerable<string> Lines() =>
        (run.Restarts == 0 ? Opening() : Reopening())
            .Concat(Enumerable.Range(StepsTaken + 1, run.Steps - StepsTaken).SelectMany(Step))
            .Concat(Checks());

    private IEnumerable<string> Step(int number)
    {
        run.StepsTaken = number;
        NoteScreen();
        var extras =
            number % StepsPerCheck == 0 || stay > LongestStay ? Checks()
            : IsOutingDue ? Outing()
            : Trouble();
        foreach (var line in extras)
            yield return line;
        yield return Gesture();
        yield return $"frames {OneOf(0, 1, 4, 10, 20, 20, 30, 30, 45)}";
    }

    private IEnumerable<string> Checks()
    {
        yield return Recover();
        yield return "expect loaded";
        if (stay <= LongestStay)
            yield break;
        stay = 0;
        yield return "expect way-out";
    }

    private void NoteScreen()
    {
        stay = Manager.currentScreen == lastScreen ? stay + 1 : 0;
        lastScreen = Manager.currentScreen;
        run.Visited.UnionWith(OpenScreens.Select(screen => screen.GetType().Name));
    }

    private bool Chance(int percent) => random.Next(100) < percent;

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
