namespace Core.Profile;

// What the settings change on the server, and the ways out of the account.
public sealed partial class SettingsScreenController
{
    private static bool WantsMessages => DataManager.user is { communication: not CommunicationPreference.None };

    public void SetComms(bool on)
    {
        Log.Info($"{on}");
        ExplainSwitches();
        if (on == WantsMessages || DataManager.user is not { } user)
            return;

        // The held record stands for the last value sent.
        user.communication = on ? CommunicationPreference.Email : CommunicationPreference.None;
        Repository.InvalidateUser();
        Repository.PutCommsSetting(
            commsRequest.Afresh(),
            DataManager.userId,
            user.communication,
            RequestSettings.Background.SetOnComplete(_ => Repository.InvalidateUser())
        );
    }

    public void CloseSession() =>
        Confirm(Keys.title_logout_confirm, Keys.subtitle_logout_confirm, Keys.resume_logout_confirm, Keys.exit_logout_confirm, SignOut);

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

    private void SendDeletion() =>
        Repository.DeleteAccount(deletion.Afresh(), DataManager.userId, RequestSettings.Background.SetOnComplete(_ => SignOut()));

    private void SignOut()
    {
        commsRequest.Cancel();
        deletion.Cancel();
        Screens.LogIn.SignOut();
    }
}
