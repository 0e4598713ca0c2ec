/*
 * Runs one stretch of a journey and tells the parent process, through the exit code, whether it
 * failed, ended or wants a new process. Run loads the progress from the data folder, builds the
 * journey, replays the earlier steps that last, and then takes new ones until one fails, asks for
 * a restart or is the last. Progress saved in the same folder carries the position and the clock
 * to the next process. Each step goes through TryStep, which turns an exception into a printed
 * report and false.
 */
using System.Globalization;

namespace Quorvel.Driver;

/// <summary>The process in which one journey runs, from its start or a restart to its end or the next one.</summary>
public static class JourneyProcess
{
    public const string Command = "journey";
    public const int RestartCode = 75;

    private const int ShownLogLines = 6;

    public static int Run(string dataFolder)
    {
        var progress = Progress.Load(dataFolder);
        var steps = Script.Read(progress.Options.File);
        using var journey = Begin(dataFolder, progress);

        // NextStep counts the steps already taken, so a first run, where it is 0, replays nothing.
        var passed = Resume(journey, steps.Take(progress.NextStep));
        // The index moves on before the step runs, so a step that asks for a restart is not taken
        // as new again: one at index 3 saves 4.
        while (passed && !journey.WantsRestart && progress.NextStep < steps.Count)
            passed = Take(steps[progress.NextStep++]);
        // The closing wait borrows the last line, so that a failure in it is reported there.
        if (passed && journey is { IsLaunched: true, WantsRestart: false })
            passed = Take(steps[^1] with { Text = "wait" });

        // Saved after a failure too, since the suite reads the shots from it.
        progress.Now = journey.Host.Clock.GetUtcNow();
        progress.Save(dataFolder);
        return !passed ? 1
            : journey.WantsRestart ? RestartCode
            : 0;

        bool Take(Line line) => TryStep(journey, line);
    }

    /// <summary>After a restart, takes again those of the steps taken that last, and sets the clock as it stood.</summary>
    public static bool Resume(Journey journey, IEnumerable<Line> taken)
    {
        // All stops at the first step that fails.
        var passed = taken.Where(line => StepTable.Lasts(line.Text)).All(line => TryStep(journey, line));
        // Set after the replay, so that it overrides whatever the replayed steps did to the clock.
        // A first run has no saved time and keeps its own.
        if (journey.Progress.Now is { } now)
            journey.Host.Clock.Set(now);
        return passed;
    }

    /// <summary>Makes this process's one journey, ready for its first step.</summary>
    public static Journey Begin(string dataFolder, Progress progress)
    {
        var journey = new Journey(dataFolder, progress);
        Log.Handler = progress.Options.Verbose ? Print : _ => { };
        journey.Host.UserCulture = CultureInfo.CreateSpecificCulture(progress.Options.Language);
        StepTable.SetUp(journey);
        return journey;
    }

    /// <summary>Takes a step. When it fails, prints why and what is on screen.</summary>
    public static bool TryStep(Journey journey, Line line)
    {
        if (journey.Options.Verbose)
            Console.WriteLine($"{Time.Elapsed, 7:0.00}s {line.Text}");
        try
        {
            journey.Run(line.Text);
            // Journey.Step checks for faults after each frame; this catches those logged by a step
            // that advanced none, or after its last one.
            journey.Logged.ThrowIfFaulted();
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine(line);
            Console.WriteLine($"  {(exception is StepFailure ? exception.Message : exception)}");
            DescribeScene(journey);
            return false;
        }
    }

    private static void Print(LogEntry entry) => Console.WriteLine($"    {entry.Level}: {entry.Message}");

    private static void DescribeScene(Journey journey)
    {
        // Look would launch the app, which a failure before the launch must not do.
        if (!journey.IsLaunched)
            return;
        var warnings = journey.Logged.Entries.Where(entry =>
            entry.Level is LogLevel.Warning or LogLevel.Error
        );
        foreach (var entry in warnings.TakeLast(ShownLogLines))
            Console.WriteLine($"  {entry.Level}: {entry.Message.Split('\n')[0]}");
        Console.WriteLine("On screen:");
        Console.Write(ScreenOutline.Brief(journey.Look()));

        var path = journey.Options.PathOfShot("failure");
        using var shot = new Shot(journey.Stage);
        shot.Save(path);
        Console.WriteLine($"Picture: {path}");
    }
}
