namespace Core;

/// <summary>Carries actions between the main thread and the thread pool. The scene holds one.</summary>
public sealed class Dispatcher(Node node) : Singleton<Dispatcher>(node), IUpdatable
{
    private const int InitialRoom = 8;

    private static readonly Lock Gate = new();
    private static List<Action> _backlog = new(InitialRoom);
    private static List<Action> _actions = new(InitialRoom);
    private static volatile bool _queued;

    /// <summary>Runs an action in the next frame. Any thread may call it.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (Gate)
        {
            _backlog.Add(action);
            _queued = true;
        }
    }

    /// <summary>Runs an action on the thread pool, and logs its failure.</summary>
    public static void RunAsync(Action action) => BackgroundWork.Run(() => Guard.Run(action));

    public static void RunAsync<T>(Action<T> action, T state) => RunAsync(() => action(state));

    public void Update()
    {
        if (!_queued)
            return;
        lock (Gate)
        {
            (_backlog, _actions) = (_actions, _backlog);
            _queued = false;
        }
        foreach (var action in _actions)
            Guard.Run(action);
        _actions.Clear();
    }
}
