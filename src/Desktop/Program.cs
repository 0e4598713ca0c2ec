using Core;
using Quorvel.Desktop;

try
{
    var line = new CommandLine(args);
    var dataFolder = line.Value("--data") ?? DataFolder.Default;
    var settingsFile = line.Value("--settings");
    line.RequireNoMore();

    using var app = new DesktopApp(dataFolder, settingsFile);
    app.Session.Run();
    return 0;
}
catch (Exception exception) when (exception is UsageException or SettingException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
