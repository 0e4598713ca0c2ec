using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Core.Tests;

/// <summary>
/// The app keeps its state in static members that live for the process. This remembers how they all began and
/// puts them back, so that the app needs no reset of its own for tests.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<(FieldInfo Field, object? Value)> atStart =
    [
        .. typeof(DataManager)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !IsGenerated(type))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    private static readonly List<object> emptyAtStart =
    [
        .. atStart.Select(entry => entry.Value).OfType<IEnumerable>().Where(IsEmptyCollection),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in atStart.Where(entry => !entry.Field.IsInitOnly))
            field.SetValue(null, value);
        foreach (var collection in emptyAtStart)
            collection.GetType().GetMethod("Clear", Type.EmptyTypes)?.Invoke(collection, null);
    }

    private static bool IsGenerated(Type type) =>
        type.Name.StartsWith('<')
        || type.IsDefined(typeof(CompilerGeneratedAttribute))
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    private static bool IsEmptyCollection(IEnumerable items) =>
        items.GetType().Namespace?.StartsWith("System.Collections") == true && !items.Cast<object>().Any();
}
