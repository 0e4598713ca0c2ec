namespace Glimbar;

/// <summary>The default back end, which posts on one channel of the <see cref="NotificationCenter"/>.</summary>
public sealed class NotificationService : INotificationService
{
    public const string channel_id = "channel_id";

    private const int HighImportance = 4;

    public IEnumerable<Wait> Initialize()
    {
        NotificationCenter.instance.Register(
            new NotificationChannel(channel_id, "Default Channel", "Generic notifications", HighImportance)
        );
        yield return Wait.Frame;
    }

    public void Notify(INotification notification) =>
        notification.Identifier = NotificationCenter.instance.Send(notification, channel_id);

    public void Cancel(int id) => NotificationCenter.instance.Cancel(id);

    /// <summary>Does nothing: the centre knows notifications only by their numbers.</summary>
    public void Cancel(string id) { }
}
