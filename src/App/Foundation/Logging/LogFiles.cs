namespace Core;

/// <summary>Writes and shares the log files, which lie in the data folder.</summary>
internal static class LogFiles
{
    // A log names the learner and their requests, so it is for the machine's other users no more than the
    // preferences are.
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Replaces a file's content and gives its path.</summary>
    public static string Write(string name, string text)
    {
        var path = Path.Combine(Host.Current.DataFolder, name);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
            if (File.Exists(path))
                File.SetUnixFileMode(path, OwnerOnly);
        }
        using var writer = new StreamWriter(new FileStream(path, options));
        writer.Write(text);
        return path;
    }

    public static void Share(string path)
    {
        if (Host.Current.Service<IFileSharer>() is { } sharer)
            sharer.ShareFile(path);
        else
            Log.Warning($"Sharing files is not supported here. The log is in {path}");
    }
}
