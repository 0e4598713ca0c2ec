namespace Quorvel.Engine;

/// <summary>Files for what the machine's other users have no business reading: only their owner may open them.</summary>
public static class PrivateFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Opens a file to be written afresh. One that exists already is made private first.</summary>
    public static FileStream Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);

        options.UnixCreateMode = OwnerOnly;
        if (File.Exists(path))
            File.SetUnixFileMode(path, OwnerOnly);
        return new FileStream(path, options);
    }
}
