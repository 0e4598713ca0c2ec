namespace Glimbar;

/// <summary>Posts local notifications through the one back end in use. A second manager destroys its own node.</summary>
public sealed class NotificationManager(Node node) : Component(node)
{
    private static NotificationManager? instance;

    private INotificationService? notificationService;

    /// <summary>The live manager; one is created when there is none.</summary>
    public static NotificationManager Instance =>
        instance.IsAlive()
            ? instance
            : Stage.Current.Root.Add(new NotificationManager(new Node("Notification Manager")));

    public bool IsInitialized => notificationService is not null;

    public void Initialize(INotificationService notificationService)
    {
        this.notificationService = notificationService;
        StartRoutine(notificationService.Initialize());
    }

    /// <summary>Attaches the default back end, unless there is one.</summary>
    public void EnsureInitialized()
    {
        if (!IsInitialized)
            Initialize(new NotificationService());
    }

    public void Notify(INotification notification)
    {
        EnsureInitialized();
        notificationService?.Notify(notification);
    }

    public void Cancel(int id) => notificationService?.Cancel(id);

    public void Cancel(string id) => notificationService?.Cancel(id);

    protected override void OnAwake()
    {
        if (instance.IsAlive())
            Node.DestroyNow();
        else
            instance = this;
    }
}
