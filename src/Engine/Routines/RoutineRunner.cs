namespace Quorvel.Engine;

/// <summary>Resumes the stage's routines once a frame, in the order in which they started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public void Start(Routine routine, IEnumerable<Wait> steps)
    {
        running.Add(routine);
        routine.Begin(steps);
    }

    public void Resume()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume();
        running.RemoveAll(static routine => routine.IsDone);
    }
}
