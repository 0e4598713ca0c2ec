namespace Quorvel.Engine;

/// <summary>
/// Knows the work on other threads that the scene is waiting for, so that a host with a stepped clock can
/// let it finish instead of running ahead of it.
/// </summary>
public static class BackgroundWork
{
    private static readonly List<Task> Tasks = [];

    /// <summary>The tracked work that has not ended yet.</summary>
    public static Task[] Pending
    {
        get
        {
            lock (Tasks)
                return [.. Tasks.Where(task => !task.IsCompleted)];
        }
    }

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    public static Task Run(Action work) => Track(Task.Run(work));

    public static TTask Track<TTask>(TTask task)
        where TTask : Task
    {
        lock (Tasks)
        {
            Tasks.RemoveAll(other => other.IsCompleted || other == task);
            Tasks.Add(task);
        }
        return task;
    }
}
