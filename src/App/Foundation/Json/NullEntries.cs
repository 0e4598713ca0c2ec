using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Core;

/// <summary>
/// Takes the nulls out of lists that were read from JSON. A null record is left out; a null text becomes an
/// empty one, since texts are often matched up by their place.
/// </summary>
internal static class NullEntries
{
    /// <summary>Cleans a record's lists as they are read, but for those declared to hold nulls.</summary>
    public static void CleanMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (
                member is not { Set: { } set, AssociatedParameter: null }
                || !IsCollection(member.PropertyType)
            )
                continue;
            member.Set = (record, value) =>
                set(record, HasNull(value) && !AdmitsNulls(member) ? Cleaned(value) : value);
        }
    }

    /// <summary>A list or a dictionary without nulls, at any depth. Anything else is given back as it is.</summary>
    public static T Clean<T>(T value) => HasNull(value) && Cleaned(value) is T cleaned ? cleaned : value;

    private static bool IsCollection(Type type) =>
        type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable));

    private static bool HasNull(object? value) =>
        ((value as IDictionary)?.Values ?? value as IList) is { } entries
        && entries.Cast<object?>().Any(entry => entry is null || HasNull(entry));

    private static bool AdmitsNulls(JsonPropertyInfo member)
    {
        var declared = member.AttributeProvider switch
        {
            PropertyInfo property => new NullabilityInfoContext().Create(property),
            FieldInfo field => new NullabilityInfoContext().Create(field),
            _ => null,
        };
        var entry = declared?.ElementType ?? declared?.GenericTypeArguments.LastOrDefault();
        return entry?.ReadState != NullabilityState.NotNull;
    }

    private static object? Cleaned(object? value) =>
        value switch
        {
            IDictionary dictionary => Cleaned(dictionary),
            IList list => Cleaned(list),
            _ => value,
        };

    private static IDictionary Cleaned(IDictionary dictionary)
    {
        foreach (var key in dictionary.Keys.Cast<object>().ToList())
            if (Cleaned(dictionary[key]) is { } entry)
                dictionary[key] = entry;
            else
                dictionary.Remove(key);
        return dictionary;
    }

    private static IList Cleaned(IList list)
    {
        var standIn = list is IEnumerable<string> ? "" : null;
        var kept = list.Cast<object?>().Select(entry => Cleaned(entry) ?? standIn).OfType<object>().ToArray();
        if (list is Array)
        {
            var array = Array.CreateInstanceFromArrayType(list.GetType(), kept.Length);
            kept.CopyTo(array, 0);
            return array;
        }
        list.Clear();
        foreach (var entry in kept)
            list.Add(entry);
        return list;
    }
}
