using Core;
using Core.Links;
using Core.Scene;
using Core.Specifications;
using Core.UI;
using Quorvel.LocalServer;

namespace Quorvel.Driver;

/// <summary>
/// The world that steps act on: the real app on a headless stage, and its local server. The app is launched
/// by the first step that needs it, so that the steps before that one can set the scene.
/// </summary>
public sealed partial class Journey : IDisposable
{
    public const float PixelsPerUnit = 0.5f;

    private readonly Dictionary<Type, object> states = [];
    private readonly Task<LocalApiServer> server;

    public Journey(string dataFolder, Progress progress)
    {
        Progress = progress;
        Log.Written += Logged.Add;
        Host = new HeadlessHost(dataFolder);
        Stage = new Stage(Host);
        Stage.Resize((int)(Stage.CanvasWidth * PixelsPerUnit), (int)(Options.Height * PixelsPerUnit));
        server = Task.Run(() =>
            LocalApiServer.Start(
                dataFolder,
                new LocalServerOptions
                {
                    ForJourneys = true,
                    Time = Host.Clock,
                    OnError = Log.Exception,
                }
            )
        );
        Phrasebook = new Phrasebook(Options.Language);
        Hand = new Hand(this);
    }

    public Progress Progress { get; }

    public JourneyOptions Options => Progress.Options;

    public HeadlessHost Host { get; }

    public Stage Stage { get; }

    public LocalApiServer Server => server.GetAwaiter().GetResult();

    public JourneyLog Logged { get; } = new();

    public HeldRequests HeldRequests { get; } = new();

    public Phrasebook Phrasebook { get; }

    public Hand Hand { get; }

    public bool IsLaunched { get; private set; }

    /// <summary>Set by a step to have the next one taken by a new process.</summary>
    public bool WantsRestart { get; set; }

    /// <summary>Off unless the journey asks for it, since decoding the film costs more than most journeys do.</summary>
    public bool PlaysSplash { get; set; }

    /// <summary>Off unless the journey asks for them, since they cover the screens that it is about.</summary>
    public bool PlaysTutorials { get; set; }

    /// <summary>The journey's one instance of a type, for steps that share something.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Takes a step as if it were a line of the file.</summary>
    public void Run(string step) => StepTable.Run(this, step);

    /// <summary>What is on screen now.</summary>
    public ScreenView Look()
    {
        Launch();
        return new ScreenView(Stage, Phrasebook);
    }

    /// <summary>Starts the app, unless something has been started already.</summary>
    public void Launch()
    {
        if (!IsLaunched)
            LaunchInstead(StartApp);
    }

    /// <summary>Puts something else on the stage in the app's place.</summary>
    public void LaunchInstead(Action start)
    {
        RequireNotLaunched();
        IsLaunched = true;
        start();
        Step();
    }

    public void RequireNotLaunched()
    {
        if (IsLaunched)
            throw new StepFailure("This step comes before the app starts: at the top, or after \"restart\".");
    }

    /// <summary>Ends the app and the server. The preferences were written with the last frame, as in a crash.</summary>
    public void Dispose()
    {
        Host.Preferences.Flush();
        HeldRequests.Release();
        Log.Written -= Logged.Add;
        // A journey can be over before its server has started, which must not go on writing to the data folder.
        Task.WaitAny(server);
        if (server.IsCompletedSuccessfully)
            Server.Dispose();
    }

    private void StartApp()
    {
        ServiceSettings.Current = LocalServices.SettingsFor(Server, new ServiceSettings());
        // The dark run stands for a dark edition rather than a stored choice, which a sign-out would forget.
        if (Options.Dark)
            SpecificationRuntimeResolver.ExecuteAfterLoads(() =>
                DataManager.appSettings.defaultTheme = ThemeManager.darkTheme
            );
        Host.Provide<IPushService>(new LocalPush(Server, Stage));
        AppScene.Start();
        DataManager.appSettings.useSplashVideo &= PlaysSplash;
        if (!PlaysTutorials)
            StartupSteps.WatchTutorials();
    }
}
