using System.Data.Common;
using Core;
using Core.Links;
using Core.Scene;
using Quorvel.LocalServer;
using Quorvel.LocalServer.SignIn;
using Quorvel.LocalServer.Storage;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The app in its window, with the local server beside it when no other is configured.</summary>
public sealed class DesktopApp : IDisposable
{
    private const string SettingsFileName = "services.json";
    private const string RecordsBusyNote = "Another program is using the records. Waiting for it to let go…";

    private readonly Task<LocalApiServer>? server;

    // Set on a thread of the server, read by the splash.
    private volatile bool isWaitingForRecords;

    /// <summary>Returns with the app on the stage. The window shows a splash while the server starts.</summary>
    /// <exception cref="UsageException">There is no display, or the data folder or the server is unusable.</exception>
    /// <exception cref="SettingException">A setting is bad.</exception>
    public DesktopApp(string dataFolder, string? settingsFile = null)
    {
        Splash.Preload();
        var settings = ReadSettings(dataFolder, settingsFile);
        if (settings.ApiRoot is "")
            server = Task.Run(() =>
                LocalApiServer.Start(dataFolder, OptionsFor(settings, () => isWaitingForRecords = true))
            );
        var icon = AppIcon.Load();

        Session = new DesktopSession(dataFolder);
        try
        {
            Begin(settings, dataFolder, icon);
        }
        catch
        {
            // The splash would otherwise stand, frozen, behind whatever says what went wrong.
            Session.Dispose();
            throw;
        }
    }

    public DesktopSession Session { get; }

    /// <summary>None when the app talks to a server elsewhere.</summary>
    public LocalApiServer? LocalServer => server?.Result;

    /// <summary>Comes forward in place of a later launch, and takes its link. Any thread may call it.</summary>
    public void AnswerLaunch(string? link) =>
        Session.Stage.Post(() =>
        {
            Session.Window.BringForward();
            if (link is not null)
                IncomingLinks.Deliver(link);
        });

    public void Dispose()
    {
        Session.Dispose();
        LocalServer?.Dispose();
    }

    private void Begin(ServiceSettings settings, string dataFolder, Task<SKBitmap> icon)
    {
        using (var splash = new Splash(Session.Stage))
        {
            Session.RunFrame();
            // The first picture is out, so the server's rehearsal and the edition's reading can no longer slow it.
            _ = server?.ContinueWith(
                started => started.Result.RehearseStartup(),
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
            DesktopServices.Provide(Session);
            AppScene.Prepare();
            Session.RunUntil(() =>
            {
                if (isWaitingForRecords)
                    splash.Say(RecordsBusyNote);
                return icon.IsCompleted && server is null or { IsCompleted: true };
            });
        }
        Session.Window.SetIcon(icon.Result);

        ServiceSettings.Current = server is null ? settings : Connect(server, settings, dataFolder);
        AppScene.Start();
        TellOfDamagedSettings();
    }

    private static ServiceSettings ReadSettings(string dataFolder, string? file)
    {
        if (file is not null && !File.Exists(file))
            throw new UsageException($"There is no settings file at {file}.");
        return ServiceSettings.Read(
            file ?? Path.Combine(dataFolder, SettingsFileName),
            Environment.GetEnvironmentVariable
        );
    }

    /// <summary>
    /// The server stands in for the log bot when no other is set, and then takes the bot's token. It tells
    /// <paramref name="onWaitingForRecords"/> when another program's lock keeps it waiting.
    /// </summary>
    internal static LocalServerOptions OptionsFor(
        ServiceSettings settings,
        Action? onWaitingForRecords = null
    ) =>
        new()
        {
            SiteRoot = settings.SiteRoot is "" ? null : settings.SiteRoot,
            BotToken = settings.BotRoot is "" && settings.BotToken is not "" ? settings.BotToken : null,
            OnWaitingForRecords = onWaitingForRecords,
        };

    /// <summary>Only damage is mended by moving the records away; each other failure is told with its own remedy.</summary>
    private ServiceSettings Connect(Task<LocalApiServer> started, ServiceSettings settings, string dataFolder)
    {
        if (started.Exception?.InnerException is { } failure)
            throw new UsageException(
                StorageTroubles.Of(failure) switch
                {
                    StorageTrouble.Damaged =>
                        $"The local server's records are damaged. To start afresh, move {dataFolder} away. {failure.Message}",
                    StorageTrouble.Busy =>
                        $"Another program is holding the local server's records in {dataFolder}. Close it, then start Quorvel again.",
                    StorageTrouble.Full =>
                        "The disk is full, so the local server cannot write its records. Free some space, then start Quorvel again.",
                    StorageTrouble.ReadOnly =>
                        $"The local server's records in {dataFolder} cannot be written. Allow writing there, then start Quorvel again.",
                    _ when failure is DbException =>
                        $"The local server cannot read its records: {failure.Message}",
                    _ => $"The local server could not start: {failure.Message}",
                },
                failure
            );
        started.Result.CodeIssued += ShowCode;
        // Once the learner is in, the code is of no more use, and would only cover the screen.
        DataManager.OnUserIdSet += WindowNotice.Dismiss;
        Session.Stage.Host.Provide<IPushService>(new LocalPush(started.Result, Session.Stage));
        return LocalServices.SettingsFor(started.Result, settings);
    }

    /// <summary>The learner finds themselves signed out, and should know why, and where the old file lies.</summary>
    private void TellOfDamagedSettings()
    {
        if (Session.Stage.Host.Preferences.SetAside is not { } aside)
            return;
        WindowNotice.Show(
            "Settings",
            $"The settings were damaged, and have been set aside as {RichText.Escape(aside)}. The app starts afresh.",
            textToCopy: aside
        );
    }

    private void ShowCode(IssuedCode code)
    {
        Console.WriteLine(LocalServices.Describe(code));
        Session.Stage.Post(() =>
            WindowNotice.Show(
                "Local server",
                $"The code for {RichText.Escape(code.Recipient)} is <b>{code.Code}</b>",
                textToCopy: code.Code
            )
        );
    }
}
