namespace Quorvel.Media;

/// <summary>A name in the temporary folder, whose file is deleted on disposal.</summary>
internal sealed class ScratchFile(string extension) : IDisposable
{
    public string Path { get; } =
        System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"quorvel-{Guid.NewGuid():N}{extension}");

    public void Dispose() => File.Delete(Path);
}
