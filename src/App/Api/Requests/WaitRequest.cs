namespace Core.Networking;

/// <summary>
/// Yield it to wait until a request has finished. It stays pending while the request is queued, and for
/// good once the learner backs out of its error dialog.
/// </summary>
public sealed class WaitRequest : Wait
{
    public bool isCompleted { get; private set; }

    public bool keepWaiting => !isCompleted;

    /// <summary>The last attempt failed, and no other has begun.</summary>
    internal bool HasFailed { get; set; }

    public override bool IsDone => isCompleted;

    public void MarkAsCompleted() => isCompleted = true;
}
