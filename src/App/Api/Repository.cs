namespace Core.Networking;

/// <summary>
/// The app's one way to the server. Every operation ends in <see cref="DoRequest{T}"/>, which runs it on its
/// caller, so that a screen's requests end when the screen closes.
/// </summary>
public static partial class Repository
{
    /// <summary>The seconds by which the pause between the attempts of a failing request grows.</summary>
    public const float delayRepeat = 1;

    public static RequestManager Requests => RequestManager.requestManager;

    public static string apiUrl => Requests.apiUrl;

    private static IRequestPresenter? Presenter => Host.Current.Service<IRequestPresenter>();

    /// <summary>Starts a request that has no result.</summary>
    public static WaitRequest DoRequest(
        Component? caller,
        Func<Response, IEnumerable<Wait>> request,
        RequestSettings? settings
    ) => DoRequest<string>(caller, request, null, settings);

    /// <summary>Starts a request, whose first attempt is sent in the next frame.</summary>
    /// <param name="caller">Runs the request. When it is gone already, the app-wide routine host does.</param>
    /// <param name="request">Gives the transport routine that fills a response; called for every attempt.</param>
    /// <param name="setter">Receives the body: unchanged when <typeparamref name="T"/> is text, else parsed.</param>
    /// <param name="settings">The request's options, with its address already written.</param>
    /// <param name="accepts">
    /// Tells a record that parses but is not the one asked for, which then takes the road of a failed reply.
    /// </param>
    public static WaitRequest DoRequest<T>(
        Component? caller,
        Func<Response, IEnumerable<Wait>> request,
        Action<T?>? setter,
        RequestSettings? settings,
        Func<T?, bool>? accepts = null
    )
    {
        var wait = new WaitRequest();
        settings ??= new RequestSettings();
        if (TryAnswerFromCache(setter, wait, settings, accepts))
            return wait;

        var host = caller.IsAlive() ? caller : CoroutineManager.instance;
        new Request(host, DoRequestCoroutine(host, request, setter, wait, settings, 0, accepts)).Start();
        return wait;
    }

    /// <summary>One attempt. <paramref name="times"/> counts the attempts that failed before it.</summary>
    public static IEnumerable<Wait> DoRequestCoroutine<T>(
        Component caller,
        Func<Response, IEnumerable<Wait>> request,
        Action<T?>? setter,
        WaitRequest wait,
        RequestSettings? settings,
        int times,
        Func<T?, bool>? accepts = null
    )
    {
        wait.HasFailed = false;
        settings ??= new RequestSettings();
        var pausesUnderLoader = settings.useLoading && times > 0;
        if (!pausesUnderLoader)
            yield return Wait.Seconds(times * delayRepeat);

        var response = new Response();
        if (setter is not null && typeof(T) != typeof(string))
            response.Expect<T>();
        var next = new Request(
            caller,
            DoRequestCoroutine(caller, request, setter, wait, settings, times + 1, accepts)
        );
        var exchange = Exchange(request, response, settings.useLoading);
        if (pausesUnderLoader)
            exchange = AfterPause(times * delayRepeat, exchange);
        yield return Wait.For(settings.useLoading ? UnderLoader(caller, exchange, settings) : exchange);

        if (response.IsNoSuchCall && settings.onNoSuchCall is { } noSuchCall)
        {
            noSuchCall();
            wait.MarkAsCompleted();
        }
        else if (!response.IsOk())
        {
            wait.HasFailed = true;
            Log.Error(DescribeFailure(caller, settings, response));
            HandleFailure(next, settings, response, wait);
        }
        else if (setter is null || TryDeliver(caller, setter, settings, response, accepts))
        {
            settings.onComplete?.Invoke(response);
            wait.MarkAsCompleted();
        }
        else
        {
            wait.HasFailed = true;
            HandleServerFailure(next, settings, response, wait);
        }
    }

    /// <summary>Drops the attempts that a caller still has waiting. Every screen calls it when it closes.</summary>
    public static void Cancel(Component caller) => FailedRequestsQueue.Instance.Cancel(caller);

    /// <summary>
    /// Sends the request, and again each second while the server's records are locked by another program: such a
    /// lock passes in a moment or when that program closes, and nothing was kept meanwhile. The loader stays, and
    /// says what it waits for.
    /// </summary>
    private static IEnumerable<Wait> Exchange(
        Func<Response, IEnumerable<Wait>> request,
        Response response,
        bool saysOnLoader
    )
    {
        yield return Wait.For(request(response));
        if (!Status.IsStorageBusy(response))
            yield break;
        Log.Warning("The server's records are locked by another program; the request waits for them.");
        if (saysOnLoader)
            Presenter?.SayOnLoader(i18n.Translate(Keys.records_busy));
        try
        {
            while (Status.IsStorageBusy(response))
            {
                yield return Wait.Seconds(delayRepeat);
                yield return Wait.For(request(response));
            }
        }
        finally
        {
            if (saysOnLoader && Stage.Current.Root.IsAlive())
                Presenter?.SayOnLoader(null);
        }
    }

    /// <summary>
    /// Each attempt after a failure waits a little longer before it goes. One with a loader waits under it: a Retry
    /// that showed nothing for that while would leave the screen free to use, and the page that the answer opens
    /// would then come unannounced, over whatever the learner went to meanwhile.
    /// </summary>
    private static IEnumerable<Wait> AfterPause(float seconds, IEnumerable<Wait> exchange)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.For(exchange);
    }

    private static IEnumerable<Wait> UnderLoader(
        Component caller,
        IEnumerable<Wait> exchange,
        RequestSettings settings
    )
    {
        var keepsLoader = false;
        Presenter?.HoldLoader(caller);
        try
        {
            yield return Wait.For(exchange);
            keepsLoader = settings.keepLoading;
        }
        finally
        {
            // Also reached when the caller stops mid-request; a hold left behind would block all input.
            if (!keepsLoader && Stage.Current.Root.IsAlive())
                Presenter?.ReleaseLoader(caller);
        }
    }

    private static bool TryDeliver<T>(
        Component caller,
        Action<T?> setter,
        RequestSettings settings,
        Response response,
        Func<T?, bool>? accepts
    )
    {
        var text = response.text;
        if (!TryRead(response, out T? value))
        {
            Log.Error("Error parsing with text response: " + LogMask.Body(response.EscapedUrl, text));
            return false;
        }
        if (accepts?.Invoke(value) == false)
        {
            Log.Error("The reply is not the record asked for: " + LogMask.Body(response.EscapedUrl, text));
            return false;
        }
        if (caller.IsAlive())
            setter(value);
        StoreInCache(settings, text);
        return true;
    }

    private static bool TryRead<T>(string text, out T? value)
    {
        if (typeof(T) != typeof(string))
            return Response.TryGet(text, out value);
        value = (T)(object)text;
        return true;
    }

    private static bool TryRead<T>(Response response, out T? value)
    {
        if (typeof(T) != typeof(string))
            return response.TryGet(out value);
        value = (T)(object)response.text;
        return true;
    }
}
