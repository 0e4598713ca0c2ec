namespace Glimbar;

/// <summary>
/// Holds notifications until they are due, for as long as the app runs, and then has the system show them. Where
/// the system cannot, a banner in the window does.
/// </summary>
public sealed class NotificationCenter(Node node) : Singleton<NotificationCenter>(node), IOpenedNotification
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Dictionary<int, Routine> scheduled = [];
    private int lastId;

    /// <summary>The learner has clicked a notification.</summary>
    public Signal Opened { get; } = new();

    /// <summary>Set only while <see cref="Opened"/> is raised, or every return to the window would run the link again.</summary>
    public string? Data { get; private set; }

    private static ISystemNotifications? System => Host.Current.Service<ISystemNotifications>();

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <summary>Schedules a notification as it is now, and returns its number.</summary>
    public int Send(INotification notification, string channelId)
    {
        if (!channels.ContainsKey(channelId))
            throw new ArgumentException($"There is no channel \"{channelId}\".", nameof(channelId));
        var posting = new Posting(++lastId, notification.Title, notification.Body, notification.Data);
        scheduled[posting.Id] = StartRoutine(Schedule(posting, notification.Interval, notification.Repeat));
        return posting.Id;
    }

    public void Cancel(int id)
    {
        if (scheduled.Remove(id, out var routine))
            routine.Stop();
        System?.Withdraw(id);
        NotificationBanner.Withdraw(id);
    }

    private IEnumerable<Wait> Schedule(Posting posting, int seconds, bool repeats)
    {
        do
        {
            yield return Wait.Seconds(seconds);
            yield return Wait.For(Show(posting));
        } while (repeats && seconds > 0);
        scheduled.Remove(posting.Id);
    }

    private IEnumerable<Wait> Show(Posting posting)
    {
        var (id, title, body, data) = posting;
        if (System?.Show(id, title, body, () => Open(data)) is { } showing)
        {
            yield return Wait.For(showing);
            if (showing.Result)
                yield break;
        }
        NotificationBanner.Show(id, title, body, () => Open(data));
    }

    private void Open(string? data)
    {
        Data = data;
        Opened.Raise();
        Data = null;
    }

    private sealed record Posting(int Id, string Title, string Body, string? Data);
}
