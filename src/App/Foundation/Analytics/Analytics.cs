using System.Globalization;

namespace Core;

/// <summary>
/// The one way to report what learners do. No analytics service is connected, so each report becomes a line of
/// the log and nothing leaves the device.
/// </summary>
public static class Analytics
{
    /// <summary>Reports an event, usually one of <see cref="AnalyticsEvents"/>.</summary>
    public static void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        var details = parameters.Select(parameter => Describe(parameter.Name, parameter.Value));
        Log.Info($"Analytics event: {string.Join(", ", details.Prepend(name))}");
    }

    public static void LogScreenView(string screenName, string screenClass) =>
        LogEvent("screen_view", ("screen_name", screenName), ("screen_class", screenClass));

    public static void SetUserId(string userId) => Log.Info($"Analytics user: {userId}");

    /// <summary>Sets one of <see cref="AnalyticsUserPropertiers"/>.</summary>
    public static void SetUserProperty(string name, object? value) =>
        Log.Info($"Analytics user property: {Describe(name, value)}");

    private static string Describe(string name, object? value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}={value}");
}
