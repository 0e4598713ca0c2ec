using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Controls;
using Quorvel.LocalServer.Storage;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Hosting;

/// <summary>Takes a request to its handler: checks the credential, and runs the handler in one transaction.</summary>
internal sealed class Dispatcher(ServerContext context, Routes routes, JourneyControls controls)
{
    private const string LearnerPlaceholder = "userId";

    private static readonly Reply MisdirectedReply = Reply.Text(
        "This server answers only on this computer's loopback address.",
        StatusCodes.Status421MisdirectedRequest
    );

    public async Task HandleAsync(HttpContext http)
    {
        var request = http.Request;
        if (!IsAddressedHere(request.Host))
        {
            await MisdirectedReply.WriteAsync(http);
            return;
        }

        var path = request.Path.Value ?? "/";
        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync(http.RequestAborted);
        controls.Record(new LoggedRequest(request.Method, path, request.QueryString.Value ?? "", body));

        var fault = controls.TakeFault(request.Method, path, request.QueryString.Value ?? "");
        if (fault is null)
            await Answer(request, path, body).WriteAsync(http);
        else
            await fault.ApplyAsync(http, () => Answer(request, path, body));
    }

    /// <summary>
    /// A page elsewhere may give its own name the loopback address, and so reach the server from a browser as if it
    /// were its own site. The browser still names that site in the Host, and the server answers to its own names alone.
    /// </summary>
    private bool IsAddressedHere(HostString host) =>
        host.Port == context.Roots.Port
        && (host.Host == "127.0.0.1" || host.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Answers a GET as a request from the app would be answered, but for no one: it is neither logged nor given a
    /// journey's fault, and what it answers is thrown away. Tells the status.
    /// </summary>
    public int AnswerUnheard(string path, string query)
    {
        var http = new DefaultHttpContext();
        var request = http.Request;
        (request.Method, request.Path, request.QueryString) = (HttpMethods.Get, path, new QueryString(query));
        request.Headers.Authorization = context.Credential;
        // The answer is written to no stream, so writing it ends at once and on this thread.
        Answer(request, path, "").WriteAsync(http).GetAwaiter().GetResult();
        return http.Response.StatusCode;
    }

    private Reply Answer(HttpRequest request, string path, string body)
    {
        var apiPath = Below(ServerRoots.ApiPath, path) ?? Below(ServerRoots.DevelopmentApiPath, path);
        if (apiPath is not null && !IsAuthorised(request))
            return Reply.Text("The credential is missing or wrong.", StatusCodes.Status401Unauthorized);

        var table = apiPath is null ? routes.Web : routes.Api;
        if (table.Find(request.Method, apiPath ?? path) is not { } match)
            return Reply.NotFound;

        var call = new Call(match.Values, request.Query, body, context.Clock.UtcNow);
        if (apiPath is not null && IsForAnotherLearner(request.Method, match, call))
            return Reply.Refusal(Call.NotTheCaller);

        return Run(match.Handler, call);
    }

    /// <summary>
    /// The credential is the edition's and not a learner's, so the one who asks is the learner whom the query names.
    /// A write may change what is theirs alone.
    /// </summary>
    private static bool IsForAnotherLearner(string method, RouteTable.Match match, Call call) =>
        !HttpMethods.IsGet(method)
        && !match.BeforeSignIn
        && match.Values.TryGetValue(LearnerPlaceholder, out var learnerId)
        && learnerId.Length > 0
        && learnerId != call.CallerId;

    private Reply Run(Handler handler, Call call)
    {
        try
        {
            return context.Database.Transact(() => handler(call));
        }
        catch (RefusalException refusal)
        {
            return Reply.Refusal(refusal.Message);
        }
        catch (Exception error)
        {
            context.Options.OnError(error);
            return StorageTroubles.Of(error) switch
            {
                // Nothing was kept, so the app may ask again as soon as the other program lets go.
                StorageTrouble.Busy => Reply.JsonText(
                    StorageTroubles.BusyBody,
                    StatusCodes.Status503ServiceUnavailable
                ),
                StorageTrouble.Full => Reply.JsonText(
                    """{"storage":"full"}""",
                    StatusCodes.Status507InsufficientStorage
                ),
                StorageTrouble.ReadOnly => Reply.JsonText(
                    """{"storage":"read-only"}""",
                    StatusCodes.Status507InsufficientStorage
                ),
                _ => Reply.Text("The server could not answer.", StatusCodes.Status500InternalServerError),
            };
        }
    }

    private bool IsAuthorised(HttpRequest request) =>
        CryptographicOperations.FixedTimeEquals(
            MemoryMarshal.AsBytes(request.Headers.Authorization.ToString().AsSpan()),
            MemoryMarshal.AsBytes(context.Credential.AsSpan())
        );

    private static string? Below(string root, string path) =>
        path.StartsWith(root, StringComparison.OrdinalIgnoreCase) ? path[root.Length..] : null;
}
