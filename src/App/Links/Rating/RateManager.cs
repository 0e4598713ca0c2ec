namespace Core.Links;

/// <summary>Asks the learner to rate the app: on the store's own sheet if that works, else in the app's dialog.</summary>
public sealed class RateManager(Node node) : Component(node)
{
    private const float ShowDelay = 0.25f;

    private static readonly RateConditions conditions = new(
        RequireInternetConnection: true,
        MinSessionCount: 0,
        MinCustomEventsCount: 5,
        DelayAfterInstallInSeconds: 0,
        DelayAfterLaunchInSeconds: 0,
        PostponeCooldownInSeconds: 22 * 60 * 60
    );

    private static RateManager? instance;

    private readonly RateHistory history = new();
    private RateDialog? dialog;
    private object? playReviewInfo;
    private bool isRunningPrepare;
    private bool isAsking;

    /// <summary>The live manager; one is created when there is none.</summary>
    public static RateManager Instance =>
        instance.IsAlive() ? instance : Stage.Current.Root.Add(new RateManager(new Node("Rate Manager")));

    /// <summary>
    /// True from a <see cref="Show"/> that will ask until the learner has answered, on the store's sheet or in the
    /// app's dialog, and while that dialog is open. A lesson's own rating waits for this, so that the request for a
    /// rating of the app always comes first and the two never stack. Asking makes no manager.
    /// </summary>
    public static bool IsAsking =>
        instance.IsAlive() && (instance.isAsking || instance.dialog is { IsOpen: true });

    private static string url => ServiceSettings.Current.StorePage;

    /// <summary>None on a platform without a store, which is no failure: the app's own dialog asks there.</summary>
    private static IStoreReview? reviewManager => Host.Current.Service<IStoreReview>();

    /// <summary>Gets the store's sheet ready for a <see cref="Show"/> that may follow.</summary>
    public void Prepare() => StartRoutine(PrepareFlow());

    /// <summary>Asks, if the conditions are met.</summary>
    public void Show()
    {
        if (isAsking || !history.Meets(conditions))
            return;
        isAsking = true;
        StartRoutine(Ask());
    }

    /// <summary>Opens the app's dialog, whatever the conditions say.</summary>
    public void ForceShow()
    {
        dialog ??= ScreenManager.Screens[Layer.Topmost].Add(new RateDialog(new Node(nameof(RateDialog))));
        dialog.Open(Rate, history.Postpone, history.Settle);
    }

    public void IncrementCustomCounter(int value) => history.CountEvents(value);

    /// <summary>Forgets the counts, the times and the learner's answer.</summary>
    public void ClearUsageStatistics() => history.Clear();

    protected override void OnAwake() => instance = this;

    protected override void OnStart() => history.CountSession();

    private static void ReportFailure(string operation, string error)
    {
        Log.Error(error);
        LogBot.LogBot.SendMessage(operation);
        LogBot.LogBot.SendMessage(error);
    }

    /// <summary>A store that throws has failed as surely as one that names its error, and the dialog asks instead.</summary>
    private static string ErrorName(Task task) =>
        task.Exception?.GetBaseException().GetType().Name ?? nameof(TaskCanceledException);

    private IEnumerable<Wait> PrepareFlow()
    {
        if (reviewManager is not { } store)
        {
            Log.Info("The store's rating sheet is not supported here");
            yield break;
        }
        (isRunningPrepare, playReviewInfo) = (true, null);
        try
        {
            var request = store.Prepare();
            yield return Wait.Until(() => request.IsCompleted);
            var preparation = request.IsCompletedSuccessfully
                ? request.Result
                : new ReviewPreparation(null, ErrorName(request));
            playReviewInfo = preparation.Flow;
            if (playReviewInfo is null)
                ReportFailure("requestFlowOperation", preparation.Error);
        }
        finally
        {
            isRunningPrepare = false;
        }
    }

    private IEnumerable<Wait> Ask()
    {
        try
        {
            yield return Wait.While(() => isRunningPrepare);
            yield return Wait.Seconds(ShowDelay);
            if (playReviewInfo is null)
                yield return Wait.For(PrepareFlow());
            if (playReviewInfo is { } flow && reviewManager is { } store)
            {
                var launch = store.Launch(flow);
                yield return Wait.Until(() => launch.IsCompleted);
                playReviewInfo = null;
                if ((launch.IsCompletedSuccessfully ? launch.Result : ErrorName(launch)) is not { } error)
                    yield break;
                ReportFailure("launchFlowOperation", error);
            }
            // A rating dialog that is up already, such as a course's, is answered first.
            yield return Wait.While(() => ScreenManager.Screens.Rate.IsOpen);
            ShowOwnDialog();
        }
        finally
        {
            isAsking = false;
        }
    }

    private void ShowOwnDialog()
    {
        if (!history.Meets(conditions))
            return;
        // A dialog that is put away unanswered counts as postponed.
        history.Postpone();
        ForceShow();
    }

    private void Rate()
    {
        history.Settle();
        Host.Current.OpenAddress(url);
    }
}
