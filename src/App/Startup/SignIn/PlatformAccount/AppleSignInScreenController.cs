namespace Core.Startup;

/// <summary>
/// The way in to signing in. It shows only the loader while it tries the account that the device knows, and
/// falls back to the sign-in screen.
/// </summary>
public sealed class AppleSignInScreenController(Node node) : ScreenController(node)
{
    private static AppleSignInManager manager => AppleSignInManager.Instance;

    /// <summary>A server's own message has one button, which must not leave the learner on this empty screen.</summary>
    private static RequestSettings Insisting =>
        RequestSettings.Foreground.SetShowBackInModals(false).SetOnGoBack(FallBack);

    public override void Open()
    {
        Screens.Loader.Open(this);
        base.Open();
        if (manager.IsCurrentPlatformSupported)
            AppleSignInProcess();
        else
            GoBack();
    }

    public override void GoBack()
    {
        Screens.Loader.Close(this);
        FallBack();
    }

    public void AppleSignInProcess()
    {
        if (manager.AppleId is "")
            manager.QuickLogin(Answer<PlatformCredential>(OnCredential), Warn("Apple Quick Login Failed"));
        else
            manager.GetCredentialState(
                manager.AppleId,
                Answer<CredentialState>(OnCredentialState),
                Warn("Error while trying to get credential state")
            );
    }

    /// <summary>Finds the learner behind a platform account, or finishes a registration that was cut short.</summary>
    public IEnumerable<Wait> GetEmailAndNameWithAppleId(string appleId)
    {
        if (manager.AppleId is "" || DataManager.appleEmail is "" || DataManager.appleInfoIsStored)
        {
            yield return Repository.GetAppleAccount(
                this,
                appleId,
                user => SignIn(user?.id, user?.email, user?.fullName),
                Insisting
            );
            yield break;
        }
        var (name, email) = (DataManager.appleName, DataManager.appleEmail);
        var settings = Insisting.SetOnComplete(response => SignIn(response.text, email, name));
        yield return Repository.PostAppleAccount(this, manager.AppleId, name, email, settings);
    }

    private static void FallBack() => Screens.LogIn.Open();

    private static void SignIn(string? userId, string? email, string? name)
    {
        if (SignedInLearner.IsIdentifier(userId))
            Screens.LogIn.SignInAsMember(userId, email, name);
        else
            FallBack();
    }

    /// <summary>Every answer first releases the loader. One that comes after the learner has left is dropped.</summary>
    private Action<T> Answer<T>(Action<T> handle) =>
        answer =>
        {
            Screens.Loader.Close(this);
            if (ScreenManager.screenManager.currentScreen == this)
                handle(answer);
        };

    private Action<PlatformError> Warn(string what) =>
        Answer<PlatformError>(error =>
        {
            LogNotification.LogWarning($"{what} - {error}");
            FallBack();
        });

    private void OnCredential(PlatformCredential credential)
    {
        if (credential is AccountCredential)
            manager.AppleId = credential.User;
        StartRoutine(GetEmailAndNameWithAppleId(credential.User));
    }

    private void OnCredentialState(CredentialState state)
    {
        if (state == CredentialState.Authorized)
        {
            StartRoutine(GetEmailAndNameWithAppleId(manager.AppleId));
            return;
        }
        if (state is CredentialState.Revoked or CredentialState.NotFound)
        {
            manager.AppleId = "";
            LogNotification.LogWarning($"Credential state invalid - {state}");
        }
        FallBack();
    }
}
