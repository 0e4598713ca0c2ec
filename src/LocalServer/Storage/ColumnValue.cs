using System.Globalization;

namespace Quorvel.LocalServer.Storage;

/// <summary>
/// Turns what SQLite hands back (a long, a double, a text, a blob or a null) into the type that a row or a scalar
/// asks for.
/// </summary>
internal static class ColumnValue
{
    /// <summary>The value as <paramref name="target"/>; null for a null, which leaves the member at its default.</summary>
    public static object? As(object value, Type target) => AsPlain(value, Plain(target));

    /// <summary>What a value of the type is stored as: a nullable one's underlying type.</summary>
    public static Type Plain(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    /// <summary>As <see cref="As(object, Type)"/>, for a type that is not nullable.</summary>
    public static object? AsPlain(object value, Type type)
    {
        if (value is DBNull)
            return null;
        if (value.GetType() == type)
            return value;
        if (value is long number && type == typeof(int))
            return checked((int)number);
        if (value is long flag && type == typeof(bool))
            return flag != 0;
        if (type.IsEnum)
            return value is string name
                ? Enum.Parse(type, name, ignoreCase: true)
                : Enum.ToObject(type, value);
        if (type == typeof(Guid))
            return value is byte[] bytes ? new Guid(bytes) : Guid.Parse((string)value);
        return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }

    /// <summary>The value as <typeparamref name="T"/>, or its default for a null.</summary>
    public static T? As<T>(object? value) => value is null or DBNull ? default : (T?)As(value, typeof(T));
}
