/*
 * Gathers links from the link service, from the host's activation and from an opened notification,
 * and passes them all to TryToExecuteDeepLink. The link service must first pass a start-up check,
 * whose two result flags decide whether waiting links go on or are given up. OnDestroy undoes the
 * subscriptions made here.
 */
using Pathwick.Annotations;

namespace Core.Links;

public sealed partial class DynamicLinksManager
{
    /// <summary>The service's start-up check has finished, whatever its outcome.</summary>
    public bool IsLinkServiceInitialized { get; private set; }

    public bool IsLinkServiceAvailable { get; private set; }

    private static ILinkService Service =>
        Host.Current.Service<ILinkService>()
        ?? throw new InvalidOperationException("The host has no link service.");

    private static ILinkActivation? Activation => Host.Current.Service<ILinkActivation>();

    private void InitializeLinkService()
    {
        if (IsLinkServiceAvailable)
            Report("is already available");
        else
            StartRoutine(CheckLinkService());
    }

    private IEnumerable<Wait> CheckLinkService()
    {
        var check = Service.CheckDependencies();
        yield return Wait.For(check);

        // Subscribed only once the check is over, so DeinitializeLinkService has a handler to
        // remove only when IsLinkServiceInitialized is true.
        Service.LinkReceived.Add(OnDynamicLink);
        // Set after a failed check too: Accept and OpenGate wait for this flag, and would
        // otherwise wait for ever. They test IsLinkServiceAvailable next, which stays false unless
        // the check reports Available.
        IsLinkServiceInitialized = true;
        if (check.Exception is { } fault)
            ReportError($"check and fix dependencies was faulted ({fault.GetBaseException().Message})");
        else if (check.IsCanceled)
            Report("check and fix dependencies neither failed nor completed");
        else
        {
            IsLinkServiceAvailable = check.Result == LinkServiceStatus.Available;
            Report($"is {check.Result}");
        }
    }

    private void DeinitializeLinkService()
    {
        if (!IsLinkServiceInitialized)
        {
            Report("is already not initialized");
            return;
        }
        Service.LinkReceived.Remove(OnDynamicLink);
        IsLinkServiceAvailable = IsLinkServiceInitialized = false;
    }

    private void OnDynamicLink(EventArgs args)
    {
        if (args is not ReceivedLinkEventArgs received)
        {
            ReportError($"OnDynamicLink callback called with unexpected event ({args.GetType()})");
            return;
        }
        Report("OnDynamicLink callback was called");
        TryToExecuteDeepLink(received.Link);
    }

    private void InitializeDeepLink()
    {
        if (Activation is not { } activation)
            return;
        activation.Activated.Add(OnDeepLink);
        // The link that launched the app, if any; a null or empty one ends at once in Accept.
        TryToExecuteDeepLink(activation.LaunchLink);
    }

    private void OnDeepLink(string link) => TryToExecuteDeepLink(link);

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            CheckLastNotification();
    }

    /// <summary>
    /// Runs at the start and on each return from a pause, so it can read the same notification
    /// again. Accept ignores the repeat while that link is still LastDeepLink.
    /// </summary>
    internal void CheckLastNotification()
    {
        if (EndpointType != EndpointType.AfterOnboarding)
            return;
        try
        {
            // Without a notification service the data is null. An exception while reading is
            // logged, so it does not break OnStart or the pause handler.
            ProcessDataJson(Host.Current.Service<IOpenedNotification>()?.Data);
        }
        catch (Exception exception)
        {
            ReportError(exception.Message);
        }
    }

    private void ProcessDataJson(string? data) => TryToExecuteDeepLink(Json.Read<Link>(data)?.deeplink);
}
