namespace Core.Startup;

/// <summary>The app's way to the platform's account service, where there is one.</summary>
public sealed class AppleSignInManager(Node node) : Singleton<AppleSignInManager>(node), IUpdatable
{
    private const string NotSupported = "Current platform notsupported Apple Sign In";

    private readonly IPlatformAccounts? service = Host.Current.Service<IPlatformAccounts>();

    public static AppleSignInManager Instance => instance;

    public bool IsCurrentPlatformSupported => service is not null;

    public string AppleId
    {
        get => DataManager.appleId;
        set => DataManager.appleId = value;
    }

    public void LoginWithAppleId(Action<PlatformCredential> onSuccess, Action<PlatformError> onError) =>
        ServiceOrFail(onError)?.SignIn(onSuccess, onError);

    public void QuickLogin(Action<PlatformCredential> onSuccess, Action<PlatformError> onError) =>
        ServiceOrFail(onError)?.SignInSilently(onSuccess, onError);

    public void GetCredentialState(
        string userId,
        Action<CredentialState> onSuccess,
        Action<PlatformError> onError
    ) => ServiceOrFail(onError)?.CheckCredential(userId, onSuccess, onError);

    public void Update() => service?.DeliverAnswers();

    private IPlatformAccounts? ServiceOrFail(Action<PlatformError> onError)
    {
        if (service is null)
        {
            Log.Error(NotSupported);
            onError(new PlatformError(0, LocalizedDescription: NotSupported));
        }
        return service;
    }
}
