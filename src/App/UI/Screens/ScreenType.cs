namespace Core.UI;

public enum ScreenType
{
    /// <summary>A full screen, which replaces the current one with a transition.</summary>
    Primary,

    /// <summary>A dialog over the current screen; one at a time.</summary>
    Secondary,

    /// <summary>An overlay that the manager does not track.</summary>
    Additive,
}
