namespace Core.Startup;

/// <summary>Shows web pages to the learner.</summary>
public static class WebViewExtensions
{
    /// <summary>
    /// Opens a page in the system browser. A browser does not report its closing, so a caller that waits for it
    /// gets a dialog in which the learner says so; <paramref name="onFinished"/> runs once that has closed.
    /// </summary>
    public static void OpenSafeBrowser(string? url, Action? onFinished = null)
    {
        var isOpen = Host.Current.OpenAddress(url);
        if (onFinished is null)
            return;
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(isOpen ? Keys.browser_open_title : Keys.browser_failed_title),
            i18n.Translate(isOpen ? Keys.browser_open_body : Keys.browser_failed_body),
            i18n.Translate(isOpen ? Keys.browser_finished : Keys.ok),
            showPet: true,
            ignoreTouchOutside: true,
            onClose: onFinished
        );
    }
}
