namespace Core.Startup;

public sealed partial class LogInScreenController
{
    public static bool AppleLogInIsEnabled() =>
        Offers(AppSignupOptions.Apple) && AppleSignInManager.Instance.IsCurrentPlatformSupported;

    public void SignInWithApple()
    {
        Screens.Loader.Open(this);
        LogNotification.Log("Sign In With Apple button was pressed");
        try
        {
            AppleSignInManager.Instance.LoginWithAppleId(
                credential => StartRoutine(SignInWithAppleSuccess(credential)),
                OnAppleError
            );
        }
        catch (Exception failure)
        {
            Screens.Loader.Close(this);
            LogNotification.Log($"Exception in SignInWithAppleCallback - {failure}");
        }
    }

    /// <summary>Registers an account that gave its address, and looks any other up.</summary>
    public IEnumerable<Wait> SignInWithAppleSuccess(PlatformCredential credential)
    {
        Screens.Loader.Close(this);
        // The stored address and name must not sign one account in as another that used this device before.
        if (DataManager.appleId != credential.User)
            DataManager.appleName = DataManager.appleEmail = "";
        DataManager.appleId = credential.User;
        if (credential is not AccountCredential { Email: { Length: > 0 } email } account)
        {
            var missing = credential is AccountCredential ? "appleIdCredential.Email" : "appleIdCredential";
            LogNotification.Log($"SignInWithAppleSuccess - {missing} is null");
            yield return Wait.For(GetEmailAndNameWithAppleId(credential.User));
            yield break;
        }

        var name = account.FullName?.ToString() ?? "";
        (DataManager.appleName, DataManager.appleEmail) = (name, email);
        LogNotification.Log("SignInWithAppleSuccess - PostAppleAccount was called");
        var settings = RequestSettings
            .Foreground.SetShowBackInModals(false)
            .SetOnComplete(WithUserId(id => SignInAsMember(id, email, name)));
        yield return Repository.PostAppleAccount(this, account.User, name, email, settings);
    }

    public IEnumerable<Wait> GetEmailAndNameWithAppleId(string appleId)
    {
        if (DataManager.appleEmail is "")
        {
            LogNotification.Log("GetEmailAndNameWithAppleId - GetAppleAccount was called");
            var settings = SignInSettings.SetOnServerError(OnLookUpFailed);
            yield return Repository.GetAppleAccount(this, appleId, OnAppleAccount, settings);
            yield break;
        }
        LogNotification.Log("GetEmailAndNameWithAppleId - ExternalSignInCoroutine was called");
        yield return Wait.For(
            ExternalSignInCoroutine(DataManager.appleEmail, DataManager.appleName, SignInMethod.Apple)
        );
    }

    private void OnAppleAccount(UserModel? user)
    {
        if (string.IsNullOrWhiteSpace(user?.id))
            Notices.Failure(Keys.we_have_a_problem);
        else
            SignInAsMember(user.id, user.email, user.fullName, user);
    }

    /// <summary>A successful reply that cannot be read arrives as a server error too.</summary>
    private void OnLookUpFailed(Response response)
    {
        if (response.IsOk())
            Notices.Failure(Keys.we_have_a_problem);
        else
            ShowServerText(response);
    }

    private void OnAppleError(PlatformError error)
    {
        try
        {
            Screens.Loader.Close(this);
            LogNotification.Log($"Error in SignInWithAppleCallback - {error}");
            if (error.Code != PlatformError.CancelledByLearner)
                Notices.Show(titleKey: null, Keys.login_failed);
        }
        catch (Exception failure)
        {
            LogNotification.Log($"Exception in errorCallback - {failure}");
        }
    }
}
