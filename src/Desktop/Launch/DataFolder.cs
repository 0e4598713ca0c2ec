namespace Quorvel.Desktop;

/// <summary>Where the app keeps its files unless it is told otherwise.</summary>
public static class DataFolder
{
    /// <summary>In ~/.local/share, ~/Library/Application Support or %LOCALAPPDATA%, by the system's convention.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quorvel"
        );
}
