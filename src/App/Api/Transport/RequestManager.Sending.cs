/*
 * Sends the app's HTTP requests as routines that the caller steps through. Get, Post, PostOnce,
 * Put and Delete pack the method, body and content type into an Outgoing and hand it to Send. Send
 * refuses a bad address, makes sure there is a token, appends the common query parameters and then
 * tries up to retry times. The outcome reaches the caller through the Response it passed in, not
 * through a return value. The routine is lazy, so nothing is sent until it is enumerated.
 */
using System.Text;
using System.Text.Json;

namespace Core.Networking;

public sealed partial class RequestManager
{
    /// <summary>The seconds that one attempt may take.</summary>
    public const int timeout = 20;

    /// <summary>The attempts that one request gets, one right after the other.</summary>
    public const int retry = 3;
    public const string authorizationHeader = "Authorization";
    public const string contentTypeHeader = "Content-Type";
    public const string contentType_Json = "application/json";

    /// <summary>
    /// Kept in one static instance because the serializer caches its type metadata in the options
    /// object; new options per call would rebuild that cache.
    /// </summary>
    private static readonly JsonSerializerOptions IndentedJson = new(Json.Options) { WriteIndented = true };

    /// <summary>Indents JSON for the log. Any other text comes back as it is.</summary>
    public static string FormatJson(string json)
    {
        // Parsing doubles as the test for JSON: a blank body or an HTML error page throws
        // JsonException and is logged unchanged.
        try
        {
            using var document = JsonDocument.Parse(json);
            return JsonSerializer.Serialize(document.RootElement, IndentedJson);
        }
        catch (JsonException)
        {
            return json;
        }
    }

    /// <summary>
    /// A reply with another status, even a 500, counts as an answer unless it is flagged as a
    /// connection error: it ends the attempts and goes to the Response.
    /// </summary>
    public bool ShouldRetry(HttpResult webRequest) =>
        webRequest.IsConnectionError || webRequest.StatusCode is Status.NoReply or Status.NotFound;

    /// <summary>
    /// The null body means no content is attached, so the empty content type is not used.
    /// </summary>
    public IEnumerable<Wait> Get(string url, Response outResponse, bool useAuthorization = true) =>
        Send(new Outgoing(HttpMethod.Get, null, "", useAuthorization), url, outResponse);

    /// <summary>
    /// The body is turned into text at the call, before the routine is stepped, so later changes to
    /// the object do not reach the request.
    /// </summary>
    public IEnumerable<Wait> Post(
        string url,
        object? body,
        Response outResponse,
        string contentType = contentType_Json,
        bool useAuthorization = true
    ) => Send(new Outgoing(HttpMethod.Post, BodyText(body), contentType, useAuthorization), url, outResponse);

    /// <summary>
    /// A POST that pays or books. Once it may have reached the server, neither the transport nor the queue
    /// sends it again; only the learner's Retry does.
    /// </summary>
    public IEnumerable<Wait> PostOnce(string url, object? body, Response outResponse) =>
        Send(
            new Outgoing(HttpMethod.Post, BodyText(body), contentType_Json, true) { IsSentOnce = true },
            url,
            outResponse
        );

    public IEnumerable<Wait> Put(
        string url,
        object? body,
        Response outResponse,
        string contentType = contentType_Json,
        bool useAuthorization = true
    ) => Send(new Outgoing(HttpMethod.Put, BodyText(body), contentType, useAuthorization), url, outResponse);

    public IEnumerable<Wait> Delete(
        string url,
        object? body,
        Response outResponse,
        string contentType = contentType_Json,
        bool useAuthorization = true
    ) =>
        Send(
            new Outgoing(HttpMethod.Delete, BodyText(body), contentType, useAuthorization),
            url,
            outResponse
        );

    /// <summary>
    /// A null body becomes one space, so the request still carries content and a content type. A
    /// string goes out as it is, taken to be written already; "{}" is not quoted again.
    /// </summary>
    private static string BodyText(object? body) => body is null ? " " : body as string ?? Json.Write(body);

