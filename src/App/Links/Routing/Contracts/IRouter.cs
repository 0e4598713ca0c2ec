using Pathwick.Annotations;

namespace Pathwick.Contracts;

/// <summary>Matches a link against path templates and runs the endpoint that is registered for it.</summary>
public interface IRouter
{
    INode Root { get; }

    /// <summary>May be added to and removed from on any thread.</summary>
    event RouterListener? Listener;

    /// <summary>Registers a routine whose parameters are named like the template's.</summary>
    void AddEndpoint(string path, Delegate handler);

    /// <summary>Forgets every template. The listener stays.</summary>
    void CleanEndpoints();

    IEnumerable<Wait> Execute(string url);

    /// <summary>Runs a link, then the listener. <paramref name="result"/> tells whether its handlers ended without an error.</summary>
    IEnumerable<Wait> Execute(string url, RefValue<bool> result);

    /// <summary>Replaces the templates with the declared endpoints of those types.</summary>
    void AutoDiscoverEndpoints(IReadOnlyCollection<EndpointType> types);
}
