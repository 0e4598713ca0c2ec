using Core;

namespace Quorvel.Desktop;

/// <summary>The program from its command line to its end: one instance, its data folder and its window.</summary>
public static class AppLaunch
{
    private const int Succeeded = 0;
    private const int Failed = 1;

    /// <summary>Runs the app, or says in one line and in a notice why it cannot, and gives the exit code.</summary>
    public static int Run(string[] args, IFailureNotice notice)
    {
        try
        {
            return Start(args);
        }
        catch (Exception exception) when (exception is UsageException or SettingException)
        {
            Console.Error.WriteLine(exception.Message);
            notice.Tell(exception.Message);
            return Failed;
        }
    }

    private static int Start(string[] args)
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
            return Succeeded;
        }
        using var app = new DesktopApp(dataFolder, settingsFile);
        if (link is not null)
            IncomingLinks.Deliver(link);
        instance.Listen(app.AnswerLaunch);
        app.Session.Run();
        return Succeeded;
    }
}
