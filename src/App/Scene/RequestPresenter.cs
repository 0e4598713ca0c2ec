/*
 * Passes loader calls to the shared loader and puts failures on the shared two-option dialog,
 * remembering which opening was its own so that IsShowingFailure can tell them apart.
 */
namespace Core.Scene;

/// <summary>Gives the API client the loader and the standard dialog.</summary>
internal sealed class RequestPresenter : IRequestPresenter
{
    /// <summary>
    /// Null until the first ShowFailure, and not cleared when the dialog closes.
    /// </summary>
    private int? failureOpening;

    /// <summary>
    /// With 7 remembered, a dialog whose Opening has moved on to 8 shows something else, so this is
    /// false.
    /// </summary>
    public bool IsShowingFailure =>
        Dialog is { IsOpen: true, isClosing: false } && Dialog.Opening == failureOpening;

    private static TwoOptionScreen Dialog => ScreenManager.Screens.TwoOptions;

    public void HoldLoader(Component holder) => ScreenManager.Screens.Loader.Open(holder);

    public void ReleaseLoader(Component holder) => ScreenManager.Screens.Loader.Close(holder);

    public void SayOnLoader(string? text) => ScreenManager.Screens.Loader.Say(text);

    public void ShowFailure(FailureDialog dialog)
    {
        var (left, right) = (dialog.Left, dialog.Right);
        Dialog.Open(
            dialog.Title,
            dialog.Text,
            left.Text,
            left.Choose,
            right?.Text,
            right?.Choose,
            dialog.InvertColors,
            showPet: true,
            ignoreTouchOutside: true
        );
        // Read after Open, so that it matches the opening that shows this failure.
        failureOpening = Dialog.Opening;
    }

    public void GoBack() => ScreenManager.screenManager.GoBack();
}
