/*
 * Shows, replaces and withdraws desktop notifications through D-Bus calls. The first Show starts
 * Connect, which opens the bus, asks what the desktop can do and subscribes to clicks; later ones
 * reuse that task. The desktop numbers each notification, and the shown table ties that number to
 * the app's own id and click action. A click arrives as a signal with the number, which OnAction
 * looks up, removes and passes to runClick.
 */
using System.Collections.Concurrent;
using Glimbar;
using Tmds.DBus.Protocol;

namespace Quorvel.Desktop;

/// <summary>The desktop's own notifications, over the session bus. It connects when the first one is shown.</summary>
/// <param name="address">The bus.</param>
/// <param name="runClick">Given what a click is to do, on a thread of the bus.</param>
public sealed class BusNotifications(string address, Action<Action> runClick)
    : ISystemNotifications,
        IDisposable
{
    /// <summary>
    /// Names both the service and its interface, hence its two places in each call.
    /// </summary>
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    /// <summary>
    /// The key that the notification standard reserves for a click on the notification itself.
    /// </summary>
    private const string ClickAction = "default";
    /// <summary>
    /// Minus one leaves the duration to the desktop.
    /// </summary>
    private const int UsualDuration = -1;

    /// <summary>
    /// Limits each wait, not the work: a connection that takes longer goes on, and a later Show may
    /// find it ready.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly DBusConnection bus = new(address);
    /// <summary>
    /// Keyed by the app's id. Callers and the bus's thread both change it, hence the concurrent
    /// kind.
    /// </summary>
    private readonly ConcurrentDictionary<int, Shown> shown = [];
    /// <summary>
    /// Kept whatever its outcome, so a failed connection also answers later calls, with false.
    /// </summary>
    private Task<string[]>? capabilities;

    public async Task<bool> Show(int id, string title, string body, Action onClick)
    {
        try
        {
            var abilities = await (capabilities ??= Task.Run(Connect)).WaitAsync(Patience);
            // A notification that cannot be clicked would lead nowhere.
            if (!abilities.Contains("actions"))
                return false;
            // A desktop that reads markup would take signs in the body for tags; one that does not
            // would show the escapes as they are.
            var text = abilities.Contains("body-markup") ? Escape(body) : body;
            // Zero asks for a new notification. The number of one already shown under this id
            // makes the desktop replace it instead.
            var call = NotifyCall(shown.GetValueOrDefault(id)?.Number ?? 0, title, text);
            var number = await bus.CallMethodAsync(call, ReadNumber).WaitAsync(Patience);
            shown[id] = new Shown(number, onClick);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"The desktop shows no notifications: {exception.Message}");
            return false;
        }
    }

    public void Withdraw(int id)
    {
        // Nothing happens for an id that was not shown, or whose notification was already clicked
        // or withdrawn.
        if (!shown.TryRemove(id, out var notification))
            return;
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(
            Service,
            ObjectPath,
            Service,
            "CloseNotification",
            "u",
            MessageFlags.NoReplyExpected
        );
        writer.WriteUInt32(notification.Number);
        bus.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose() => bus.Dispose();

    private static uint ReadNumber(Message message, object? state) => message.GetBodyReader().ReadUInt32();

    /// <summary>
    /// The ampersand must go first, or those that the other two replacements write would be escaped
    /// again.
    /// </summary>
    private static string Escape(string text) =>
        text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");

    private async Task<string[]> Connect()
    {
        await bus.ConnectAsync();
        var abilities = await bus.CallMethodAsync(
            CapabilitiesCall(),
            (message, _) => message.GetBodyReader().ReadArrayOfString()
        );
        // Show awaits this whole method before it sends anything, so the subscription is in place
        // before there is a notification to click.
        await bus.WatchSignalAsync<uint>(
            Service,
            ObjectPath,
            Service,
            "ActionInvoked",
            ReadNumber,
            OnAction,
            ObserverFlags.None,
            false
        );
        return abilities;
    }

    private void OnAction(Notification<uint> signal)
    {
        // The signal may concern another program's notification, whose number then matches nothing
        // here. Removing the entry first makes each click action run once at most.
        foreach (var (id, notification) in shown)
            if (notification.Number == signal.Value && shown.TryRemove(id, out _))
                runClick(notification.OnClick);
    }

    private MessageBuffer CapabilitiesCall()
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "GetCapabilities");
        return writer.CreateMessage();
    }

    private MessageBuffer NotifyCall(uint replaces, string title, string body)
    {
        using var writer = bus.GetMessageWriter();
        // The writes below must follow this signature in order and type: string, number, three
        // strings, a list of strings, a dictionary and a signed number.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Quorvel");
        writer.WriteUInt32(replaces);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        // Actions go as pairs of key and label, so this is one action, labelled with the title.
        writer.WriteArray(new[] { ClickAction, title });
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualDuration);
        return writer.CreateMessage();
    }

    /// <summary>A notification, under the number that the desktop gave it.</summary>
    private sealed record Shown(uint Number, Action OnClick);
}
