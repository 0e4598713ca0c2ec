/*
 * Tests BusNotifications against a private session bus, so the desktop's own is not touched. The
 * test plays the notification service itself: Shell answers the method calls and records what it
 * is shown, and Click builds the signal that a desktop sends when a notification is clicked.
 */
using Tmds.DBus.Protocol;

namespace Quorvel.Desktop.Tests;

public sealed class BusNotificationsTests : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const uint Number = 7;

    private readonly ChildProcess daemon = new(null, "dbus-daemon", "--session", "--print-address");

    public void Dispose() => daemon.Dispose();

    [Fact]
    public async Task A_notification_is_shown_as_written_and_its_click_comes_back()
    {
        // The daemon prints its address once it can be reached, so nothing connects before this
        // line has come.
        var address = daemon.Await("unix:");
        // Nobody owns the service name yet, so Show must give false rather than throw.
        using (var early = new BusNotifications(address, click => click()))
            Assert.False(await early.Show(1, "Nobody", "is there to show this.", () => { }));

        using var desktop = new DBusConnection(address);
        var shell = new Shell();
        await desktop.ConnectAsync();
        // The handler is in place before the name is claimed, so no call to the service can arrive
        // unanswered.
        desktop.AddMethodHandler(shell);
        await desktop.RequestNameAsync(Service, RequestNameOptions.None);

        var clicked = new TaskCompletionSource();
        using var notifications = new BusNotifications(address, click => click());
        Assert.True(await notifications.Show(1, "Sums", "1 < 2", clicked.SetResult));
        // The service offers body-markup, so the "<" of the body has to arrive escaped.
        Assert.Equal(("Sums", "1 &lt; 2"), shell.Shown);

        desktop.TrySendMessage(Click(desktop, shell.Path));
        await clicked.Task.WaitAsync(TimeSpan.FromSeconds(30));
    }

    private static MessageBuffer Click(DBusConnection desktop, string path)
    {
        using var writer = desktop.GetMessageWriter();
        // The "us" signature is a number and an action key, which must be written in that order.
        // The number is the one Shell gave in its reply, which ties the click to its notification.
        writer.WriteSignalHeader(null, path, Service, "ActionInvoked", "us");
        writer.WriteUInt32(Number);
        writer.WriteString("default");
        return writer.CreateMessage();
    }

    private sealed class Shell : IPathMethodHandler
    {
        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public (string Title, string Body) Shown { get; private set; }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var isNotify = context.Request.MemberAsString == "Notify";
            // Notify is answered with a number; any other call gets the list of strings that a
            // question about capabilities expects.
            using var writer = context.CreateReplyWriter(isNotify ? "u" : "as");
            if (isNotify)
            {
                var reader = context.Request.GetBodyReader();
                // The body is read in sequence, so the program's name, the replaced number and the
                // icon must be read past to reach the title and text.
                _ = (reader.ReadString(), reader.ReadUInt32(), reader.ReadString());
                Shown = (reader.ReadString(), reader.ReadString());
                writer.WriteUInt32(Number);
            }
            else
                writer.WriteArray(new[] { "actions", "body-markup" });
            context.Reply(writer.CreateMessage());
            return default;
        }
    }
}
