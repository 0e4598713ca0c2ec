namespace Core.Networking;

/// <summary>
/// All that requests need of the screens. The scene installs one with
/// <c>Host.Current.Provide&lt;IRequestPresenter&gt;(...)</c>.
/// </summary>
public interface IRequestPresenter
{
    /// <summary>Whether the dialog last given to <see cref="ShowFailure"/> is still waiting for an answer.</summary>
    bool IsShowingFailure { get; }

    void HoldLoader(Component holder);

    void ReleaseLoader(Component holder);

    /// <summary>Says on the loader what it waits for, or, given none, takes the words away.</summary>
    void SayOnLoader(string? text);

    /// <summary>Opens the dialog in place of any other; a touch outside does not close it.</summary>
    void ShowFailure(FailureDialog dialog);

    /// <summary>Leaves the current screen.</summary>
    void GoBack();
}
