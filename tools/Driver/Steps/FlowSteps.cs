/*
 * Passes time, or runs another step by count or condition. Repeat, If and Until take the rest of
 * their line as text and give it to the journey to run, so such steps can nest. If and Until judge
 * their target with IsShown, which settles the journey before looking.
 */
namespace Quorvel.Driver;

/// <summary>The steps that pass time, and those that take another step on some condition.</summary>
public static class FlowSteps
{
    private const int MostRounds = 100;

    [Step("wait", "[TIME]")]
    public static void Wait(Journey journey, Arguments arguments)
    {
        if (arguments.IsEmpty)
            journey.Settle();
        else
            journey.Wait(arguments.Duration());
    }

    [Step("repeat", "COUNT STEP")]
    public static void Repeat(Journey journey, Arguments arguments)
    {
        var (count, step) = (arguments.Count("a number"), arguments.TakeRemainder());
        for (var round = 0; round < count; round++)
            journey.Run(step);
    }

    [Step("if", "TARGET then STEP")]
    public static void If(Journey journey, Arguments arguments)
    {
        var target = Target.Read(arguments);
        arguments.Expect("then");
        var step = arguments.TakeRemainder();
        // When the target is absent, the inner step is skipped and this one still passes.
        if (IsShown(journey, target))
            journey.Run(step);
    }

    [Step("until", "TARGET do STEP")]
    public static void Until(Journey journey, Arguments arguments)
    {
        var target = Target.Read(arguments);
        arguments.Expect("do");
        var step = arguments.TakeRemainder();
        for (var round = 0; !IsShown(journey, target); round++)
        {
            // Tested after the look at the screen, so the step runs up to 100 times and its last
            // run is still judged.
            if (round == MostRounds)
                throw new StepFailure(Hand.NotFound(target));
            journey.Run(step);
        }
    }

    private static bool IsShown(Journey journey, Target target)
    {
        journey.Settle();
        return target.Seen(journey.Look()) is not [];
    }
}
