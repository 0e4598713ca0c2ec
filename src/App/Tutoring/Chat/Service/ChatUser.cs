namespace Core.Tutoring;

/// <summary>A learner or a tutor in the chat. <paramref name="LastSeenAt"/> is in Unix milliseconds.</summary>
public sealed record ChatUser(string Id, string Nickname, string? PictureUrl, bool IsOnline, long LastSeenAt);
