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

    /// <summary>Asks the callback for an answer, handing it its state; when it throws, the fallback is the answer.</summary>
    public static TResult Ask<T, TResult>(T state, Func<T, TResult> call, TResult fallback)
    {
        try
        {
            return call(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return fallback;
        }
    }
}
