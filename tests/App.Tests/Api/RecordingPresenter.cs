namespace Core.Tests;

/// <summary>Stands in for the loader, the dialog and the way back.</summary>
public sealed class RecordingPresenter : IRequestPresenter
{
    public HashSet<Component> LoaderHolders { get; } = [];

    public FailureDialog? Dialog { get; set; }

    public int TimesGoneBack { get; private set; }

    /// <summary>What the loader says now; none when it says nothing.</summary>
    public string? LoaderNote { get; private set; }

    public bool IsShowingFailure => Dialog is not null;

    public void HoldLoader(Component holder) => LoaderHolders.Add(holder);

    public void ReleaseLoader(Component holder) => LoaderHolders.Remove(holder);

    public void SayOnLoader(string? text) => LoaderNote = text;

    public void ShowFailure(FailureDialog dialog) => Dialog = dialog;

    public void GoBack() => TimesGoneBack++;

    /// <summary>Presses the open dialog's button that shows a key's text.</summary>
    public void Press(string key)
    {
        var option = new[] { Dialog?.Left, Dialog?.Right }
            .OfType<FailureOption>()
            .Single(option => option.Text == i18n.Translate(key).ToTitle());
        Dialog = null;
        option.Choose();
    }
}
