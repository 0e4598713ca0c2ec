namespace Core;

/// <summary>Carries actions between the main thread and the thread pool. The scene holds one.</summary>
public sealed class Dispatcher(Node node) : Singleton<Dispatcher>(node), IUpdatable
{
    private const int InitialRoom = 8;

    private static readonly Lock Gate = new();
    private static List<Action> backlog = new(InitialRoom);
    private static List<Action> actions = new(InitialRoom);
    private static volatile bool queued;

    /// <summary>Runs an action in the next frame. Any thread may call it.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (Gate)
        {
            backlog.Add(action);
            queued = true;
        }
    }

    /// <summary>Runs an action on the thread pool, and logs its failure.</summary>
    public static void RunAsync(Action action) => BackgroundWork.Run(() => Guard.Run(action));

    public static void RunAsync<T>(Action<T> action, T state) => RunAsync(() => action(state));

    public void Update()
    {
        if (!queued)
            return;
        lock (Gate)
        {
            (backlog, actions) = (actions, backlog);
            queued = false;
        }
        foreach (var action in actions)
            Guard.Run(action);
        actions.Clear();
    }
}
