namespace Core.Tutoring;

/// <summary>A file of this device that is to be sent.</summary>
public sealed record ChatUpload(string Path, string FileName, string MimeType, long Length, string Data = "");
