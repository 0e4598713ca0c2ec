using System.Reflection;
using Pathwick.Annotations;

namespace Pathwick;

/// <summary>An endpoint's routine, called with the values of a link by the names of its parameters.</summary>
public sealed class EndpointHandler(MethodInfo method, object? target = null)
{
    /// <summary>None when the endpoint returns no routine.</summary>
    internal IEnumerable<Wait>? Call(
        IReadOnlyDictionary<string, string> path,
        IReadOnlyDictionary<string, List<string>> query
    )
    {
        var arguments = Array.ConvertAll(
            method.GetParameters(),
            parameter => ValueFor(parameter, path, query)
        );
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null)
            as IEnumerable<Wait>;
    }

    private static object? ValueFor(
        ParameterInfo parameter,
        IReadOnlyDictionary<string, string> path,
        IReadOnlyDictionary<string, List<string>> query
    )
    {
        var name = parameter.Name ?? "";
        if (parameter.IsDefined(typeof(FromQueryAttribute)) && query.TryGetValue(name, out var values))
            return Shaped(values, parameter.ParameterType);
        if (path.TryGetValue(name, out var segment))
            return segment;
        // Reflection passes a value type's zero in place of null.
        return parameter.HasDefaultValue ? parameter.DefaultValue : null;
    }

    private static object Shaped(List<string> values, Type type) =>
        type == typeof(string) ? values[0]
        : type.IsArray ? values.ToArray()
        : values.ToList();
}
