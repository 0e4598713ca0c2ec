namespace Quorvel.LocalServer.Wire;

/// <summary>
/// Finds the handler of a path. Case and empty segments are ignored, and where two templates fit, the one with
/// the earlier literal wins, whatever the order in which they were added.
/// </summary>
internal sealed class RouteTable
{
    private readonly List<Route> routes = [];

    public void Get(string template, Handler handler) => Add("GET", template, handler);

    public void Post(string template, Handler handler) => Add("POST", template, handler);

    public void Put(string template, Handler handler) => Add("PUT", template, handler);

    public void Delete(string template, Handler handler) => Add("DELETE", template, handler);

    public Match? Find(string method, string path)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (var route in routes)
        {
            if (route.Method == method && route.Template.Match(segments) is { } values)
                return new Match(route.Handler, values);
        }
        return null;
    }

    private void Add(string method, string text, Handler handler)
    {
        var template = new RouteTemplate(text);
        if (routes.Exists(route => route.Method == method && route.Template.Shape == template.Shape))
            throw new InvalidOperationException($"{method} {text} is mapped twice.");

        var before = routes.FindIndex(route => template.Precedes(route.Template));
        routes.Insert(before < 0 ? routes.Count : before, new Route(method, template, handler));
    }

    public sealed record Match(Handler Handler, IReadOnlyDictionary<string, string> Values);

    private sealed record Route(string Method, RouteTemplate Template, Handler Handler);
}
