/*
 * Registers the desktop implementations of the app's service interfaces with the stage's host, so
 * that shared code can ask for them by interface.
 */
using Core;
using Core.Startup;
using Core.Tutoring;
using Glimbar;
using Tmds.DBus.Protocol;

namespace Quorvel.Desktop;

/// <summary>Gives the app the desktop's side of each feature that needs something of the machine.</summary>
internal static class DesktopServices
{
    public static void Provide(DesktopSession session)
    {
        var host = session.Stage.Host;
        host.Provide<IDesktopSpeech>(new DesktopSpeech(session.Stage));
        host.Provide<IBrowserReplies>(new LoopbackReplies(session.Stage, session.Window.BringForward));
        host.Provide<IPhotoLibrary>(new PictureDialogs(session.Stage, session.Window));
        host.Provide<IFileSharer>(new PathSharer());
        // Without a session bus address no notification service is registered. The click's
        // delegate is joined to BringForward, so the window comes forward first, both on the
        // stage.
        if (DBusAddress.Session is { Length: > 0 } bus)
            host.Provide<ISystemNotifications>(
                new BusNotifications(bus, click => session.Stage.Post(session.Window.BringForward + click))
            );
    }
}
