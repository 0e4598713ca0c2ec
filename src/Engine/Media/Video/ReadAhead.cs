namespace Quorvel.Engine;

/// <summary>
/// Opens a stream and reads pieces of it a few ahead, all off the main thread. The work is tracked, so a stepped
/// clock never finds it dry.
/// </summary>
internal sealed class ReadAhead<T> : IDisposable
    where T : class
{
    private readonly Queue<Task<T?>> pieces = new();
    private readonly Task<Stream> source;
    private readonly Func<Stream, T?> read;
    private Task last;

    /// <summary>
    /// Owns what <paramref name="open"/> returns, which may start a program: that took a frame one to three
    /// milliseconds, and more on a busy machine. <paramref name="read"/> returns nothing at its end.
    /// </summary>
    public ReadAhead(Func<Stream> open, Func<Stream, T?> read, int depth)
    {
        source = BackgroundWork.Run(open);
        (last, this.read) = (source, read);
        while (pieces.Count < depth)
            ReadAnother();
    }

    /// <summary>The next piece has come, or the end, or a failure.</summary>
    public bool IsReady => pieces.Peek().IsCompleted;

    /// <summary>Once <see cref="IsReady"/>: the next piece, or none at the end. Throws what the opening or the read threw.</summary>
    public T? Peek() => pieces.Peek().GetAwaiter().GetResult();

    public T? Take()
    {
        if (Peek() is not { } piece)
            return null;
        pieces.Dequeue();
        ReadAnother();
        return piece;
    }

    /// <summary>Ends the stream, once it is open, and with it any read that waits.</summary>
    public void Dispose()
    {
        BackgroundWork.Track(source.ContinueWith(Close, TaskScheduler.Default));
        while (pieces.TryDequeue(out var piece))
            piece.ContinueWith(Discard, TaskScheduler.Default);
    }

    // Closing may end a program, which can throw; on this thread nobody else would hear of it.
    private static void Close(Task<Stream> opening)
    {
        if (opening.IsCompletedSuccessfully)
            Guard.Run(opening.Result, static stream => stream.Dispose());
    }

    private static void Discard(Task<T?> piece)
    {
        if (piece.Exception is null)
            (piece.Result as IDisposable)?.Dispose();
    }

    private void ReadAnother()
    {
        // The awaiter throws the opening's own failure, where the result would wrap it.
        var piece = BackgroundWork.Track(
            last.ContinueWith(_ => read(source.GetAwaiter().GetResult()), TaskScheduler.Default)
        );
        pieces.Enqueue(piece);
        last = piece;
    }
}
