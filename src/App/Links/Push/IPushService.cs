namespace Core.Links;

/// <summary>The service through which the server reaches this device. It raises its events on the main thread.</summary>
public interface IPushService
{
    /// <summary>The device's first token, and each new one.</summary>
    Signal<string> TokenReceived { get; }

    Signal<PushMessage?> MessageReceived { get; }
}

/// <summary>A message from the server. Without a notification it is for the app alone.</summary>
public sealed record PushMessage(PushNotification? Notification, IReadOnlyDictionary<string, string>? Data);

/// <summary>What a push message says to the learner.</summary>
public sealed record PushNotification(string? Title, string? Body);
