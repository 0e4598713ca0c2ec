namespace Core.Tutoring;

/// <summary>What a notification about sessions says, and the JSON of the link that a tap on it runs.</summary>
public sealed record SessionReminder(string Title, string Body, string Data);
