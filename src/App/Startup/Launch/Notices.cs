namespace Core.Startup;

/// <summary>The one-button dialog with which start-up and sign-in report a failure.</summary>
internal static class Notices
{
    public static void Failure(string textKey, string? buttonKey = null, Action? onButton = null) =>
        ScreenManager.Screens.TwoOptions.Open(
            Repository.FailureTitle,
            i18n.Translate(textKey),
            Writing.Title(i18n.Translate(buttonKey ?? Keys.ok)),
            onButton,
            ignoreTouchOutside: true
        );

    /// <summary>A notice with a title of its own, or with none.</summary>
    public static void Show(string? titleKey, string? textKey) =>
        ScreenManager.Screens.TwoOptions.Open(
            titleKey is null ? null : i18n.Translate(titleKey),
            textKey is null ? null : i18n.Translate(textKey),
            i18n.Translate(Keys.ok).Capitalize()
        );
}
