using Pathwick.Annotations;
using Pathwick.Contracts;

namespace Core.Links;

/// <summary>
/// Takes deep links from every source, holds them back until its gate opens and runs them through its router.
/// The scene has two, one for the time before onboarding and one for after it, and every incoming link reaches both.
/// </summary>
public sealed partial class DynamicLinksManager(Node node) : Component(node)
{
    private static DynamicLinksManager? after;
    private static DynamicLinksManager? before;

    /// <summary>The first manager in the scene.</summary>
    public static DynamicLinksManager AfterOnboarding => after ?? throw NotInScene();

    /// <summary>The second manager in the scene.</summary>
    public static DynamicLinksManager BeforeOnboarding => before ?? throw NotInScene();

    public EndpointType EndpointType { get; private set; }

    public string Title => EndpointType.ToString();

    public string LogHeader => $"DynamicLinks{Title}";

    public IRouter Router { get; } = new Pathwick.Router(allowMultipleHandlers: true);

    protected override void OnAwake()
    {
        if (!after.IsAlive())
            (after, EndpointType) = (this, EndpointType.AfterOnboarding);
        else if (!before.IsAlive())
            (before, EndpointType) = (this, EndpointType.BeforeOnboarding);
    }

    protected override void OnStart()
    {
        InitializeRouter();
        InitializeLinkService();
        InitializeDeepLink();
        CheckLastNotification();
        Stage.Current.PauseChanged.Add(OnPauseChanged);
    }

    protected override void OnDestroy()
    {
        Stage.Current.PauseChanged.Remove(OnPauseChanged);
        Activation?.Activated.Remove(OnDeepLink);
        DeinitializeLinkService();
        DeinitializeRouter();
    }

    private static InvalidOperationException NotInScene() => new("The link managers are not in the scene.");

    private void InitializeRouter()
    {
        Router.AutoDiscoverEndpoints([EndpointType]);
        Router.Listener += RouterListenerHandler;
    }

    private void DeinitializeRouter()
    {
        Router.Listener -= RouterListenerHandler;
        Router.CleanEndpoints();
    }

    private void Report(string text) => Log.Info($"{LogHeader}: {text}");

    private void ReportError(string text) => Log.Error($"{LogHeader}: {text}");
}
