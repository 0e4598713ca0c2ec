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
    private static readonly Lazy<Dictionary<string, Member>> Settable = new(FindSettable);

    private readonly DbDataReader reader;
    private readonly Member?[] columns = [];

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
            if (columns[i] is not { } member)
                continue;
            var value = ColumnValue.AsPlain(reader.GetValue(i), member.Type);
            if (value is not null)
                member.Set(row, value);
        }
        return row;
    }

    private static object? ValueOrDefault(object value, Type type) =>
        ColumnValue.As(value, type) ?? (type.IsValueType ? Activator.CreateInstance(type) : null);

    private Member? ColumnProperty(int ordinal) =>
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

    private static Dictionary<string, Member> FindSettable()
    {
        if (typeof(T).IsValueType)
            throw new InvalidOperationException($"{typeof(T)} is a structure; rows are read into classes.");
        return typeof(T)
            .GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(property => property.GetSetMethod(nonPublic: true) is not null)
            .ToDictionary(
                property => property.Name,
                property => new Member(ColumnValue.Plain(property.PropertyType), Setter(property)),
                StringComparer.OrdinalIgnoreCase
            );
    }

    /// <summary>
    /// A typed delegate over the setter: through reflection, each value set would cost as much again as reading it.
    /// </summary>
    private static Action<T, object> Setter(PropertyInfo property)
    {
        var setter = property.GetSetMethod(nonPublic: true);
        var typed = typeof(RowReader<T>).GetMethod(
            nameof(TypedSetter),
            BindingFlags.NonPublic | BindingFlags.Static
        );
        return typed?.MakeGenericMethod(property.PropertyType).Invoke(null, [setter]) as Action<T, object>
            ?? throw new InvalidOperationException($"{typeof(T)}.{property.Name} cannot be set.");
    }

    private static Action<T, object> TypedSetter<TValue>(MethodInfo setter)
    {
        var set = setter.CreateDelegate<Action<T, TValue>>();
        return (row, value) => set(row, (TValue)value);
    }

    /// <summary>A property that a column can fill, with the type that its values are stored as.</summary>
    private sealed record Member(Type Type, Action<T, object> Set);
}
