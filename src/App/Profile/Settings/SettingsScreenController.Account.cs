/*
 * Saves the learner's message choice on the server, and signs out or deletes the account once the
 * learner confirms. A choice sits in unconfirmedChoice until OnCommsSaved moves it to the user
 * record. A completed deletion ends in the same SignOut as closing the session.
 */
namespace Core.Profile;

// What the settings change on the server, and the ways out of the account.
public sealed partial class SettingsScreenController
{
    // Until the server has it, a refreshed record still holds the choice before.
    private CommunicationPreference? unconfirmedChoice;

    /// <summary>
    /// The pending choice outranks the record. A missing user, a missing preference and None all
    /// count as off.
    /// </summary>
    private bool WantsMessages =>
        (unconfirmedChoice ?? DataManager.user?.communication) is not (null or CommunicationPreference.None);

    public void SetComms(bool on)
    {
        Log.Info($"{on}");
        ExplainSwitches();
        if (on == WantsMessages)
            return;

        var choice = on ? CommunicationPreference.Email : CommunicationPreference.None;
        // Set before sending, so a quick change of mind is compared with this choice: with None on
        // record, on and then off sends Email, then None.
        unconfirmedChoice = choice;
        Repository.PutCommsSetting(
            commsRequest.Afresh(),
            DataManager.userId,
            choice,
            RequestSettings.Background.SetOnComplete(_ => OnCommsSaved(choice))
        );
    }

    public void CloseSession() =>
        Confirm(
            Keys.title_logout_confirm,
            Keys.subtitle_logout_confirm,
            Keys.resume_logout_confirm,
            Keys.exit_logout_confirm,
            SignOut
        );

    public void DeleteAccount() =>
        Confirm(Keys.delete_account, Keys.delete_account_description, Keys.cancel, Keys.delete, SendDeletion);

    private static void Confirm(string titleKey, string textKey, string stayKey, string goKey, Action go) =>
        Screens.TwoOptions.Open(
            i18n.Translate(titleKey),
            i18n.Translate(textKey),
            i18n.Translate(stayKey),
            rightOption: i18n.Translate(goKey),
            onRight: go,
            ignoreTouchOutside: true
        );

    private void OnCommsSaved(CommunicationPreference choice)
    {
        // The record takes over the same choice, so WantsMessages keeps its answer.
        unconfirmedChoice = null;
        DataManager.user?.communication = choice;
        Repository.InvalidateUser();
    }

    private void SendDeletion() =>
        Repository.DeleteAccount(
            deletion.Afresh(),
            DataManager.userId,
            RequestSettings.Background.SetOnComplete(_ => SignOut())
        );

    private void SignOut()
    {
        unconfirmedChoice = null;
        // A late reply would otherwise write this learner's choice into the record of whoever
        // signs in next.
        commsRequest.Cancel();
        deletion.Cancel();
        Screens.LogIn.SignOut();
    }
}
