using System.Data.Common;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// Makes a <typeparamref name="T"/> of each row. A plain value, such as a text, a number or an enumeration, is the
/// first column; a tuple takes the columns in order; any other type is made empty and has each column set in the
/// property of the same name, whose words the column's underscores part (<c>learner_id</c> fills <c>LearnerId</c>).
/// A column that no property takes is ignored, and a null one leaves its property as the type sets it.
/// </summary>
internal sealed class RowReader<T>
{
    private static readonly Shape Kind = ShapeOf(typeof(T));
    private static readonly Lazy<ConstructorInfo> TupleConstructor = new(FindTupleConstructor);
    private static readonly Lazy<Dictionary<string, PropertyInfo>> Settable = new(FindSettable);

    private readonly DbDataReader reader;
    private readonly PropertyInfo?[] columns = [];

    public RowReader(DbDataReader reader)
    {
        this.reader = reader;
        if (Kind == Shape.Members)
            columns = [.. Enumerable.Range(0, reader.FieldCount).Select(ColumnProperty)];
    }

    private enum Shape
    {
        Value,
        Tuple,
        Members,
    }

    public T? Read() =>
        Kind switch
        {
            Shape.Value => ColumnValue.As<T>(reader.GetValue(0)),
            Shape.Tuple => ReadTuple(),
            _ => ReadMembers(),
        };

    private T ReadTuple()
    {
        var parameters = TupleConstructor.Value.GetParameters();
        var values = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            values[i] = ValueOrDefault(reader.GetValue(i), parameters[i].ParameterType);
        return (T)TupleConstructor.Value.Invoke(values);
    }

    private T ReadMembers()
    {
        var row = Activator.CreateInstance<T>();
        for (var i = 0; i < columns.Length; i++)
        {
            var property = columns[i];
            var value = property is null ? null : ColumnValue.As(reader.GetValue(i), property.PropertyType);
            if (value is not null)
                property!.SetValue(row, value);
        }
        return row;
    }

    private static object? ValueOrDefault(object value, Type type) =>
        ColumnValue.As(value, type) ?? (type.IsValueType ? Activator.CreateInstance(type) : null);

    private PropertyInfo? ColumnProperty(int ordinal) =>
        Settable.Value.GetValueOrDefault(reader.GetName(ordinal).Replace("_", "", StringComparison.Ordinal));

    private static Shape ShapeOf(Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (
            plain.IsPrimitive
            || plain.IsEnum
            || plain == typeof(string)
            || plain == typeof(decimal)
            || plain == typeof(DateTime)
            || plain == typeof(Guid)
            || plain == typeof(byte[])
        )
            return Shape.Value;
        return plain.IsAssignableTo(typeof(ITuple)) && plain.IsValueType ? Shape.Tuple : Shape.Members;
    }

    private static ConstructorInfo FindTupleConstructor() =>
        typeof(T).GetConstructor(typeof(T).GetGenericArguments())
        ?? throw new InvalidOperationException($"{typeof(T)} has no constructor of its items.");

    private static Dictionary<string, PropertyInfo> FindSettable() =>
        typeof(T)
            .GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(property => property.GetSetMethod(nonPublic: true) is not null)
            .ToDictionary(property => property.Name, StringComparer.OrdinalIgnoreCase);
}
