/*
 * Matches a written line to the static method that carries its step's name, and calls it with the
 * journey and the rest of the line. Run and Lasts both go through Find, so an unknown step fails
 * alike in either.
 */
using System.Reflection;

namespace Quorvel.Driver;

/// <summary>Every step and set-up of this program, found by their attributes.</summary>
public static class StepTable
{
    /// <summary>
    /// Longest names first, because Find takes the first that fits and a short name may begin a
    /// longer one.
    /// </summary>
    private static readonly List<(StepAttribute Step, MethodInfo Method)> Steps =
    [
        .. ThisProgram.MethodsWith<StepAttribute>().OrderByDescending(entry => entry.Attribute.Name.Length),
    ];

    public static IEnumerable<string> Usages =>
        Steps.Select(entry => $"{entry.Step.Name} {entry.Step.Usage}".TrimEnd()).Order();

    public static void SetUp(Journey journey)
    {
        foreach (var (_, method) in ThisProgram.MethodsWith<SetupAttribute>())
            method.CreateDelegate<Action<Journey>>()(journey);
    }

    public static bool Lasts(string line) => Find(line).Step.Lasts;

    public static void Run(Journey journey, string line)
    {
        var (step, method) = Find(line);
        var arguments = new Arguments(line[step.Name.Length..]);
        method.CreateDelegate<Action<Journey, Arguments>>()(journey, arguments);
        // Checked after the method has run, so the step has already had its effect when this
        // fails.
        if (!arguments.IsEmpty)
            throw new StepFailure($"Left over: {arguments.Remainder}. The step is: {step.Name} {step.Usage}");
    }

    private static (StepAttribute Step, MethodInfo Method) Find(string line)
    {
        // The added blanks make names fit whole words only: "open" matches a bare "open" but not
        // "opening".
        var index = Steps.FindIndex(entry => $"{line} ".StartsWith($"{entry.Step.Name} "));
        return index >= 0
            ? Steps[index]
            : throw new StepFailure("There is no such step; ./dev steps lists them.");
    }
}
