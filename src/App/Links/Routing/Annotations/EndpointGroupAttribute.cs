namespace Pathwick.Annotations;

/// <summary>Marks a public class as a group of endpoints, whose templates all begin with <see cref="Path"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class EndpointGroupAttribute(string path = "") : Attribute
{
    public string Path => path;
}
