/*
 * Walks a parsed link down the node tree, one segment per level, and runs the handlers of the node
 * where the segments end. A static child is preferred; without one, the parameter children are
 * tried in turn. The shared result cell carries the outcome and, where only one handler is
 * allowed, ends the search at the first success.
 */
using Pathwick.Contracts;

namespace Pathwick;

/// <summary>One link's way down the tree of templates. A later failure undoes an earlier success.</summary>
internal sealed class LinkExecution(UrlParseResult link, RefValue<bool> result)
{
    private bool hasHandlerFailed;

    public IEnumerable<Wait> From(INode root) => Match(root, 0, []);

    private IEnumerable<Wait> Match(INode node, int depth, Dictionary<string, string> bound)
    {
        if (depth == link.PathSegments.Count)
            return RunHandlers(node, bound);
        // A static match is final: with "courses/new" and "courses/{id}/edit" registered,
        // "courses/new/edit" finds no handler.
        return node.StaticChildrens.TryGetValue(link.PathSegments[depth], out var child)
            ? Match(child, depth + 1, bound)
            : TryParameters(node, depth, bound);
    }

    private IEnumerable<Wait> TryParameters(INode node, int depth, Dictionary<string, string> bound)
    {
        foreach (var (name, child) in node.DynamicChildrens)
        {
            // Copied so that one branch's values do not reach its siblings.
            Dictionary<string, string> values = new(bound) { [name] = link.PathSegments[depth] };
            yield return Wait.For(Match(child, depth + 1, values), Fail);
            if (result.Value && !node.AllowMultipleHandlers)
                yield break;
        }
    }

    private IEnumerable<Wait> RunHandlers(INode node, Dictionary<string, string> bound)
    {
        // Reset so that an earlier branch's failure does not stop the handlers here.
        hasHandlerFailed = false;
        foreach (var handler in node.Handlers)
        {
            yield return Wait.For(Run(handler, bound), Fail);
            if (hasHandlerFailed || !node.AllowMultipleHandlers)
                yield break;
        }
    }

    private IEnumerable<Wait> Run(EndpointHandler handler, Dictionary<string, string> bound)
    {
        if (handler.Call(bound, link.QueryParams) is not { } routine)
            yield break;
        yield return Wait.For(routine);
        // Reached only when the routine ended without an exception. An endpoint that returns no
        // routine leaves the result as it was.
        result.Value = true;
    }

    private void Fail(Exception exception)
    {
        Log.Error($"The endpoint of \"{link.Segments}\" failed: {exception}");
        (hasHandlerFailed, result.Value) = (true, false);
    }
}
