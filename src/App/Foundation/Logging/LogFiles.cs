namespace Core;

/// <summary>Writes and shares the log files, which lie in the data folder.</summary>
internal static class LogFiles
{
    /// <summary>Replaces a file's content and gives its path.</summary>
    public static string Write(string name, string text)
    {
        var path = Path.Combine(Host.Current.DataFolder, name);
        // A log names the learner and every request, as the preferences do.
        using var writer = new StreamWriter(PrivateFile.Create(path));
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
