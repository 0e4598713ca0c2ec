namespace Quorvel.Engine;

/// <summary>Runs a callback so that its failure is logged and ends that callback alone.</summary>
public static class Guard
{
    public static bool Run(Action action) => Run(action, static call => call());

    /// <summary>Hands the callback its state, so that it needs no closure. False when it threw.</summary>
    public static bool Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
