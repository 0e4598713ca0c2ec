namespace Core.Tutoring;

/// <summary>The form on which the learner complains about a session.</summary>
public sealed partial class ClaimMakerScreenController : ScreenController
{
    private static readonly (string Key, ClaimReason Reason)[] options =
    [
        (Keys.tutor_not_show_up, ClaimReason.TutorNotShowUp),
        (Keys.class_never_took_place, ClaimReason.ClassNeverTookPlace),
        (Keys.other_reason, ClaimReason.OtherReason),
    ];

    private ClaimReason reason;
    private string sessionId = "";

    public void Open(string sessionId)
    {
        // A link can open the form over itself, and it must not become its own way back.
        if (ScreenManager.screenManager.currentScreen is var current && current != this)
            previousScreen = current;
        this.sessionId = sessionId;
        inputField.Text = "";
        Chrome.HideBars(this);
        topBar.Show(i18n.Translate(Keys.claim_session));
        dropdown.ClearOptions();
        dropdown.AddOptions(options.Select(option => i18n.Translate(option.Key).Capitalize()));
        dropdown.SetIndex(0);
        Open();
    }

    public void ReasonDropdownOnValueChangedHandler(int index)
    {
        dropdown.label.Text = i18n.Translate(options[index].Key);
        reason = options[index].Reason;
    }

    public void Send() => StartRoutine(SendClaim());

    private IEnumerable<Wait> SendClaim()
    {
        var claim = new SessionClaimModel
        {
            sessionId = sessionId,
            claimMessage = inputField.Text,
            reason = reason,
        };
        yield return Repository.PostSesionClaim(this, claim, RequestSettings.Foreground);
        // After a double click, going back a second time would open this form again.
        if (ScreenManager.screenManager.currentScreen == this)
            GoBack();
    }
}
