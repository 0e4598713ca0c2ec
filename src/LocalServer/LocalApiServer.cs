using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Devices;
using Quorvel.LocalServer.Hosting;
using Quorvel.LocalServer.SignIn;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer;

/// <summary>The app's API on loopback, for a machine without a server.</summary>
public sealed class LocalApiServer : IDisposable
{
    private readonly Listener listener;
    private readonly ServerContext context;
    private readonly StartupRehearsal rehearsal;

    // Never disposed: it has no timer, and a second Dispose of the server must still be able to cancel it.
    private readonly CancellationTokenSource stopping = new();
    private volatile Task rehearsing = Task.CompletedTask;

    private LocalApiServer(
        Listener listener,
        ServerContext context,
        Dispatcher dispatcher,
        JourneyControls controls
    )
    {
        this.listener = listener;
        this.context = context;
        rehearsal = new StartupRehearsal(context, dispatcher, controls);
        Controls = controls;
    }

    /// <summary>Raised, on a thread of the server, with each verification code: there is no mail to carry it.</summary>
    public event Action<IssuedCode> CodeIssued
    {
        add => context.Outbox.Issued += value;
        remove => context.Outbox.Issued -= value;
    }

    public ServerRoots Roots => context.Roots;

    /// <summary>The second half of the app's credential, generated once for each data folder.</summary>
    public string Secret => context.Secret;

    public PushGateway Push => context.Push;

    public JourneyControls Controls { get; }

    /// <summary>Starts the server with its state in this folder, and returns once it can answer.</summary>
    public static LocalApiServer Start(string dataFolder, LocalServerOptions? options = null)
    {
        options ??= new LocalServerOptions();
        var ready = new TaskCompletionSource<Dispatcher>(TaskCreationOptions.RunContinuationsAsynchronously);

        // The content, the database and the listener take about as long as each other, so they start together.
        var content = Task.Run(() => ContentLibrary.Load(options.ContentFolder, options.ForJourneys));
        var identity = new ServerIdentity(dataFolder);
        var records = new RecordsWait(options);
        var database = Task.Run(() =>
            records.Until(() => new Database(Path.Combine(identity.Folder, "state.db")))
        );
        Listener? listener = null;
        try
        {
            listener = options.Port is { } port
                ? Listener.Open(port, Handle)
                : Listener.OpenPreferring(identity.LastPort, Handle);
            RememberPort(identity, listener.Port, options);

            var roots = new ServerRoots(listener.Port, options);
            var context = new ServerContext(options, roots, identity.Secret, Wait(database), Wait(content));
            var areas = Areas.Create(context);
            var controls = new JourneyControls(context, areas);
            records.Until(() => Migrator.Run(context.Database, areas));
            var dispatcher = new Dispatcher(context, Map(areas), controls);
            ready.SetResult(dispatcher);
            return new LocalApiServer(listener, context, dispatcher, controls);
        }
        catch
        {
            ready.TrySetCanceled();
            listener?.Dispose();
            // A database still being opened would go on writing into the folder after the failure is told.
            ((IAsyncResult)database).AsyncWaitHandle.WaitOne();
            if (database.IsCompletedSuccessfully)
                database.Result.Dispose();
            throw;
        }

        async Task Handle(HttpContext http) => await (await ready.Task).HandleAsync(http);
    }

    /// <summary>
    /// The port is only a wish for the next start, which takes another if it must: a disk too full to hold its five
    /// bytes does not stop this one.
    /// </summary>
    private static void RememberPort(ServerIdentity identity, int port, LocalServerOptions options)
    {
        try
        {
            identity.RememberPort(port);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            options.OnError(error);
        }
    }

    /// <summary>
    /// Answers the requests of a returning learner's start once, in the background and for a learner who is never
    /// kept, so that the first real ones are quick. For a server that starts with its app, whose splash leaves the
    /// time for it; the app calls it once its first picture is out, which it would otherwise slow.
    /// </summary>
    public void RehearseStartup() => Rehearse(StartupRehearsal.Road);

    /// <summary>Starts rehearsing these requests in the background; the task ends when they have been answered.</summary>
    internal Task Rehearse(IReadOnlyList<string> road) => rehearsing = rehearsal.Begin(road, stopping.Token);

    public void Dispose()
    {
        stopping.Cancel();
        rehearsing.Wait();
        listener.Dispose();
        context.Database.Dispose();
    }

    private static Routes Map(IEnumerable<Area> areas)
    {
        var routes = new Routes();
        foreach (var area in areas)
            area.Map(routes);
        return routes;
    }

    private static T Wait<T>(Task<T> task) => task.GetAwaiter().GetResult();
}
