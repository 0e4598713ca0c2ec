namespace Pathwick.Annotations;

/// <summary>Marks a public static routine of a group as the handler of a template such as "courses/{courseId}".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EndpointAttribute(string path, EndpointType type) : Attribute
{
    public string Path => path;

    public EndpointType Type => type;
}
