namespace Quorvel.Media;

/// <summary>A media file could not be made.</summary>
internal sealed class MediaException(string message, Exception? cause = null) : Exception(message, cause);
