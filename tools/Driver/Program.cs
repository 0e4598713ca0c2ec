using Quorvel.Desktop;
using Quorvel.Driver;

NativeHeap.ShareOneHeap();

const string Usage = """
    ./dev drive [JOURNEY...] [--dark | --both] [--lang es|pt] [--height 1920|2340] [--verbose] [--no-shots]
    ./dev gallery DIR [JOURNEY...] [--lang es|pt] [--height 1920|2340]
    ./dev steps
    ./dev monkey [--seed N] [--steps N] [--verbose]
    ./dev showcase
    ./dev bench [NAME...] [--verbose]
    ./dev media
    ./dev publish [DIR]
    ./dev serve [--data DIR] [--port N]
    """;

try
{
    var line = new CommandLine(args.Skip(1));
    return args.FirstOrDefault() switch
    {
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

static int Print(IEnumerable<string> lines)
{
    Console.WriteLine(string.Join('\n', lines));
    return 0;
}
