namespace Core.Links;

/// <summary>For a platform that itself opens the app on a link, past the <see cref="ILinkService"/>.</summary>
public interface ILinkActivation
{
    /// <summary>The link that the app was launched with, if any.</summary>
    string? LaunchLink { get; }

    /// <summary>A link was opened while the app runs.</summary>
    Signal<string> Activated { get; }
}
