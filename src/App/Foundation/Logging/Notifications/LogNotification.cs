using EngineLog = Quorvel.Engine.Log;

namespace Glimbar;

/// <summary>The app's own log call, whose messages a tester can have shown as notifications.</summary>
public static class LogNotification
{
    private const string Title = "Log by Notification";

    /// <summary>Raised with the title and the body of a local notification to show.</summary>
    public static event Action<string, string>? OnNotify;

    public static bool notificationIsActive { get; set; }

    /// <param name="force">Show the notification even while log notifications are off.</param>
    /// <param name="engineLog">Write the message to the engine's log too.</param>
    public static void Log(
        string message,
        TypeLog typeLog = TypeLog.Normal,
        bool force = false,
        bool engineLog = false
    )
    {
        if (engineLog)
            WriteToEngineLog(message, typeLog);
        if (notificationIsActive || force)
            OnNotify?.Invoke(Title, message);
    }

    public static void LogAssertion(string message) => Log(message, TypeLog.Assertion);

    public static void LogError(string message) => Log(message, TypeLog.Error);

    public static void LogWarning(string message) => Log(message, TypeLog.Warning);

    private static void WriteToEngineLog(string message, TypeLog typeLog)
    {
        Action<string>? write = typeLog switch
        {
            TypeLog.Normal => EngineLog.Info,
            TypeLog.Error => EngineLog.Error,
            TypeLog.Warning => EngineLog.Warning,
            TypeLog.Assertion => null,
            _ => throw new ArgumentOutOfRangeException(nameof(typeLog)),
        };
        write?.Invoke(message);
    }
}
