/*
 * Listens to the push service from OnStart to OnDestroy. A token is stored and passed to the
 * server together with the user and device. A message with a notification opens a dialog whose OK
 * button runs the link, while one without runs its link directly; both ways meet in Run.
 */
namespace Core.Links;

/// <summary>Registers the device's push token, and turns a push message into a dialog or the run of a link.</summary>
public sealed class PushMessagingManager(Node node) : Component(node)
{
    private const string LinkKey = "deeplink";

    private static IPushService? Service => Host.Current.Service<IPushService>();

    public void OnTokenReceived(string token)
    {
        // Stored before the call because SendToken reads it from there. It also stays available
        // for a later call if no user is known yet.
        DataManager.pushToken = token;
        SendToken();
    }

    public void SendToken()
    {
        // The token and the user id can become known in either order, so a call made while one is
        // empty sends nothing and can be repeated later.
        if (string.IsNullOrEmpty(DataManager.pushToken) || DataManager.userId is "")
            return;
        Repository.PostPushToken(
            this,
            DataManager.userId,
            DataManager.appSettings.androidBundleIndentifier,
            Host.Current.DeviceId,
            DataManager.pushToken,
            RequestSettings.Background
        );
    }

    public void OnMessageReceived(PushMessage? message)
    {
        // Muting also drops messages without a notification, along with their links.
        if (DataManager.muteNotifications)
            return;
        try
        {
            // A null message, missing data and a missing key all end as a null link.
            var link = message?.Data?.GetValueOrDefault(LinkKey);
            if (message?.Notification is { } notification)
                Offer(notification, link);
            else
                Run(link);
        }
        catch (Exception exception)
        {
            // Keeps an exception from reaching the service that raised the signal. The dialog's
            // button runs later, outside this try.
            Log.Error($"{nameof(OnMessageReceived)}: {exception.Message}");
        }
    }

    protected override void OnStart()
    {
        Service?.TokenReceived.Add(OnTokenReceived);
        Service?.MessageReceived.Add(OnMessageReceived);
    }

    protected override void OnDestroy()
    {
        Service?.TokenReceived.Remove(OnTokenReceived);
        Service?.MessageReceived.Remove(OnMessageReceived);
    }

    private static void Offer(PushNotification notification, string? link)
    {
        // Both texts must be non-empty: a title with an empty body is logged, no dialog opens and
        // the link is not run.
        if (notification is not { Title: { Length: > 0 } title, Body: { Length: > 0 } body })
        {
            Log.Error("Title or body is null");
            return;
        }
        // The texts come from the server and are escaped so that any markup in them shows as plain
        // characters.
        ScreenManager.Screens.TwoOptions.Open(
            RichText.Escape(title),
            RichText.Escape(body),
            i18n.Translate(Keys.ok),
            () => Run(link),
            showPet: true
        );
    }

    private static void Run(string? link) => DynamicLinksManager.AfterOnboarding.TryToExecuteDeepLink(link);
}
