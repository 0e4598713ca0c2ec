namespace Core.Startup;

/// <summary>A few frames that explain a screen.</summary>
/// <param name="Name">One of the <see cref="ClipNames"/>.</param>
/// <param name="frames">In the order in which they are shown.</param>
public readonly record struct Clip(string Name, params TutorialFrame[] frames)
{
    /// <summary>Plays even when it has been watched.</summary>
    public bool showAlways { get; init; }

    public TutorialFrame this[int index] => frames[index];
}
