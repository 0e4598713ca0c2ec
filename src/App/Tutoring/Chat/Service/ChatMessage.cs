namespace Core.Tutoring;

/// <summary>A message of any kind. <paramref name="CreatedAt"/> is in Unix milliseconds.</summary>
public record ChatMessage(long Id, long CreatedAt, string SenderId);

/// <summary>A message in words.</summary>
public sealed record ChatText(long Id, long CreatedAt, string SenderId, string Text)
    : ChatMessage(Id, CreatedAt, SenderId);

/// <summary>A message that is a picture.</summary>
public sealed record ChatFile(long Id, long CreatedAt, string SenderId, string Url, string FileName)
    : ChatMessage(Id, CreatedAt, SenderId);
