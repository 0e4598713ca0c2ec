namespace Quorvel.LocalServer.Content;

/// <summary>A content file is wrong. The message names the file, the place in it and the fault.</summary>
public sealed class ContentException(string place, string fault, Exception? cause = null)
    : Exception($"{place}: {fault}", cause);
