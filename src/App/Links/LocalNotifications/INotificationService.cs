namespace Glimbar;

/// <summary>A back end of the <see cref="NotificationManager"/>.</summary>
public interface INotificationService
{
    IEnumerable<Wait> Initialize();

    void Notify(INotification notification);

    /// <summary>Withdraws a notification, shown or still waiting, by the number that it got when it was posted.</summary>
    void Cancel(int id);

    void Cancel(string id);
}
