namespace Core.Startup;

/// <summary>The app's way to the platform's account service, where there is one.</summary>
public sealed class AppleSignInManager(Node node) : Singleton<AppleSignInManager>(node), IUpdatable
{
    private const string NotSupported = "Current platform notsupported Apple Sign In";

    public static AppleSignInManager Instance => instance;

    public bool IsCurrentPlatformSupported => Service is not null;

    public string AppleId
    {
        get => DataManager.appleId;
        set => DataManager.appleId = value;
    }

    private static IPlatformAccounts? Service => Host.Current.Service<IPlatformAccounts>();

    public void LoginWithAppleId(Action<PlatformCredential> onSuccess, Action<PlatformError> onError) =>
        ServiceOrFail(onError)?.SignIn(onSuccess, onError);

    public void QuickLogin(Action<PlatformCredential> onSuccess, Action<PlatformError> onError) =>
        ServiceOrFail(onError)?.SignInSilently(onSuccess, onError);

    public void GetCredentialState(
        string userId,
        Action<CredentialState> onSuccess,
        Action<PlatformError> onError
    ) => ServiceOrFail(onError)?.CheckCredential(userId, onSuccess, onError);

    public void Update() => Service?.DeliverAnswers();

    private static IPlatformAccounts? ServiceOrFail(Action<PlatformError> onError)
    {
        if (Service is null)
        {
            Log.Error(NotSupported);
            onError(new PlatformError(0, LocalizedDescription: NotSupported));
        }
        return Service;
    }
}
