namespace Core.Profile;

/// <summary>The caller of one background request that must go on, retries and all, after its screen has closed.</summary>
internal sealed class Errand(Node node) : Component(node)
{
    /// <summary>Gives up the request under way, so that a late retry of it cannot undo the next one.</summary>
    public Errand Afresh()
    {
        Cancel();
        return this;
    }

    public void Cancel()
    {
        StopAllRoutines();
        Repository.Cancel(this);
    }
}
