/*
 * Decides what becomes of a failed request. HandleFailure sorts the failure by status into a
 * server message, a server failure or a network failure, and the settings choose between a dialog
 * and silent handling. A failure with a dialog is first put into the Undecided list of
 * FailedRequestsQueue, and its fate is settled when the learner presses a button: RetryUndecided
 * or Leave empties the list and answers for everything in it. Silent failures run their callbacks
 * at once, then are queued again or complete their wait.
 */
using System.Text;

namespace Core.Networking;

public static partial class Repository
{
    /// <summary>
    /// Heads the retry dialogs only; a server message brings its own header.
    /// </summary>
    public const string FailureTitle = "Upsss...";

    /// <summary>Whether a foreground request is at a dead end: it failed, and its dialog went without a Retry.</summary>
    public static bool IsAbandoned(WaitRequest? wait) =>
        wait is { HasFailed: true, isCompleted: false } && Presenter is not { IsShowingFailure: true };

    public static void ShowNetworkErrorModal(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait
    )
    {
        // Only registers the retry: onNetworkError does not run while the dialog is open, but at
        // the earliest when the learner chooses Retry and the request may not be queued.
        AwaitDecision(
            next,
            settings,
            () => RetryOrEnd(next, settings, response, wait, settings.onNetworkError)
        );
        // Must follow AwaitDecision, which checks whether an earlier dialog is still open. Shown
        // first, this dialog would count as that one, and failures already dismissed would stay in
        // the list.
        ShowRetryDialog(Keys.network_error, "connection", settings);
    }

    public static void ShowErrorModal(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait
    )
    {
        // Differs from the network case in the callback, here onServerError, and in the text,
        // which depends on the response.
        AwaitDecision(
            next,
            settings,
            () => RetryOrEnd(next, settings, response, wait, settings.onServerError)
        );
        ShowRetryDialog(ServerFailureText(response), "server", settings);
    }

    /// <summary>A full disk, or records that may not be written, are the learner's to mend, and are told as such.</summary>
    private static string ServerFailureText(Response response) =>
        response.statusCode != Status.InsufficientStorage ? Keys.we_have_a_problem
        : response.text.Trim() == Status.StorageReadOnly ? Keys.records_read_only
        : Keys.disk_full;

    /// <summary>Shows the server's own message. A reply that holds none is an ordinary server failure.</summary>
    public static void ShowCustomErrorModal(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait
    )
    {
        if (!response.TryGet(out UserCustomResponse? message) || message is null)
        {
            // Goes through the settings again, so an unreadable message may end silently instead
            // of in a dialog.
            HandleServerFailure(next, settings, response, wait);
            return;
        }
        var leave = Option(
            settings.showBackInModals ? Keys.back : Keys.retry,
            () => Leave("server", settings)
        );
        // Its one answer is the way back, also when a retry dialog that replaces it is answered.
        AwaitDecision(next, settings, () => settings.onGoBack?.Invoke());
        // There is no second button, and the colors are inverted when the settings do not ask for
        // a Back button.
        Presenter?.ShowFailure(
            new FailureDialog(message.Header, message.Body, leave, null, !settings.showBackInModals)
        );
    }

    private static void HandleFailure(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait
    )
    {
        // The server message is tested first, so status 210 never reaches the other branches. Any
        // other status that is not a network failure is a server failure, and only network
        // failures look at showErrorModalIfNetworkError.
        if (response.statusCode == Status.ServerMessage)
            ShowCustomErrorModal(next, settings, response, wait);
        else if (!Status.IsNetworkFailure(response.statusCode))
            HandleServerFailure(next, settings, response, wait);
        else if (settings.showErrorModalIfNetworkError)
            ShowNetworkErrorModal(next, settings, response, wait);
        else
            FailSilently(next, settings, response, wait, settings.onNetworkError);
    }

    private static void HandleServerFailure(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait
    )
    {
        // Network failures have their own switch, so a request can be silent for one kind and show
        // a dialog for the other.
        if (settings.showErrorModalIfServerError)
            ShowErrorModal(next, settings, response, wait);
        else
            FailSilently(next, settings, response, wait, settings.onServerError);
    }

    private static void FailSilently(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait,
        Action<Response>? onError
    )
    {
        // The callback for the kind of failure runs before the general onFail, and both run before
        // the request is queued or its wait completed, so they see the wait as it was.
        onError?.Invoke(response);
        settings.onFail?.Invoke(response);
        // A queued request leaves its wait open for the next attempt. With enqueue off, or a
        // response that forbids an automatic resend, there will be no further attempt, and the
        // wait is completed so that nobody waits on it forever.
        if (settings.enqueue && !response.ForbidsAutomaticResend)
            FailedRequestsQueue.Instance.Enqueue(next);
        else
            wait.MarkAsCompleted();
    }

