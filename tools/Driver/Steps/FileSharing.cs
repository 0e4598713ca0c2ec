using Core;

namespace Quorvel.Driver;

/// <summary>Stands in for the desktop's way of handing a file over: the file is named in the log.</summary>
internal sealed class FileSharing : IFileSharer
{
    [Setup]
    public static void Provide(Journey journey) => journey.Host.Provide<IFileSharer>(new FileSharing());

    public void ShareFile(string path) => Log.Info($"Shared {Path.GetFileName(path)}");
}
