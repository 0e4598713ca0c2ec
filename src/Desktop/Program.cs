using Core;
using Quorvel.Desktop;

try
{
    var line = new CommandLine(args);
    var dataFolder = line.Value("--data") ?? DataFolder.Default;
    var settingsFile = line.Value("--settings");
    var link = line.Value("--link");
    line.RequireNoMore();
    DataFolder.RequireWritable(dataFolder);

    using var instance = SingleInstance.ClaimOrHandOver(dataFolder, link);
    if (instance is null)
    {
        Console.WriteLine(
            $"Quorvel is already running, and has been {(link is null ? "brought forward" : "given the link")}."
        );
        return 0;
    }
    using var app = new DesktopApp(dataFolder, settingsFile);
    if (link is not null)
        IncomingLinks.Deliver(link);
    instance.Listen(app.AnswerLaunch);
    app.Session.Run();
    return 0;
}
catch (Exception exception) when (exception is UsageException or SettingException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
