using Pathwick.Annotations;
using Pathwick.Exceptions;

namespace Core.Links;

public sealed partial class DynamicLinksManager
{
    private int screensKept;

    /// <summary>The pending link. A newer one replaces it.</summary>
    public string? DeepLink { get; private set; }

    public UrlParseResult? UrlParsed { get; private set; }

    /// <summary>The last link accepted. A repeat of it is ignored, as one link can be delivered by two sources.</summary>
    public string? LastDeepLink { get; private set; }

    /// <summary>The gate: while it is closed, a link stays pending.</summary>
    public bool IsDeepLinksExecutionAllowed { get; private set; }

    public bool IsDeepLinkExecuting { get; private set; }

    private Wait RunningLink => Wait.While(() => IsDeepLinkExecuting);

    /// <summary>Offers a link, which runs now or when the gate opens. A link of another site opens in the browser.</summary>
    public void TryToExecuteDeepLink(string? deepLink) =>
        StartRoutine(Accept(deepLink, new RefValue<bool>()));

    public void AllowExecuteDeepLinks() => StartRoutine(AllowExecuteDeepLinks(new RefValue<bool>()));

    /// <summary>
    /// Opens the gate. <paramref name="result"/> ends true only when a pending link ran, succeeded and took the
    /// place of the screen that is waiting here.
    /// </summary>
    public IEnumerable<Wait> AllowExecuteDeepLinks(RefValue<bool> result)
    {
        var (succeeded, keptBefore) = (new RefValue<bool>(), screensKept);
        // The link may close the screen that opened the gate, and would be cut off with that screen's routines.
        var opening = StartRoutine(OpenGate(succeeded));
        yield return Wait.Until(() => opening.IsDone || screensKept != keptBefore);
        result.Value = succeeded.Value && screensKept == keptBefore;
    }

    /// <summary>
    /// For a running link that opens a dialog, or nothing. The screen that opened the gate goes on to set itself
    /// up, and has opened when the wait is over: opening later, it would close the dialog.
    /// </summary>
    public Wait KeepScreen()
    {
        screensKept++;
        return Wait.Frames(2);
    }

    /// <summary>Closes the gate. A link that is running goes on, and a pending one stays.</summary>
    public void DisallowExecuteDeepLinks() => IsDeepLinksExecutionAllowed = false;

    private IEnumerable<Wait> Accept(string? link, RefValue<bool> result)
    {
        if (string.IsNullOrEmpty(link) || ParseOwn(link) is not { } parsed)
            yield break;
        yield return Wait.Until(() => IsLinkServiceInitialized);
        if (!HasService())
            yield break;

        Report($"deep link received ({link})");
        yield return RunningLink;
        if (link == LastDeepLink)
            yield break;
        (DeepLink, LastDeepLink, UrlParsed) = (link, link, parsed);
        yield return Wait.For(TryExecuteDeepLinkInternal(result));
    }

    /// <summary>None for a link that is not the app's, or cannot be used.</summary>
    private UrlParseResult? ParseOwn(string link)
    {
        try
        {
            var parsed = new Url(DataManager.headerDeepLink).Parse(link);
            if (!parsed.PathSegments.Any(IsDotSegment))
                return parsed;
            Report($"deep link dropped ({link}): its path holds a dot segment");
        }
        catch (InvalidPrefixUrlException)
        {
            OpenInBrowser(link);
        }
        catch (FormatException exception)
        {
            Report($"deep link dropped ({link}): {exception.Message}");
        }
        return null;
    }

    private void OpenInBrowser(string link)
    {
        // Every incoming link reaches both managers, and one window is enough.
        if (EndpointType != EndpointType.AfterOnboarding)
            return;
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Host.Current.OpenAddress(link);
        else
            Report("a link that is no web address was not opened");
    }

    private bool HasService()
    {
        if (!IsLinkServiceAvailable)
            Report("is not available");
        return IsLinkServiceAvailable;
    }

    private IEnumerable<Wait> OpenGate(RefValue<bool> result)
    {
        yield return Wait.Until(() => IsLinkServiceInitialized);
        if (!HasService())
            yield break;
        if (IsDeepLinksExecutionAllowed)
        {
            Report("is already allowed");
            yield break;
        }

        IsDeepLinksExecutionAllowed = true;
        yield return RunningLink;
        if (UrlParsed is not null)
            yield return Wait.For(TryExecuteDeepLinkInternal(result));
    }

    private IEnumerable<Wait> TryExecuteDeepLinkInternal(RefValue<bool> result)
    {
        if (!IsDeepLinksExecutionAllowed)
        {
            Report("deep link execution is not allowed");
            yield break;
        }
        yield return RunningLink;
        yield return Wait.For(ExecuteDeepLink(result));
    }

    private IEnumerable<Wait> ExecuteDeepLink(RefValue<bool> result)
    {
        if (UrlParsed is not { } link)
        {
            Report("deep link is empty");
            yield break;
        }
        IsDeepLinkExecuting = true;
        try
        {
            yield return Wait.For(ExecuteDeepLinkInternal(link.Path, result));
        }
        finally
        {
            (IsDeepLinkExecuting, DeepLink, UrlParsed) = (false, null, null);
        }
    }

    private IEnumerable<Wait> ExecuteDeepLinkInternal(string path, RefValue<bool> result)
    {
        LogNotification.Log($"{LogHeader}: deep link executed ({DeepLink})", TypeLog.Normal, engineLog: true);
        if (path is "")
        {
            ReportError("deep link path is empty");
            yield break;
        }
        Report($"deep link path is ({path})");
        yield return Wait.For(Router.Execute(path, result));
    }
}
