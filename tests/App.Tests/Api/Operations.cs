using System.Reflection;

namespace Core.Tests;

/// <summary>The endpoint operations of <see cref="Repository"/>, found by reflection so that none is forgotten.</summary>
internal static class Operations
{
    /// <summary>Keyed by name and arguments, as in "GetStats(userId, courseId)".</summary>
    public static IReadOnlyDictionary<string, MethodInfo> BySignature { get; } =
        typeof(Repository)
            .GetMethods()
            .Where(method => method.ReturnType == typeof(WaitRequest))
            .Where(method => method.Name != nameof(Repository.DoRequest))
            .ToDictionary(method =>
                $"{method.Name}({string.Join(", ", Arguments(method).Select(p => p.Name))})"
            );

    /// <summary>The parameters that go into the request itself.</summary>
    public static ParameterInfo[] Arguments(MethodInfo method) =>
        [
            .. method
                .GetParameters()
                .Where(parameter => parameter.Name is not ("caller" or "setter" or "settings")),
        ];
}
