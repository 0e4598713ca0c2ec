using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Feeds a video's sound to the mixer, and pulls it back into step when it drifts from the picture.</summary>
internal sealed class SoundTrack(Func<Stream> open, double start, Mixer mixer) : IDisposable
{
    private const double PieceSeconds = 0.025;
    private const double LeadSeconds = 0.25;
    private const double ToleratedDrift = 0.1;
    private const int PiecesAhead = 16;

    private readonly ReadAhead<float[]> pieces = new(open, ReadPiece, PiecesAhead);
    private readonly AudioStream voice = new();

    /// <summary>The time in the video up to which the sound has been handed over.</summary>
    private double handedOver = start;

    public bool IsReady => pieces.IsReady;

    /// <summary>Once <see cref="IsReady"/>: throws what opening or reading the sound threw, so that it is told at once.</summary>
    public void ThrowIfFailed() => pieces.Peek();

    /// <summary>Called every frame in which the picture moves on.</summary>
    public void Follow(double time, float volume)
    {
        if (Math.Abs(handedOver - voice.QueuedSeconds - time) > ToleratedDrift)
        {
            voice.Clear();
            voice.Write(SilenceOf(Math.Max(0, handedOver - time)));
        }
        while (handedOver < time + LeadSeconds && pieces.IsReady && pieces.Take() is { } piece)
        {
            handedOver += PieceSeconds;
            if (handedOver > time)
                voice.Write(piece);
        }
        voice.Volume = volume;
        mixer.Add(voice);
    }

    /// <summary>Falls silent until the next <see cref="Follow"/>, and loses nothing.</summary>
    public void Hold() => mixer.Remove(voice);

    public void Dispose()
    {
        Hold();
        pieces.Dispose();
    }

    private static float[] SilenceOf(double seconds) =>
        new float[(int)Math.Round(seconds * Mixer.Frequency) * Mixer.Channels];

    private static float[]? ReadPiece(Stream source)
    {
        var piece = SilenceOf(PieceSeconds);
        var bytes = MemoryMarshal.AsBytes(piece.AsSpan());
        return source.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) > 0 ? piece : null;
    }
}
