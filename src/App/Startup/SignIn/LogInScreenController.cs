using System.Net.Mail;

namespace Core.Startup;

/// <summary>Where a learner signs in: by e-mail, with another account, or as a guest.</summary>
public sealed partial class LogInScreenController : ScreenController
{
    /// <summary>Raised after every sign-in that needs no code, the automatic one at start-up included.</summary>
    public Signal onSignInSucceeded { get; } = new();

    private static RequestSettings SignInSettings =>
        RequestSettings
            .Background.SetEnqueue(false)
            .SetLoading(true)
            .SetOnNetworkError(_ => Notices.Failure(Keys.network_error));

    /// <summary>Accepts a bare address only: no display name, brackets or surrounding spaces.</summary>
    public static bool IsValidEmail(string text) =>
        MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    public static bool AnonymousLogInIsEnabled() => Offers(AppSignupOptions.Anonymous);

    public static bool GoogleLogInIsEnabled() => Offers(AppSignupOptions.Google);

    public static bool FacebookLogInIsEnabled() => Offers(AppSignupOptions.Facebook);

    public override void Open()
    {
        CloseWebView();
        UpdateContinueButton();
        pivotSpawner.Instantiate();
        ShowOtherWays();
        ShowGreeting(DataManager.appConfigurations);
        emailOrPhone.Error = null;
        Chrome.HideBars(this);
        base.Open();
    }

    public override void Close()
    {
        CloseWebView();
        pivotSpawner.Destroy();
        emailOrPhone.inputField.Blur();
        emailOrPhone.HideKeyBoard();
        base.Close();
    }

    /// <summary>There is nothing before this screen: back only gives up a sign-in in the browser.</summary>
    public override void GoBack() => CloseWebView();

    public void Restart()
    {
        StopAllRoutines();
        if (webView is not null)
            Host.Current.OpenAddress(hostedPage);
    }

    /// <summary>Has a code sent to the typed address.</summary>
    public void SignIn()
    {
        // The loader stops a second click, but not a second Enter.
        if (Screens.Loader.IsHeld)
            return;
        var email = emailOrPhone.Text;
        emailOrPhone.Error = ComplaintAbout(email);
        if (emailOrPhone.Error is not null)
            return;

        Repository.PostSignIn(
            this,
            email,
            DataManager.inviterId,
            DataManager.isAnonymous,
            DataManager.anonymousId,
            SignInSettings
                .SetOnComplete(WithUserId(id => AskForCode(id, email)))
                .SetOnServerError(ShowRefusal)
        );
    }

    public void SignInAnonimous()
    {
        if (DataManager.isAnonymous)
        {
            DataManager.userKeepLogin = true;
            onSignInSucceeded.Raise();
            Close();
            return;
        }
        emailOrPhone.Error = null;
        var settings = SignInSettings.SetOnComplete(WithUserId(BecomeGuest));
        Repository.PostSignIn(this, "", DataManager.inviterId, isAnonymous: true, "", settings);
    }

    /// <summary>Forgets the learner, and starts over as on a first launch.</summary>
    public void SignOut()
    {
        Analytics.LogEvent(AnalyticsEvents.LogOut);
        DataManager.Clear();
        DynamicLinksManager.AfterOnboarding.DisallowExecuteDeepLinks();
        DynamicLinksManager.BeforeOnboarding.DisallowExecuteDeepLinks();
        DataManager.IsAppLaunchingCarousel = true;
        DataManager.isAnonymous = false;
        CacheManager.instance.CleanCache();
        emailOrPhone.Text = "";
        Chrome.HideBars(this);
        Screens.StartScreen.Open();
    }

    /// <summary>Ends a sign-in that another provider has vouched for, and that needs no code.</summary>
    internal void SignInAsMember(string userId, string? email, string? name, UserModel? account = null)
    {
        SignedInLearner.Become(userId);
        (DataManager.user, DataManager.userEmail, DataManager.isAnonymous) = (account, email, false);
        if (!string.IsNullOrEmpty(name))
            DataManager.userName = name;
        LogNotification.Log("Invoking onSignInSucceeded");
        onSignInSucceeded.Raise();
    }

    private static bool Offers(AppSignupOptions way) =>
        DataManager.appConfigurations?.appSignupOptions.HasFlag(way) ?? false;

    private static string? ComplaintAbout(string email) =>
        email.Clean().Length == 0 ? i18n.Translate(Keys.required_field)
        : !IsValidEmail(email.Trim()) ? i18n.Translate(Keys.info_user_input_error_invalid_email)
        : null;

    /// <summary>A sign-in is answered with the learner's identifier. A reply without one is a failure.</summary>
    private static Action<Response> WithUserId(Action<string> use) =>
        response =>
        {
            if (SignedInLearner.IsIdentifier(response.text))
                use(response.text);
            else
                Notices.Failure(Keys.we_have_a_problem);
        };

    private static void AskForCode(string userId, string email)
    {
        DataManager.userEmail = email;
        Screens.VerificationCode.Open(userId);
    }

    private static void BecomeGuest(string userId)
    {
        SignedInLearner.Become(userId);
        DataManager.anonymousId = userId;
        DataManager.isAnonymous = true;
        Screens.VerificationCode.onSucceeded.Raise();
    }

    private void ShowRefusal(Response response)
    {
        if (!ShowServerText(response) && response.IsBadRequest())
            emailOrPhone.Error = i18n.Translate(Keys.info_user_input_error_invalid_email);
    }

    /// <summary>False when the reply holds no message.</summary>
    private bool ShowServerText(Response response)
    {
        if (!response.TryGet(out MessageErrorModel? refusal) || refusal is null)
            return false;
        emailOrPhone.Error = refusal.error.Length > 0 ? RichText.Escape(refusal.error) : null;
        return true;
    }

    private void UpdateContinueButton() => continueButton.SetInteractable(emailOrPhone.Text.Length > 0);

    private void ShowOtherWays()
    {
        appleButton.Shown(AppleLogInIsEnabled());
        googleButton.Shown(GoogleLogInIsEnabled());
        facebookButton.Shown(FacebookLogInIsEnabled());
        anonymousButton.Shown(AnonymousLogInIsEnabled());
        anonymousText.Translated(
            DataManager.isAnonymous ? Keys.continue_as_anonymous : Keys.register_as_anonymous
        );
        IElement[] ways = [appleButton, googleButton, facebookButton, anonymousButton];
        externalLogin.Shown(ways.Any(way => way.Node.Active));
    }

    private void ShowGreeting(AppConfiguration? configuration) =>
        titleText.SetTranslate(
            Keys.subtitle,
            $"<size={NameSize}>{RichText.Escape(configuration?.name ?? "")}</size>",
            RichText.Escape(configuration?.headline ?? "")
        );
}
