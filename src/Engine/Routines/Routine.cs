namespace Quorvel.Engine;

/// <summary>A running iterator of waits, owned by a component. Yield it to wait until it ends or is stopped.</summary>
public sealed class Routine : Wait
{
    // A loop over waits that are all done already would otherwise never give the frame back.
    private const int MaxStepsPerFrame = 10_000;

    private readonly Stack<(IEnumerator<Wait> Steps, Action<Exception>? OnError)> calls = new();
    private readonly Component host;
    private Wait? awaited;
    private long resumeFrame;
    private bool isStepping;
    private bool isStopped = true;

    internal Routine(Component host) => this.host = host;

    public override bool IsDone => isStopped;

    /// <summary>Ends the routine for good. One that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        isStopped = true;
        while (!isStepping && calls.Count > 0)
            Return();
    }

    internal void Begin(IEnumerable<Wait> steps)
    {
        isStopped = false;
        calls.Push((steps.GetEnumerator(), null));
        Resume();
    }

    internal void Resume()
    {
        if (isStopped || Time.FrameCount < resumeFrame)
            return;
        isStepping = true;
        for (var step = 0; step < MaxStepsPerFrame && !isStopped; step++)
        {
            try
            {
                if (host.IsDestroyed || awaited is { IsDone: false } || !Step())
                    break;
            }
            catch (Exception exception)
            {
                Unwind(exception);
            }
        }
        isStepping = false;
        if (isStopped)
            Stop();
    }

    /// <summary>Runs to the next yield. False when nothing more can happen in this frame.</summary>
    private bool Step()
    {
        awaited = null;
        var steps = calls.Peek().Steps;
        if (!steps.MoveNext())
        {
            Return();
            isStopped |= calls.Count == 0;
            return true;
        }

        switch (steps.Current)
        {
            case Delay delay:
                resumeFrame = Time.FrameCount + delay.Length;
                return false;
            case Nested nested:
                calls.Push((nested.Steps.GetEnumerator(), nested.OnError));
                return true;
            default:
                awaited = steps.Current;
                return true;
        }
    }

    private void Unwind(Exception exception)
    {
        awaited = null;
        while (calls.Count > 0)
        {
            if (Return() is not { } onError)
                continue;
            Guard.Run(exception, onError);
            return;
        }
        isStopped = true;
        Log.Exception(exception);
    }

    private Action<Exception>? Return()
    {
        var (steps, onError) = calls.Pop();
        Guard.Run(steps, static ended => ended.Dispose());
        return onError;
    }
}
