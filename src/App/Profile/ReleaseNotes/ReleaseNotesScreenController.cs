/*
 * Shows the release notes, fetched anew at each opening. Open clears the page, makes it
 * transparent and starts SetupScreen, which waits for the reply, adds a card for each note and
 * then fades the content in. Close uses the same Clear, so no routine or card outlasts the screen.
 */
namespace Core.Profile;

/// <summary>What is new in the app, and the way to a newer version if there is one.</summary>
public sealed partial class ReleaseNotesScreenController : ScreenController
{
    private const float TitleDelay = 0.5f;
    private const float FadeTime = 1;

    /// <summary>
    /// Held so that Clear can stop it; a fade left running would raise the alpha that Open has just
    /// set to 0.
    /// </summary>
    private Tween? fade;

    public override void Open()
    {
        Clear();
        topBar.topCanvas.Alpha = contentCanvas.Alpha = 0;
        Chrome.HideBars(this);
        base.Open();
        topBar.Show(i18n.Translate(Keys.release_notes_title)).Delayed(TitleDelay);
        StartRoutine(SetupScreen());
    }

    public override void Close()
    {
        Clear();
        base.Close();
    }

    public void Upgrade() => Host.Current.OpenAddress(ServiceSettings.Current.StorePage);

    private void Clear()
    {
        StopAllRoutines();
        fade?.Kill();
        content.DestroyChildren();
        emptyItem.Hidden();
    }

    private IEnumerable<Wait> SetupScreen()
    {
        headerTitle.SetTranslate(Keys.release_notes_header, DataManager.appConfigurations?.name);
        userCurrentVersionText.Show();
        upgradeFooter.Shown(VersionLine.Upgrade is not null);
        upgradeButton.text.SetTranslate(Keys.upgrade_to, VersionLine.Upgrade);

        // Stays empty if the reply is null or never arrives, and the empty state is then shown.
        ReleaseNoteModel[] notes = [];
        yield return Repository.GetReleaseNotes(
            this,
            reply => notes = reply ?? [],
            RequestSettings.Foreground
        );
        foreach (var note in notes)
        {
            // The local day can differ from the stored one: 23:30 UTC on 4 March is 5 March at
            // UTC+1.
            var day = note.date.ToLocal().ToString("d", Writing.PatternCulture);
            releaseNoteItem.Create(content).Init(note.title, note.description, note.imageUrl, day);
        }
        emptyItem.Shown(notes.Length == 0);
        scroll.ScrollToStart();
        fade = contentCanvas.FadeTo(1, FadeTime);
    }
}
