namespace Quorvel.Driver;

/// <summary>
/// Makes a step of a static method that takes a <see cref="Journey"/> and the step's <see cref="Arguments"/>.
/// </summary>
/// <param name="name">The word or words that the line begins with. The longest name that fits is taken.</param>
/// <param name="usage">The arguments, as the list of steps shows them.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepAttribute(string name, string usage = "") : Attribute
{
    public string Name { get; } = name;

    public string Usage { get; } = usage;

    /// <summary>True for a step that sets up the world outside the app: it is taken again after a restart.</summary>
    public bool Lasts { get; init; }
}
