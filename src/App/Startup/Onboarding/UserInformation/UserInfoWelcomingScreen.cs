namespace Core.Startup;

/// <summary>The step that asks for the learner's country, and for their name if the device does not know it.</summary>
public sealed partial class UserInfoWelcomingScreen : WelcomingStepScreen
{
    private const float ErrorSeconds = 5;

    private Routine? errorDisplay;
    private bool isLeft;

    private static bool AsksForName => DataManager.userName.Length == 0;

    private static bool AsksForConsent =>
        DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.SmsConsents);

    public override void Open()
    {
        isLeft = false;
        countriesNiceDropdown.ClearOptions();
        countriesNiceDropdown.AddOptions(CountryManager.instance.GetFlagsAndNames());
        countriesNiceDropdown.SetIndex(0);
        titleLabel.SetTranslate(
            Keys.info_user_input_title_label,
            DataManager.appConfigurations?.characterName ?? ""
        );
        error.Hidden();
        nameInput.Shown(AsksForName);
        smsConsentToggle.Shown(AsksForConsent);
        base.Open();
    }

    public override void Close()
    {
        isLeft = true;
        base.Close();
    }

    /// <summary>Sends the answers, and moves on only when the server has accepted them.</summary>
    public override void Continue()
    {
        var settings = RequestSettings
            .Background.SetEnqueue(false)
            .SetShowModalIfNetworkError(true)
            .SetOnServerError(response => IfStillHere(() => ShowError(response.text)))
            .SetOnGoBack(() => IfStillHere(Continue))
            .SetOnComplete(_ => IfStillHere(base.Continue));
        Repository.PutInfoUser(
            null,
            DataManager.userId,
            Phone: "",
            DataManager.userCountry?.code,
            AsksForName ? nameInput.Text : DataManager.userName,
            // A guest's stored address is one that was typed and never proven.
            DataManager.isAnonymous
                ? ""
                : DataManager.userEmail,
            InvitationCode: "",
            AsksForConsent ? smsConsentToggle.Selected : null,
            settings
        );
    }

    public void CountryDropdownOnValueChangedHandler(int index)
    {
        var country = DataManager.userCountry = CountryManager.instance.GetAllCountries()[index];
        countriesNiceDropdown.label.Text = CountryManager.ShownName(country);
    }

    public void GoToTermsOfServices() =>
        Host.Current.OpenAddress(DataManager.appConfigurations?.termsOfServiceUrl);

    /// <summary>Several updates may be under way, and a late one must not move the wizard past the next step.</summary>
    private void IfStillHere(Action action)
    {
        if (!isLeft && !IsDestroyed)
            action();
    }

    private void ShowError(string? text)
    {
        errorDisplay?.Stop();
        errorDisplay = StartRoutine(Display());

        IEnumerable<Wait> Display()
        {
            errorLabel.Text = string.IsNullOrWhiteSpace(text) ? i18n.Translate(Keys.we_have_a_problem) : text;
            error.Shown(true);
            yield return Wait.Seconds(ErrorSeconds);
            error.Hidden();
        }
    }
}
