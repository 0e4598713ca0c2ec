using Microsoft.AspNetCore.Http;
using Quorvel.LocalServer.Wire;

namespace Quorvel.LocalServer.Controls;

/// <summary>A way in which a journey makes a request go wrong.</summary>
public sealed class Fault
{
    private readonly Func<HttpContext, Func<Reply>, Task> apply;

    private Fault(Func<HttpContext, Func<Reply>, Task> apply) => this.apply = apply;

    /// <summary>A success whose body breaks off in the middle.</summary>
    public static Fault BadJson { get; } = Body("{\"id\": [");

    /// <summary>Closes the connection before the request is handled.</summary>
    public static Fault Drop { get; } = new((http, _) => Abort(http));

    /// <summary>Handles the request and then closes the connection, so that the app sends it again.</summary>
    public static Fault LostReply { get; } =
        new(
            (http, answer) =>
            {
                answer();
                return Abort(http);
            }
        );

    public static Fault Status(int status, string body = "") => Instead(Reply.Text(body, status));

    /// <summary>A success with this body, such as "[]" for an empty list.</summary>
    public static Fault Body(string body) => Instead(Reply.Text(body));

    /// <summary>The true reply, with one value in so many turned to null.</summary>
    public static Fault Nulls(int interval) =>
        new((http, answer) => new NulledReply(interval).WriteAsync(http, answer()));

    /// <summary>The status 210, which the app shows as a dialog.</summary>
    public static Fault Notice(string header, string body) => Instead(Reply.Notice(header, body));

    /// <summary>Holds the request for this long in real time, and then answers it.</summary>
    public static Fault Stall(TimeSpan time) => Stall(() => Task.Delay(time));

    /// <summary>Holds the request until the task ends, and then answers it.</summary>
    public static Fault StallUntil(Task released) => Stall(() => released);

    /// <summary>Calls back as each request arrives, holds it until the task given ends, and then answers it.</summary>
    public static Fault Stall(Func<Task> wait) =>
        new(
            async (http, answer) =>
            {
                await wait().WaitAsync(http.RequestAborted);
                await answer().WriteAsync(http);
            }
        );

    internal Task ApplyAsync(HttpContext http, Func<Reply> answer) => apply(http, answer);

    private static Fault Instead(Reply reply) => new((http, _) => reply.WriteAsync(http));

    private static Task Abort(HttpContext http)
    {
        http.Abort();
        return Task.CompletedTask;
    }
}
