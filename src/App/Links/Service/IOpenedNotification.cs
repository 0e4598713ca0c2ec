namespace Core.Links;

/// <summary>The last local notification from which the learner opened the app.</summary>
public interface IOpenedNotification
{
    /// <summary>Its data, a <see cref="Link"/> in JSON. None when there is no such notification or it had no data.</summary>
    string? Data { get; }
}
