namespace Core.Startup;

/// <summary>The one-button dialog with which start-up and sign-in report a failure.</summary>
internal static class Notices
{
    public static void Failure(string textKey, string? buttonKey = null, Action? onButton = null) =>
        ScreenManager.Screens.TwoOptions.Open(
            Repository.FailureTitle,
            i18n.Translate(textKey),
            i18n.Translate(buttonKey ?? Keys.ok).ToTitle(),
            onButton,
            ignoreTouchOutside: true
        );
}
