namespace Glimbar;

/// <summary>The scene's switch for log notifications. A second one destroys its own node.</summary>
public sealed class LogNotificationManager(Node node) : Component(node)
{
    private static LogNotificationManager? instance;

    /// <summary>The live manager; one is created when there is none.</summary>
    public static LogNotificationManager logNotificationManager =>
        instance.IsAlive()
            ? instance
            : Stage.Current.Root.Add(new LogNotificationManager(new Node("LogNotification Manager")));

    /// <summary>Whether log messages become notifications. It takes effect when the manager starts.</summary>
    public bool activate { get; set; }

    protected override void OnAwake()
    {
        if (instance.IsAlive())
            Node.DestroyNow();
        else
            instance = this;
    }

    protected override void OnStart() => LogNotification.notificationIsActive = activate;
}
