namespace Core.Startup;

/// <summary>One thing that the mascot says, and the elements of the screen that it is about.</summary>
public sealed class TutorialFrame(string message, PetType pet, params IElement[] targets)
{
    /// <summary>A translation key.</summary>
    public string message { get; } = message;

    /// <summary>What replaces "{0}", "{1}" and so on in the translated message.</summary>
    public string?[] args { get; set; } = [];

    public PetType pet { get; } = pet;

    public bool defaultClickActionObject { get; set; }

    /// <summary>Lifted above the darkened screen, and so out of any mask around them: name only what is in view.</summary>
    public IElement[] clickActionObject { get; set; } = targets;
}
