using System.Globalization;
using Quorvel.LocalServer.Storage;

namespace Quorvel.LocalServer.Hosting;

/// <summary>What stays the same between runs on one data folder: the secret and, where possible, the port.</summary>
internal sealed class ServerIdentity
{
    private const int SecretLength = 48;
    private const int FirstUnprivilegedPort = 1024;
    private const UnixFileMode OwnerOnly =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string portFile;

    /// <summary>Opens the server's own folder, which only its owner may enter, inside a data folder.</summary>
    public ServerIdentity(string dataFolder)
    {
        Folder = Path.Combine(dataFolder, "server");
        Directory.CreateDirectory(Folder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Folder, OwnerOnly);

        portFile = Path.Combine(Folder, "port");
        Secret = ReadOrCreateSecret(Path.Combine(Folder, "secret"));
    }

    public string Folder { get; }

    public string Secret { get; }

    public int? LastPort =>
        ushort.TryParse(Read(portFile), out var port) && port >= FirstUnprivilegedPort ? port : null;

    public void RememberPort(int port) => WriteWhole(portFile, port.ToString(CultureInfo.InvariantCulture));

    private static string ReadOrCreateSecret(string file)
    {
        // A folder from before secrets were private may hold one that others could read.
        if (File.Exists(file))
            OwnerOnlyFile.Claim(file);
        if (Read(file) is { Length: SecretLength } stored)
            return stored;

        var secret = KernelRandom.Hex(SecretLength);
        WriteWhole(file, secret);
        return secret;
    }

    /// <summary>A kill while the text is written leaves the earlier file, never half of the new one.</summary>
    private static void WriteWhole(string file, string text)
    {
        var draft = file + ".new";
        OwnerOnlyFile.WriteAllText(draft, text);
        File.Move(draft, file, overwrite: true);
    }

    private static string? Read(string file) => File.Exists(file) ? File.ReadAllText(file).Trim() : null;
}
