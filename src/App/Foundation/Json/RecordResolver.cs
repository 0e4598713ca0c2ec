using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Core;

/// <summary>
/// Tells how a type is read and written. The app's records come from <see cref="RecordTypes"/>, and one that is
/// missing there is refused. Only what holds none of the app's types is learnt by reflection, which for the
/// framework's values and lists emits no code: those, the types of a program built on the app, such as its tests,
/// and anonymous bodies, which the compiler cannot list.
/// </summary>
internal sealed class RecordResolver : IJsonTypeInfoResolver
{
    private static readonly Assembly[] own = [typeof(RecordResolver).Assembly, typeof(Node).Assembly];

    private readonly IJsonTypeInfoResolver reflection = new DefaultJsonTypeInfoResolver();

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        if (((IJsonTypeInfoResolver)RecordTypes.Default).GetTypeInfo(type, options) is { } listed)
            return listed;
        return IsAnonymous(type) || !HoldsOwnType(type)
            ? reflection.GetTypeInfo(type, options)
            : throw new UnlistedRecordException(type);
    }

    private static bool HoldsOwnType(Type type)
    {
        if (type.GetElementType() is { } element)
            return HoldsOwnType(element);
        return own.Contains(type.Assembly) || type.GenericTypeArguments.Any(HoldsOwnType);
    }

    private static bool IsAnonymous(Type type) =>
        type.Name.Contains("AnonymousType", StringComparison.Ordinal)
        && type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
}
