/*
 * Turns an endpoint's address, body and setter into one DoRequest call. Each verb helper puts
 * apiUrl before the address and supplies a lambda that calls the matching Requests method; Send
 * stores the full address and wraps that lambda, so that DoRequest has only a Response to supply.
 * Overloads without a setter fix the reply type to string and pass null for the setter. Only Get
 * lets an endpoint pass an accepts check on to DoRequest.
 */
namespace Core.Networking;

// What every endpoint shares: its address goes under the API root and into its settings, and each attempt
// reads it from there.
public static partial class Repository
{
    /// <summary>The transport sends one blank in its place.</summary>
    private const object? NoBody = null;

    /// <summary>
    /// Read anew at each use, so an address keeps the identifier that was current when it was
    /// built.
    /// </summary>
    private static string Me => DataManager.userId;

    /// <summary>
    /// Returns its argument unchanged. Its parameter type is the point: it turns an interpolated
    /// string into an ApiAddress, on which With can be chained.
    /// </summary>
    private static ApiAddress At(ApiAddress address) => address;

    /// <summary>
    /// Adapts a setter that takes no null: a null body reaches it as an empty string.
    /// </summary>
    private static Action<string?> Text(Action<string> setter) => body => setter(body ?? "");

    /// <summary>
    /// The accepts check goes to DoRequest untouched, and null means that the endpoint sets no
    /// condition of its own.
    /// </summary>
    private static WaitRequest Get<T>(
        Component? caller,
        ApiAddress address,
        Action<T?> setter,
        RequestSettings settings,
        Func<T?, bool>? accepts = null
    ) =>
        Send(
            caller,
            apiUrl + address,
            (url, response) => Requests.Get(url, response),
            setter,
            settings,
            accepts
        );

    private static WaitRequest Post<T>(
        Component? caller,
        ApiAddress address,
        object? body,
        Action<T?>? setter,
        RequestSettings settings
    ) =>
        Send(
            caller,
            apiUrl + address,
            (url, response) => Requests.Post(url, body, response),
            setter,
            settings
        );

    /// <summary>
    /// The type argument must be written out, because a null setter gives the compiler nothing to
    /// infer it from.
    /// </summary>
    private static WaitRequest Post(
        Component? caller,
        ApiAddress address,
        object? body,
        RequestSettings settings
    ) => Post<string>(caller, address, body, null, settings);

    /// <summary>For the requests that pay or book, which must never be resent behind the learner's back.</summary>
    private static WaitRequest PostOnce<T>(
        Component? caller,
        ApiAddress address,
        object body,
        Action<T?>? setter,
        RequestSettings settings
    ) =>
        Send(
            caller,
            apiUrl + address,
            (url, response) => Requests.PostOnce(url, body, response),
            setter,
            settings
        );

    /// <summary>
    /// Keeps the rule of the generic PostOnce for callers that need no reply.
    /// </summary>
    private static WaitRequest PostOnce(
        Component? caller,
        ApiAddress address,
        object body,
        RequestSettings settings
    ) => PostOnce<string>(caller, address, body, null, settings);

    private static WaitRequest Put<T>(
        Component? caller,
        ApiAddress address,
        object? body,
        Action<T?>? setter,
        RequestSettings settings
    ) =>
        Send(
            caller,
            apiUrl + address,
            (url, response) => Requests.Put(url, body, response),
            setter,
            settings
        );

    private static WaitRequest Put(
        Component? caller,
        ApiAddress address,
        object? body,
        RequestSettings settings
    ) => Put<string>(caller, address, body, null, settings);

    /// <summary>
    /// Has no generic form: a deletion sends no body and hands no reply to a setter.
    /// </summary>
    private static WaitRequest Delete(Component? caller, ApiAddress address, RequestSettings settings) =>
        Send<string>(
            caller,
            apiUrl + address,
            (url, response) => Requests.Delete(url, NoBody, response),
            null,
            settings
        );

    private static WaitRequest Send<T>(
        Component? caller,
        string url,
        Func<string, Response, IEnumerable<Wait>> verb,
        Action<T?>? setter,
        RequestSettings settings,
        Func<T?, bool>? accepts = null
    )
    {
        // Must come before DoRequest. The lambda below reads settings.url each time it runs
        // instead of capturing url, so an address changed in settings between two attempts is the
        // one that the next attempt uses.
        settings.url = url;
        return DoRequest(caller, response => verb(settings.url, response), setter, settings, accepts);
    }
}
