using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// Fills a command's parameters from an object's public properties. Only those that the statement names are read, so
/// that a whole record can be handed over. A list's name stands for its items, as in <c>IN @ids</c>.
/// </summary>
internal static class SqlValues
{
    private const char Marker = '@';
    private const string NoItems = "(SELECT NULL WHERE 0)";

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> Readable = new();

    public static void Bind(SqliteCommand command, object? values)
    {
        if (values is null)
            return;

        foreach (var property in Readable.GetOrAdd(values.GetType(), ReadableProperties))
        {
            if (!Uses(command.CommandText, property.Name))
                continue;
            var value = property.GetValue(values);
            if (value is IEnumerable items and not string and not byte[])
                BindItems(command, property.Name, items);
            else
                command.Parameters.AddWithValue(property.Name, Stored(value));
        }
    }

    private static PropertyInfo[] ReadableProperties(Type type) =>
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property =>
                    property.GetMethod is not null && property.GetIndexParameters().Length == 0
                ),
        ];

    /// <summary>SQLite keeps an enumeration's number, and a missing value as null.</summary>
    private static object Stored(object? value) =>
        value switch
        {
            null => DBNull.Value,
            Enum choice => Convert.ChangeType(choice, choice.GetTypeCode()),
            _ => value,
        };

    private static void BindItems(SqliteCommand command, string name, IEnumerable items)
    {
        var names = new List<string>();
        foreach (var item in items)
        {
            var itemName = $"{name}{names.Count + 1}";
            command.Parameters.AddWithValue(itemName, Stored(item));
            names.Add(Marker + itemName);
        }
        var list = names.Count == 0 ? NoItems : $"({string.Join(",", names)})";
        command.CommandText = Replace(command.CommandText, name, list);
    }

    /// <summary>Whether the statement names the parameter, which may stand in any letter case.</summary>
    private static bool Uses(string sql, string name) => Find(sql, name, 0) >= 0;

    private static string Replace(string sql, string name, string list)
    {
        var text = new StringBuilder();
        var from = 0;
        for (var at = Find(sql, name, from); at >= 0; at = Find(sql, name, from))
        {
            text.Append(sql, from, at - from).Append(list);
            from = at + name.Length + 1;
        }
        return text.Append(sql, from, sql.Length - from).ToString();
    }

    /// <summary>Where <c>@name</c> stands whole, not as the start of a longer name.</summary>
    private static int Find(string sql, string name, int from)
    {
        for (var at = sql.IndexOf(Marker, from); at >= 0; at = sql.IndexOf(Marker, at + 1))
        {
            var end = at + 1 + name.Length;
            if (
                end <= sql.Length
                && string.Compare(sql, at + 1, name, 0, name.Length, StringComparison.OrdinalIgnoreCase) == 0
                && (end == sql.Length || !IsNamePart(sql[end]))
            )
                return at;
        }
        return -1;
    }

    private static bool IsNamePart(char c) => char.IsLetterOrDigit(c) || c == '_';
}
