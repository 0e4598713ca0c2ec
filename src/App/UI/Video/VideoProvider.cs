namespace Core.UI;

/// <summary>Where a video link points, which decides the player that shows it.</summary>
public enum VideoProvider
{
    None = 0,
    Youtube = 1,
    Aws = 2,
    Vimeo = 3,
}
