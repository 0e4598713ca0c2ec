namespace Quorvel.Desktop;

/// <summary>Where the app keeps its files unless it is told otherwise.</summary>
public static class DataFolder
{
    private const string Probe = ".writable";

    /// <summary>In ~/.local/share, ~/Library/Application Support or %LOCALAPPDATA%, by the system's convention.</summary>
    public static string Default =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quorvel"
        );

    /// <summary>
    /// Makes sure that the folder exists and takes new files. In one that does not, the app would start and then
    /// lose every setting that it could not save.
    /// </summary>
    /// <exception cref="UsageException">It cannot be made, or written in.</exception>
    public static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Named for this process, so that a second launch, probing at the same moment, does not collide.
            File.Create(
                    Path.Combine(folder, $"{Probe}-{Environment.ProcessId}"),
                    1,
                    FileOptions.DeleteOnClose
                )
                .Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"The data folder {folder} cannot be used: {error.Message}", error);
        }
    }
}
