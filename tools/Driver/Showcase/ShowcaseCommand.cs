namespace Quorvel.Driver;

/// <summary>The ways to the engine's showcase: in a window of its own, and as a journey's first step.</summary>
public static class ShowcaseCommand
{
    /// <summary>Prints what the widgets report, which is also how the test of the real window reads them.</summary>
    public static int Run(CommandLine line)
    {
        line.RequireNoMore();
        using var data = new ScratchFolder();
        using var session = new DesktopSession(data.Path);
        session.Stage.Root.Add(new ShowcasePage(new Node())).Reported.Add(Console.WriteLine);
        session.RunFrame();
        Console.WriteLine("Ready");
        session.Run();
        return 0;
    }

    [Step("showcase")]
    public static void Launch(Journey journey, Arguments arguments) =>
        journey.LaunchInstead(() =>
        {
            ShowcaseParts.IsDark = journey.Options.Dark;
            journey.Stage.Root.Add(new ShowcasePage(new Node()));
        });
}