    private static void RetryOrEnd(
        Request next,
        RequestSettings settings,
        Response response,
        WaitRequest wait,
        Action<Response>? onError
    )
    {
        // Without enqueue the learner's Retry sends nothing: FailSilently runs the callbacks and,
        // as enqueue is false, completes the wait.
        if (!settings.enqueue)
        {
            FailSilently(next, settings, response, wait, onError);
            return;
        }
        // ForbidsAutomaticResend is not asked here, because this resend is the learner's own
        // choice.
        FailedRequestsQueue.Instance.Enqueue(next);
        // Starts the attempt now instead of at the next round, up to half a second later. It also
        // starts whatever else is waiting in the queue.
        FailedRequestsQueue.Instance.RunJob();
    }

    /// <summary>There is one dialog for all requests, so the one that replaces another answers for both.</summary>
    private static void AwaitDecision(Request next, RequestSettings settings, Action retry)
    {
        // The order matters: clearing after the Add would drop the new failure as well. If A's
        // dialog is still open when B fails, the list becomes A, B and one answer settles both; if
        // it was closed, only B remains.
        ForgetDismissedFailures();
        FailedRequestsQueue.Instance.Undecided.Add((next, settings, retry));
    }

    private static void ForgetDismissedFailures()
    {
        // Having no presenter counts as showing no dialog, so the list is cleared then too.
        if (Presenter is not { IsShowingFailure: true })
            FailedRequestsQueue.Instance.Undecided.Clear();
    }

    /// <summary>
    /// The kind is used only for the log line written when a button is pressed.
    /// </summary>
    private static void ShowRetryDialog(string textKey, string kind, RequestSettings settings)
    {
        var retry = Option(Keys.retry, () => RetryUndecided(kind));
        // With Back allowed, Back is on the left and Retry on the right; otherwise Retry takes the
        // left place and the right one stays empty.
        var (left, right) = settings.showBackInModals
            ? (Option(Keys.back, () => Leave(kind, settings)), retry)
            : (retry, null);
        Presenter?.ShowFailure(
            new FailureDialog(FailureTitle, i18n.Translate(textKey), left, right, !settings.showBackInModals)
        );
    }

    private static FailureOption Option(string textKey, Action choose) =>
        new(Writing.Title(i18n.Translate(textKey)), choose);

    private static void RetryUndecided(string kind)
    {
        Log.Info($"Try again {kind} error modal");
        var undecided = FailedRequestsQueue.Instance.Undecided;
        // Works on a copy and empties the list before the first Retry, because a retry that fails
        // may add to the list. Looping over the list itself would then throw, and clearing it
        // afterwards would lose the new failure.
        var failures = undecided.ToArray();
        undecided.Clear();
        foreach (var failure in failures)
            failure.Retry();
    }

    /// <summary>
    /// Leaves the failure shown, and those that its dialog replaced, whose own ways back must run: a routine may
    /// wait for one. The screen manager goes back only once.
    /// </summary>
    private static void Leave(string kind, RequestSettings settings)
    {
        Log.Info($"Back {kind} error modal");
        var undecided = FailedRequestsQueue.Instance.Undecided;
        // The shown failure is left out, since its own way back runs below and must not run twice.
        // ToArray is needed before Clear: the lazy Where would otherwise find an empty list.
        var replaced = undecided.Where(failure => failure.Settings != settings).ToArray();
        undecided.Clear();
        foreach (var failure in replaced)
            failure.Settings.onGoBack?.Invoke();
        // A given onGoBack takes the place of the presenter's GoBack. With A replaced by B, A's
        // onGoBack runs first, then B's, or GoBack if B has none.
        if (settings.onGoBack is { } goBack)
            goBack();
        else
            Presenter?.GoBack();
    }

    /// <summary>
    /// Builds the log text from the parts that are present, so an empty error, body, node name or
    /// address leaves no bare label; the code and the settings are always written.
    /// </summary>
    private static string DescribeFailure(Component caller, RequestSettings settings, Response response)
    {
        var text = new StringBuilder();
        // An empty error falls back to the name of the status code.
        var error = response.error.Length > 0 ? response.error : response.GetStatusCodeName();
        if (error.Length > 0)
            text.Append($"Error: {error}. ");
        // The body passes through LogMask together with its address before it enters the text;
        // keep that order when adding details.
        if (response.text is { Length: > 0 } body)
            text.Append($"Message: {LogMask.Body(response.EscapedUrl, body)}. ");
        text.Append($"Code: {response.statusCode}. ");
        if (caller.Node.Name.Length > 0)
            text.Append($"Caller: {caller.Node.Name}");
        // Masks the address while it is still escaped and unescapes it afterwards. The other way
        // round, an escaped %26 inside a value would become & and look like the start of another
        // parameter.
        if (response.url.Length > 0)
            text.Append($"\nUrl: {Uri.UnescapeDataString(LogMask.Address(response.EscapedUrl))}");
        return text.Append($"\n{settings}").ToString();
    }
}
