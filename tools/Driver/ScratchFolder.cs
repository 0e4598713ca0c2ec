namespace Quorvel.Driver;

/// <summary>A fresh folder that goes, with all in it, when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
