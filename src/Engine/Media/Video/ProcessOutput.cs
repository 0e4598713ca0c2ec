/*
 * Runs a program and hands out its standard output as a forward-only stream. The constructor
 * starts it and keeps the latest line of its error output. Read passes the bytes on and, at their
 * end, checks the exit code, so that a failed program throws where a finished one returns 0.
 * Dispose may come from another thread while a read waits, which the lock and the flag allow for.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Engine;

/// <summary>
/// What a decoding program writes. Disposing the stream kills the program; should the app die first, the program
/// ends on its broken pipe.
/// </summary>
internal sealed class ProcessOutput : Stream
{
    private readonly Lock gate = new();
    private readonly Process process;
    private readonly Stream output;
    private volatile string complaint = "";
    private volatile bool isDisposed;

    public ProcessOutput(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = start.CreateNoWindow = true;
        process = new Process { StartInfo = start };
        // The closing event carries null, so the last real line is kept. Lines arrive on another
        // thread, hence the volatile field.
        process.ErrorDataReceived += (_, line) => complaint = line.Data ?? complaint;
        try
        {
            process.Start();
        }
        catch (Win32Exception exception)
        {
            process.Dispose();
            throw new VideoException($"{start.FileName} could not be started.", exception)
            {
                IsDecoderMissing = true,
            };
        }
        // Draining the error output keeps the program from blocking on a full pipe.
        process.BeginErrorReadLine();
        output = process.StandardOutput.BaseStream;
    }

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        try
        {
            var count = output.Read(buffer);
            // An empty buffer also reads 0 bytes, which says nothing about the end.
            if (count == 0 && !buffer.IsEmpty)
                ThrowIfFailed();
            return count;
        }
        catch (Exception exception) when (isDisposed && exception is IOException or ObjectDisposedException)
        {
            return 0;
        }
    }

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        lock (gate)
        {
            if (isDisposed)
                return;
            isDisposed = true;
            // The flag is set before the kill: a waiting read then ends, finds the flag and skips
            // the exit code.
            process.Kill();
            process.Dispose();
            output.Dispose();
        }
        base.Dispose(disposing);
    }

    private void ThrowIfFailed()
    {
        lock (gate)
        {
            if (isDisposed)
                return;
            // Without a time limit, this also waits for the last error line to be delivered.
            process.WaitForExit();
            // The program names the address before its reason, and an address may carry a token.
            if (process.ExitCode != 0)
                throw new VideoException($"The video could not be read: {complaint.Split(": ")[^1]}");
        }
    }
}