    private IEnumerable<Wait> Send(Outgoing outgoing, string url, Response outResponse)
    {
        // The refusal is delivered as a BadRequest result, so the caller handles it like a
        // server's answer. It comes before the token and the parameters, and nothing is sent.
        if (ApiAddress.HasDotSegment(url))
        {
            outResponse.Init(
                new HttpResult(
                    outgoing.Method.Method,
                    url,
                    Status.BadRequest,
                    [],
                    "The address holds a dot segment and was not sent"
                )
            );
            yield break;
        }
        // Must finish before the loop, which reads the token for its header.
        if (outgoing.IsAuthorized && identityServer.isNotAuthorize)
            yield return Wait.For(UpdateIdentityServer(outResponse));
        // Done once, outside the loop; inside it, each retry would append the parameters again.
        SetupUrlParams(ref url);

        // The flag is tested before the first attempt too, so a Response that already forbids
        // resending sends nothing. If the last attempt still asks for a retry, the loop ends
        // without calling Init.
        for (var attempt = 0; attempt < retry && !outResponse.ForbidsAutomaticResend; attempt++)
        {
            var bearerToken = identityServer.Token?.BearerToken;
            // Restarted for each attempt, so the logged time leaves out earlier failed ones.
            var started = Time.Elapsed;
            LogRequest(outgoing, url);
            using var call = HttpCall.ToApi(
                outgoing.Method,
                url,
                request => outgoing.Fill(request, bearerToken),
                outResponse.Receive
            );
            yield return call.Within(timeout);

            var result = call.Result;
            // For a PostOnce that timed out but may have arrived, this turns true and the loop
            // stops after one attempt. Other requests set it to false and keep their retries.
            outResponse.ForbidsAutomaticResend = outgoing.IsSentOnce && result.MayHaveArrived;
            // Set before the retry check, so that the caller can still see it after NotFound has
            // used up the attempts.
            outResponse.IsNoSuchCall = result.StatusCode == Status.NotFound;
            if (ShouldRetry(result))
                continue;
            outResponse.Init(result);
            LogResponse(url, outResponse, Time.Elapsed - started);
            yield break;
        }
    }

    private static void LogRequest(Outgoing outgoing, string url)
    {
        // Masking comes before indenting, so the formatter and the log get only the masked text.
        var body = outgoing.Body is { } text ? $"\nbody: {FormatJson(LogMask.Body(url, text))}\n" : "";
        Log.Info($"{outgoing.Method} {LogMask.Address(url)}{body}");
    }

    private static void LogResponse(string url, Response response, float seconds)
    {
        var gap = response.method is "GET" or "PUT" ? " " : "";
        Log.Info(
            $"{response.method} response {LogMask.Address(url)}{gap}\ntime: {seconds} seconds{gap}"
                + $"\nresponseCode: {response.statusCode} - {response.GetStatusCodeName()} "
                + $"\nbody: {response.LoggedBody}"
        );
    }

    /// <summary>What all the attempts of one request have in common.</summary>
    private sealed record Outgoing(HttpMethod Method, string? Body, string ContentType, bool IsAuthorized)
    {
        /// <summary>
        /// Encoded once and shared by all attempts. A copy made with "with" and another Body would
        /// keep these old bytes.
        /// </summary>
        private readonly byte[]? bytes = Body is null ? null : Encoding.UTF8.GetBytes(Body);

        public bool IsSentOnce { get; init; }

        public void Fill(HttpRequestMessage request, string? bearerToken)
        {
            if (IsAuthorized)
                request.Headers.TryAddWithoutValidation(authorizationHeader, bearerToken);
            if (bytes is null)
                return;
            // Only a PUT asks the server's consent before it sends its body; POST and DELETE send
            // it straight away.
            request.Headers.ExpectContinue = Method == HttpMethod.Put;
            request.Content = new ByteArrayContent(bytes);
            request.Content.Headers.TryAddWithoutValidation(contentTypeHeader, ContentType);
        }
    }
}
