/*
 * Turns the first argument into a command and gives the rest to it as a CommandLine. The command's
 * result becomes the exit code of the process. Usage errors and failed steps end here as a plain
 * message with code 2, while other exceptions go through unhandled.
 */
using Quorvel.Desktop;
using Quorvel.Driver;

NativeHeap.ShareOneHeap();

const string Usage = """
    ./dev COMMAND, where COMMAND is one of these:
      drive      plays journeys, all of them or those named (a folder holds several), and checks their pictures
                 [JOURNEY...] [--dark | --both] [--lang es|pt] [--height 1920|2340] [--verbose] [--no-shots]
      gallery    takes every picture of the journeys into a folder, in both themes, with contact sheets
                 DIR [JOURNEY...] [--lang es|pt] [--height 1920|2340]
      steps      lists every step that a journey can take, with its arguments
      monkey     plays a journey that it makes up as it goes, and stops at the first fault that it finds
                 [--seed N] [--steps N] [--verbose]
      showcase   opens the engine's showcase page in a window
      bench      measures the start, frames, processor use and memory in a real window, beside their budgets
                 [NAME...] [--verbose]
      media      makes the sample courses' pictures again, and their sounds and films where they are missing,
                 or only the start-up film [--all | --splash]
      publish    builds the app into a folder, compiled ahead of time, to run where no .NET is installed
                 [DIR]
      serve      runs the local server alone, with its sample courses, for another client to use
                 [--data DIR] [--port N]
    """;

try
{
    // Skip gives an empty sequence when there are no arguments. Parsing stands inside the try, so
    // a UsageException from it is reported like one from a command.
    var line = new CommandLine(args.Skip(1));
    // No command at all prints the usage and succeeds; an unknown one prints it as an error. The
    // arms that take a data folder are missing from the usage text. MonkeyCommand.Run starts one
    // of them, PartCommand, as a separate process and repeats it while it returns RestartCode, so
    // that code must pass through here unchanged.
    return args.FirstOrDefault() switch
    {
        null => Print([Usage]),
        "drive" => DriveCommand.Drive(line),
        "gallery" => DriveCommand.Gallery(line),
        "steps" => Print(StepTable.Usages),
        "monkey" => MonkeyCommand.Run(line),
        "showcase" => ShowcaseCommand.Run(line),
        "bench" => BenchCommand.Run(line),
        "serve" => ServeCommand.Run(line),
        LaunchBenchmarks.Command => LaunchBenchmarks.Run(line.Operand("the data folder")),
        JourneyProcess.Command => JourneyProcess.Run(line.Operand("the data folder")),
        MonkeyCommand.PartCommand => MonkeyCommand.RunPart(line.Operand("the data folder")),
        _ => throw new UsageException(Usage),
    };
}
catch (Exception exception) when (exception is UsageException or StepFailure)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

// Returns 0 so that printing can be an arm of the switch like any command.
static int Print(IEnumerable<string> lines)
{
    Console.WriteLine(string.Join('\n', lines));
    return 0;
}
