namespace Quorvel.Engine;

/// <summary>Why a video cannot be played.</summary>
public sealed class VideoException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>This machine can play no video at all, so another try is of no use.</summary>
    public bool IsDecoderMissing { get; init; }
}
