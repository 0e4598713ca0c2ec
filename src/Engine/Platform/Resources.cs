namespace Quorvel.Engine;

/// <summary>The files that ship with the app, by their path under the resources folder.</summary>
public static class Resources
{
    public static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, "resources", path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    /// <summary>
    /// Frees the pictures and sounds that nothing holds any more, in the background. Pixels lie outside the managed
    /// heap, so the collector would be in no hurry over them.
    /// </summary>
    public static void ReleaseUnused() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
