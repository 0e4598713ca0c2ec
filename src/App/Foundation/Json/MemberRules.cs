using System.Text.Json.Serialization.Metadata;

namespace Core;

/// <summary>Decides which members of a record travel as JSON, and what an explicit null does to them.</summary>
internal static class MemberRules
{
    /// <summary>A property that can only be read is derived from the others, so it is not part of the data.</summary>
    public static void DropComputedMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member is { Set: null, AssociatedParameter: null })
                type.Properties.Remove(member);
        }
    }

    /// <summary>
    /// A null sent for a member that cannot hold one counts as an absent key. A member with a converter of
    /// its own is left to that.
    /// </summary>
    public static void KeepInitialValueOnNull(JsonTypeInfo type)
    {
        for (var i = 0; i < type.Properties.Count; i++)
        {
            var member = type.Properties[i];
            if (
                member
                is not {
                    Set: { } set,
                    IsSetNullable: false,
                    AssociatedParameter: null,
                    CustomConverter: null
                }
            )
                continue;

            if (member.PropertyType.IsValueType)
                type.Properties[i] = member = AsNullable(type, member);

            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    private static JsonPropertyInfo AsNullable(JsonTypeInfo type, JsonPropertyInfo member)
    {
        var nullableType = typeof(Nullable<>).MakeGenericType(member.PropertyType);
        var nullable = type.CreateJsonPropertyInfo(nullableType, member.Name);
        nullable.Get = member.Get;
        nullable.Order = member.Order;
        return nullable;
    }
}
