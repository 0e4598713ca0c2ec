namespace Glimbar;

/// <summary>The notifications of the system around the app.</summary>
public interface ISystemNotifications
{
    /// <summary>Shows one, in place of an earlier one of that number. False when the system could not.</summary>
    /// <param name="id">The app's own number for it.</param>
    /// <param name="title">Plain text.</param>
    /// <param name="body">Plain text.</param>
    /// <param name="onClick">Runs on the main thread, with the app brought forward.</param>
    Task<bool> Show(int id, string title, string body, Action onClick);

    void Withdraw(int id);
}
