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
        if (onFinished is not null)
            CoroutineManager.instance.StartRoutine(AskUntilFinished(isOpen, onFinished));
    }

    /// <summary>Another dialog may take the question's place. That is no answer, so it comes back afterwards.</summary>
    private static IEnumerable<Wait> AskUntilFinished(bool isOpen, Action onFinished)
    {
        var manager = ScreenManager.screenManager;
        var below = manager.currentScreen;
        var isAnswered = false;
        while (!isAnswered && manager.currentScreen == below)
        {
            Ask(isOpen, OnClose);
            yield return Wait.While(() => manager.IsShowingDialog);
        }

        void OnClose()
        {
            isAnswered = manager.currentDialog == ScreenManager.Screens.TwoOptions;
            if (isAnswered)
                onFinished();
        }
    }

    private static void Ask(bool isOpen, Action onClose) =>
        ScreenManager.Screens.TwoOptions.Open(
            i18n.Translate(isOpen ? Keys.browser_open_title : Keys.browser_failed_title),
            i18n.Translate(isOpen ? Keys.browser_open_body : Keys.browser_failed_body),
            i18n.Translate(isOpen ? Keys.browser_finished : Keys.ok),
            showPet: true,
            ignoreTouchOutside: true,
            onClose: onClose
        );
}
