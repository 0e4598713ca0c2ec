/*
 * Keeps a tree of path templates under one root and runs links against it. Endpoints enter by hand
 * through AddEndpoint or by reflection through AutoDiscoverEndpoints, which empties the tree
 * first. Execute parses the link, lets a LinkExecution find and run the handlers, and then runs
 * the listeners with the outcome.
 */
using System.Reflection;
using Pathwick.Annotations;
using Pathwick.Contracts;

namespace Pathwick;

/// <inheritdoc cref="IRouter"/>
/// <param name="allowMultipleHandlers">Whether one link may run several endpoints.</param>
/// <param name="declarations">Where endpoints are discovered; by default in the router's own assembly.</param>
public sealed class Router(bool allowMultipleHandlers, Assembly? declarations = null) : IRouter
{
    private const BindingFlags OwnStatics =
        BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly Node root = new("*", isDynamic: false, allowMultipleHandlers);
    private readonly Lock listenerLock = new();

    public event RouterListener? Listener
    {
        add
        {
            // Adding to a delegate property is a read followed by a write; without the lock, two
            // threads could lose one of the listeners.
            lock (listenerLock)
                root.Listener += value;
        }
        remove
        {
            lock (listenerLock)
                root.Listener -= value;
        }
    }

    public INode Root => root;

    public void AddEndpoint(string path, Delegate handler) =>
        root.AddEndpoint(path, new EndpointHandler(handler.Method, handler.Target));

    public void CleanEndpoints() => root.Clean();

    public IEnumerable<Wait> Execute(string url) => Execute(url, new RefValue<bool>());

    public IEnumerable<Wait> Execute(string url, RefValue<bool> result)
    {
        // The method is an iterator, so a malformed link throws when the routine takes its first
        // step, not when Execute is called.
        var link = new Url().Parse(url);
        yield return Wait.For(new LinkExecution(link, result).From(root));
        // Invoking a combined delegate returns only the last listener's routine, so each is called
        // by itself. With no listener the loop is empty.
        foreach (var listener in Delegate.EnumerateInvocationList(root.Listener))
            yield return Wait.For(listener(link.PathSegments, link.QueryParams, result.Value));
    }

    public void AutoDiscoverEndpoints(IReadOnlyCollection<EndpointType> types)
    {
        // This also drops endpoints that were added by hand, so add those after discovery.
        CleanEndpoints();
        foreach (var group in (declarations ?? typeof(Router).Assembly).GetExportedTypes())
            if (group.GetCustomAttribute<EndpointGroupAttribute>(inherit: false) is { } mark)
                AddGroup(group, mark.Path, types);
    }

    private void AddGroup(Type group, string prefix, IReadOnlyCollection<EndpointType> types)
    {
        // Reflection promises no order of methods. Sorting by token fixes it, and with it the
        // order in which parameters are tried and handlers run.
        var routines = group
            .GetMethods(OwnStatics)
            .Where(method => method.ReturnType == typeof(IEnumerable<Wait>))
            .OrderBy(method => method.MetadataToken);
        // Prefix "courses" and path "{courseId}" give "courses/{courseId}". An empty prefix leaves
        // a leading slash, which is trimmed.
        foreach (var routine in routines)
            if (
                routine.GetCustomAttribute<EndpointAttribute>() is { } endpoint
                && types.Contains(endpoint.Type)
            )
                root.AddEndpoint($"{prefix}/{endpoint.Path}".TrimStart('/'), new EndpointHandler(routine));
    }
}
