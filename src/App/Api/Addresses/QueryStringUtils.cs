using System.Collections;
using System.ComponentModel;
using System.Reflection;

namespace Core.Networking;

/// <summary>Turns the public fields of an object into a query string.</summary>
public static class QueryStringUtils
{
    /// <summary>"?" and a parameter for each field that has a value; a sequence repeats its name.</summary>
    public static string BuildQuery(
        object input,
        IEnumerable<string>? ignoreFields = null,
        bool encode = true
    )
    {
        HashSet<string> ignored = [.. ignoreFields ?? []];
        var pairs = input
            .GetType()
            .GetFields()
            .Where(field => !ignored.Contains(field.Name))
            .OrderBy(field => field.MetadataToken)
            .SelectMany(field =>
                field.GetValue(input) is { } value ? BuildQueryItem(field.Name, value, encode) : []
            );
        return "?" + string.Join('&', pairs.Select(pair => $"{pair.Name}={pair.Value}"));
    }

    public static List<(string Name, string Value)> BuildQueryItem(string name, object value, bool encode)
    {
        var items = value is IEnumerable sequence and not string ? sequence.Cast<object?>() : [value];
        return [.. items.Select(item => (Encoded(name), Encoded(TextOf(item))))];

        string Encoded(string text) => encode ? Uri.EscapeDataString(text) : text;
    }

    /// <summary>An enumeration member's description, else its name; for any other value, its text.</summary>
    public static string GetDescription<T>(T value)
        where T : IConvertible
    {
        var type = value.GetType();
        if (!type.IsEnum || Enum.GetName(type, value) is not { } name)
            return value.ToString(Host.Current.Culture);
        return type.GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }

    private static string TextOf(object? item) =>
        item is IConvertible convertible ? GetDescription(convertible) : item?.ToString() ?? "";
}
