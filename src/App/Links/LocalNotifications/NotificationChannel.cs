namespace Glimbar;

/// <summary>A kind of notification. None breaks through "do not disturb", or has a badge, a light or a vibration.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
