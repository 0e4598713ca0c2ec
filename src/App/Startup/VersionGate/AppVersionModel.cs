namespace Core.Startup;

/// <summary>The version block of the app configuration.</summary>
public sealed class AppVersionModel
{
    public AppVersion appLatestVersion { get; set; } = new();

    /// <summary>Older versions may no longer be used.</summary>
    public AppVersion appMinRequired { get; set; } = new();

    public string releaseNotes { get; set; } = "";
}
