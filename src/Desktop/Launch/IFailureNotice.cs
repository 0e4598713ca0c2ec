namespace Quorvel.Desktop;

/// <summary>
/// Tells the learner why the app has to stop before it could start. The console has the words already, but a
/// launcher on the desktop shows no console.
/// </summary>
public interface IFailureNotice
{
    /// <summary>Returns once the learner has closed the notice, or at once where none can be shown.</summary>
    void Tell(string message);
}
