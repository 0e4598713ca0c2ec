namespace Quorvel.Engine;

/// <summary>
/// What a routine yields. Derive from it for a wait object of your own. A wait that is done already when
/// it is yielded costs no frame.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes in the next frame.</summary>
    public static Wait Frame { get; } = new Delay(1);

    public abstract bool IsDone { get; }

    public static Wait Frames(int count) => new Delay(count);

    /// <summary>Resumes after a time; 0 is the next frame.</summary>
    public static Wait Seconds(float seconds) =>
        new Delay((long)Math.Ceiling((double)seconds * Time.FramesPerSecond - 0.001));

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Runs a nested routine to its end. What it throws ends the caller too, unless caught here.</summary>
    public static Wait For(IEnumerable<Wait> steps, Action<Exception>? onError = null) =>
        new Nested(steps, onError);

    /// <summary>Resumes when work on another thread has ended, well or not.</summary>
    public static Wait For(Task task)
    {
        BackgroundWork.Track(task);
        return new Condition(() => task.IsCompleted);
    }

    /// <summary>Counts from when it is yielded, so that one can be kept and yielded again.</summary>
    internal sealed class Delay(long frames) : Wait
    {
        public long Length => Math.Max(1, frames);

        public override bool IsDone => true;
    }

    internal sealed class Nested(IEnumerable<Wait> steps, Action<Exception>? onError) : Wait
    {
        public IEnumerable<Wait> Steps => steps;

        public Action<Exception>? OnError => onError;

        public override bool IsDone => true;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }
}
