namespace Core.Startup;

/// <summary>The one-button dialog with which start-up and sign-in report a failure.</summary>
internal static class Notices
{
    public static void Failure(string textKey, string buttonKey = Keys.ok, Action? onButton = null) =>
        ScreenManager.Screens.TwoOptions.Open(
            Repository.FailureTitle,
            i18n.Translate(textKey),
            i18n.Translate(buttonKey).ToTitle(),
            onButton,
            ignoreTouchOutside: true
        );
}
