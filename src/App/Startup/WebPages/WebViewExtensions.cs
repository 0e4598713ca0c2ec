namespace Core.Startup;

/// <summary>Shows web pages to the learner.</summary>
public static class WebViewExtensions
{
    /// <summary>
    /// Opens a page in the system browser. A browser does not report its closing, so a caller that waits for it
    /// gets a dialog in which the learner says so; <paramref name="onFinished"/> runs once that has closed. A page
    /// that the system could not take has its own notice, which offers the address, and stands for that dialog.
    /// </summary>
    public static void OpenSafeBrowser(string? url, Action? onFinished = null)
    {
        var isTold = false;
        void Told(Uri address) => isTold = true;
        Host.Current.AddressNotOpened.Add(Told);
        var isOpen = Host.Current.OpenAddress(url);
        Host.Current.AddressNotOpened.Remove(Told);
        if (onFinished is not null)
            CoroutineManager.instance.StartRoutine(
                isTold ? AfterNotice(onFinished) : AskUntilFinished(isOpen, onFinished)
            );
    }

    /// <summary>The notice comes a frame later, and the learner has finished with it when it has gone.</summary>
    private static IEnumerable<Wait> AfterNotice(Action onFinished)
    {
        yield return Wait.Frames(2);
        yield return Wait.While(() => ScreenManager.screenManager.IsShowingDialog);
        onFinished();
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
