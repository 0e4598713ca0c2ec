namespace Core.Networking;

/// <summary>The caches' file work. Whatever thread does it, results arrive on the main thread.</summary>
public static class AsyncIO
{
    /// <summary>Writes a file in the background, unless it exists already. A failure is only logged.</summary>
    public static void WriteAsync(string path, byte[] data) =>
        Dispatcher.RunAsync(() =>
        {
            if (!File.Exists(path))
                File.WriteAllBytes(path, data);
        });

    /// <summary>Reads a file at once; a failure is the caller's to handle.</summary>
    public static void Read(string path, Action<byte[]>? action)
    {
        var data = File.ReadAllBytes(path);
        action?.Invoke(data);
    }

    /// <summary>Reads in the background and answers through the <see cref="Dispatcher"/>; with none on failure.</summary>
    public static void ReadAsync1(string path, Action<byte[]?>? action) =>
        ReadInBackground(path, action, Dispatcher.RunOnMainThread);

    /// <summary>Reads in the background and answers through the stage itself; with none on failure.</summary>
    public static void ReadAsync2(string path, Action<byte[]?>? action) =>
        ReadInBackground(path, action, Stage.Current.Post);

    private static void ReadInBackground(string path, Action<byte[]?>? action, Action<Action> handBack) =>
        Dispatcher.RunAsync(() =>
        {
            byte[]? data = null;
            if (File.Exists(path))
                Guard.Run(() => data = File.ReadAllBytes(path));
            handBack(() => action?.Invoke(data));
        });
}
