namespace Quorvel.Engine;

/// <summary>
/// Reads pieces of a stream a few ahead, off the main thread. The reads are tracked, so a stepped clock never
/// finds it dry.
/// </summary>
internal sealed class ReadAhead<T> : IDisposable
    where T : class
{
    private readonly Queue<Task<T?>> pieces = new();
    private readonly Stream source;
    private readonly Func<Stream, T?> read;
    private Task last = Task.CompletedTask;

    /// <summary>Takes over <paramref name="source"/>. <paramref name="read"/> returns nothing at its end.</summary>
    public ReadAhead(Stream source, Func<Stream, T?> read, int depth)
    {
        (this.source, this.read) = (source, read);
        while (pieces.Count < depth)
            ReadAnother();
    }

    /// <summary>The next piece has come, or the end, or a failure.</summary>
    public bool IsReady => pieces.Peek().IsCompleted;

    /// <summary>Once <see cref="IsReady"/>: the next piece, or none at the end. Throws what the read threw.</summary>
    public T? Peek() => pieces.Peek().GetAwaiter().GetResult();

    public T? Take()
    {
        if (Peek() is not { } piece)
            return null;
        pieces.Dequeue();
        ReadAnother();
        return piece;
    }

    public void Dispose()
    {
        source.Dispose();
        while (pieces.TryDequeue(out var piece))
            piece.ContinueWith(Discard, TaskScheduler.Default);
    }

    private static void Discard(Task<T?> piece)
    {
        if (piece.Exception is null)
            (piece.Result as IDisposable)?.Dispose();
    }

    private void ReadAnother()
    {
        var piece = BackgroundWork.Track(last.ContinueWith(_ => read(source), TaskScheduler.Default));
        pieces.Enqueue(piece);
        last = piece;
    }
}
