namespace Core.Networking;

/// <summary>A prepared attempt, and the component that is to run it.</summary>
public sealed class Request(Component caller, IEnumerable<Wait> request)
{
    public Component caller { get; } = caller;

    public IEnumerable<Wait> request { get; } = request;

    /// <summary>Starts the attempt. On a caller that is gone or inactive nothing happens.</summary>
    public void Start() => caller.StartRoutine(request);
}
