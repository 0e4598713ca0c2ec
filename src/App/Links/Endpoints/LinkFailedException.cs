namespace Core.Links;

/// <summary>Thrown by an endpoint that cannot do what its link asks. The router counts the link as failed.</summary>
public sealed class LinkFailedException(string message) : Exception(message)
{
    /// <summary>A bad link is no defect of the app, so the log gets the reason without a stack trace.</summary>
    public override string ToString() => Message;
}
