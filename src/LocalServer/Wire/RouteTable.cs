namespace Quorvel.LocalServer.Wire;

/// <summary>
/// Finds the handler of a path. Case and empty segments are ignored, and where two templates fit, the one with
/// the earlier literal wins, whatever the order in which they were added.
/// </summary>
internal sealed class RouteTable
{
    private readonly List<Route> routes = [];

    public void Get(string template, Handler handler) => Add("GET", template, handler);

    /// <summary>
    /// With <paramref name="beforeSignIn"/>, the learner that the path names need not be the one who asks: the
    /// request comes before the sign-in, and the code that it confirms or sends again proves the learner.
    /// </summary>
    public void Post(string template, Handler handler, bool beforeSignIn = false) =>
        Add("POST", template, handler, beforeSignIn);

    public void Put(string template, Handler handler) => Add("PUT", template, handler);

    public void Delete(string template, Handler handler) => Add("DELETE", template, handler);

    public Match? Find(string method, string path)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (var route in routes)
        {
            if (route.Method == method && route.Template.Match(segments) is { } values)
                return new Match(route.Handler, values, route.BeforeSignIn);
        }
        return null;
    }

    private void Add(string method, string text, Handler handler, bool beforeSignIn = false)
    {
        var template = new RouteTemplate(text);
        if (routes.Exists(route => route.Method == method && route.Template.Shape == template.Shape))
            throw new InvalidOperationException($"{method} {text} is mapped twice.");

        var before = routes.FindIndex(route => template.Precedes(route.Template));
        routes.Insert(before < 0 ? routes.Count : before, new Route(method, template, handler, beforeSignIn));
    }

    public sealed record Match(
        Handler Handler,
        IReadOnlyDictionary<string, string> Values,
        bool BeforeSignIn
    );

    private sealed record Route(string Method, RouteTemplate Template, Handler Handler, bool BeforeSignIn);
}
