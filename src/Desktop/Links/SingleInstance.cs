/*
 * Lets one process at a time own a data folder, using an exclusively opened lock file as the
 * claim. ClaimOrHandOver alternates between taking that lock and sending its link to the holder,
 * until one succeeds or patience runs out. The winner calls Listen, which opens a pipe under a
 * random name and writes the name to a file in the folder, where later launches find it. Serve
 * then takes one connection after another, and Answer reads a length and a link, passes the link
 * on and confirms with one byte.
 */
using System.Diagnostics;
using System.IO.Pipes;
using System.Text;

namespace Quorvel.Desktop;

/// <summary>
/// The claim of one process on a data folder. A later one hands its link to that process, over a pipe that
/// only this user can open. The system lifts the claim however the process ends.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    /// <summary>
    /// In bytes of UTF-8, not characters. It must stay within 65535, since the length travels as a
    /// ushort.
    /// </summary>
    private const int LongestLink = 8 * 1024;
    private const PipeOptions Private = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    /// <summary>
    /// Checked between tries, so a try that has begun may run past it.
    /// </summary>
    private static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan TalkPatience = TimeSpan.FromSeconds(5);
    /// <summary>
    /// Both the pause between tries and the longest wait for a connection.
    /// </summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(200);

    private readonly CancellationTokenSource stop = new();
    private readonly FileStream claim;
    private readonly string dataFolder;
    private NamedPipeServerStream? pipe;

    private SingleInstance(FileStream claim, string dataFolder) =>
        (this.claim, this.dataFolder) = (claim, dataFolder);

    /// <summary>None when the app is running already, and has been brought forward and given the link.</summary>
    /// <exception cref="UsageException">The folder cannot be used, or the app that has it does not answer.</exception>
    public static SingleInstance? ClaimOrHandOver(string dataFolder, string? link)
    {
        // No link becomes an empty message, which Answer turns back into null.
        var message = Encoding.UTF8.GetBytes(link ?? "");
        if (message.Length > LongestLink)
            throw new UsageException("The link is too long.");
        // The other may still be starting, or about to end.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < StartPatience; Thread.Sleep(Glance))
        {
            // The claim comes first, so a pipe file left by a process that died is not consulted
            // when the lock is free.
            if (TryClaim(dataFolder) is { } claim)
                return new SingleInstance(claim, dataFolder);
            if (TryHandOver(dataFolder, message).GetAwaiter().GetResult())
                return null;
        }
        throw new UsageException($"Quorvel is already running with {dataFolder}, and does not answer.");
    }

    /// <param name="onLaunch">Called on another thread for each later launch, with its link if it had one.</param>
    public void Listen(Action<string?> onLaunch)
    {
        // The prefix and 12 hex digits make 20 characters. Brevity matters outside Windows, where
        // the name becomes part of a socket path and such paths have a low length limit.
        var name = $"quorvel-{Guid.NewGuid():N}"[..20];
        if (!OperatingSystem.IsWindows())
            name = Path.Combine(Path.GetTempPath(), name);
        pipe = new NamedPipeServerStream(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, Private);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(name, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // Written once the pipe exists, so that whoever reads the new name has something to
        // connect to.
        File.WriteAllText(PipeFile(dataFolder), name);
        _ = Serve(pipe, onLaunch, stop.Token);
    }

    public void Dispose()
    {
        // The order matters. Cancelling first lets Serve end without a warning when its pipe is
        // closed. The pipe file goes while the lock is still held, since after that a successor
        // may have written its own.
        stop.Cancel();
        pipe?.Dispose();
        File.Delete(PipeFile(dataFolder));
        claim.Dispose();
        stop.Dispose();
    }

    private static string PipeFile(string dataFolder) => Path.Combine(dataFolder, "instance.pipe");

    private static FileStream? TryClaim(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "instance.lock");
        try
        {
            Directory.CreateDirectory(dataFolder);
            // FileShare.None makes the open stream itself the lock, so it must stay open for as
            // long as the claim is to hold.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // With the lock file present, an IOException is taken to mean that another process
            // holds it, and the caller tries again. Without the file, the folder itself is at
            // fault and the launch ends with a message.
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new UsageException(
                $"The data folder {dataFolder} cannot be used: {exception.Message}",
                exception
            );
        }
    }

    private static async Task<bool> TryHandOver(string dataFolder, byte[] message)
    {
        using var patience = new CancellationTokenSource(TalkPatience);
        try
        {
            // An empty file counts as no answer yet, and so does a missing one, through the
            // IOException it causes.
            if (await File.ReadAllTextAsync(PipeFile(dataFolder)) is not { Length: > 0 } name)
                return false;
            using var pipe = new NamedPipeClientStream(".", name, PipeDirection.InOut, Private);
            await pipe.ConnectAsync(Glance, patience.Token);
            await pipe.WriteAsync(BitConverter.GetBytes((ushort)message.Length), patience.Token);
            await pipe.WriteAsync(message, patience.Token);
            // The byte comes after the other side's onLaunch has returned, so true means that the
            // link was delivered and not merely sent.
            await pipe.ReadExactlyAsync(new byte[1], patience.Token);
            return true;
        }
        catch (Exception exception) when (IsBrokenTalk(exception))
        {
            return false;
        }
    }

    private static async Task Serve(
        NamedPipeServerStream pipe,
        Action<string?> onLaunch,
        CancellationToken stop
    )
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await pipe.WaitForConnectionAsync(stop);
                await Answer(pipe, onLaunch);
            }
            catch (Exception exception) when (IsBrokenTalk(exception) || exception is ObjectDisposedException)
            {
                if (!stop.IsCancellationRequested)
                    Log.Warning($"A later launch could not be heard: {exception.Message}");
            }
        }
    }

    private static async Task Answer(NamedPipeServerStream pipe, Action<string?> onLaunch)
    {
        // One limit covers all reads and writes of a talk, so a silent client cannot hold up the
        // single pipe for long.
        using var patience = new CancellationTokenSource(TalkPatience);
        try
        {
            var length = new byte[sizeof(ushort)];
            await pipe.ReadExactlyAsync(length, patience.Token);
            var link = new byte[BitConverter.ToUInt16(length)];
            await pipe.ReadExactlyAsync(link, patience.Token);
            onLaunch(link.Length == 0 ? null : Encoding.UTF8.GetString(link));
            await pipe.WriteAsync(new byte[1], patience.Token);
            // Hanging up first could discard the answer.
            _ = await pipe.ReadAsync(new byte[1], patience.Token);
        }
        finally
        {
            // The same pipe object serves the next launch, and it cannot wait for another
            // connection until this one is disconnected.
            pipe.Disconnect();
        }
    }

    /// <summary>
    /// A peer that hangs up early shows as EndOfStreamException, which is an IOException, and spent
    /// patience as OperationCanceledException.
    /// </summary>
    private static bool IsBrokenTalk(Exception exception) =>
        exception
            is IOException
                or TimeoutException
                or OperationCanceledException
                or UnauthorizedAccessException;
}
