namespace Quorvel.LocalServer.Storage;

/// <summary>
/// Files that the machine's other users have no business reading: the secret and the records. The folder that holds
/// them is closed to others already, but a file that is not stays open to whoever is let into the folder later.
/// </summary>
internal static class OwnerOnlyFile
{
    private const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Writes a file afresh. One that exists already is made private first.</summary>
    public static void WriteAllText(string path, string text)
    {
        using var writer = new StreamWriter(Open(path, FileMode.Create));
        writer.Write(text);
    }

    /// <summary>Makes a file private, creating it empty where there is none; nothing that it holds is lost.</summary>
    public static void Claim(string path) => Open(path, FileMode.OpenOrCreate).Dispose();

    private static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (OperatingSystem.IsWindows())
            return new FileStream(path, options);

        options.UnixCreateMode = ReadWrite;
        if (File.Exists(path))
            File.SetUnixFileMode(path, ReadWrite);
        return new FileStream(path, options);
    }
}
