namespace Core.Networking;

/// <summary>Keeps the next attempts of failed requests and starts them twice a second.</summary>
public sealed class FailedRequestsQueue(Node node) : Component(node)
{
    public const float INTERVAL_JOB = 0.5f;

    private static readonly Lock locker = new();
    private static FailedRequestsQueue? instance;

    private Queue<Request> queue = new();

    public static FailedRequestsQueue Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;
            var home = new Node { Name = nameof(FailedRequestsQueue) };
            var created = new FailedRequestsQueue(home);
            Stage.Current.Root.Add(home);
            return created;
        }
    }

    /// <summary>
    /// The failures that wait for the learner's answer to the error dialog, each with its Retry action. A server's
    /// message, which has no Retry, has its way back instead.
    /// </summary>
    internal List<(Request Attempt, RequestSettings Settings, Action Retry)> Undecided { get; } = [];

    public void Enqueue(Request request)
    {
        lock (locker)
            queue.Enqueue(request);
    }

    /// <summary>Starts every waiting attempt, oldest first.</summary>
    public void RunJob()
    {
        while (TakeOldest() is { } request)
            request.Start();
    }

    /// <summary>Drops every waiting attempt of one caller.</summary>
    public void Cancel(Component caller)
    {
        lock (locker)
            queue = new Queue<Request>(queue.Where(request => request.caller != caller));
        Undecided.RemoveAll(failure => failure.Attempt.caller == caller);
    }

    protected override void OnAwake()
    {
        if (instance.IsAlive() && instance != this)
            Node.DestroyNow();
        else
            instance = this;
    }

    protected override void OnStart() => StartRoutine(Job());

    private IEnumerable<Wait> Job()
    {
        while (true)
        {
            RunJob();
            yield return Wait.Seconds(INTERVAL_JOB);
        }
    }

    private Request? TakeOldest()
    {
        lock (locker)
            return queue.TryDequeue(out var request) ? request : null;
    }
}
