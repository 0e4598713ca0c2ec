using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;
using Core.Networking;
using Core.Profile;

namespace Core.Tests;

public class RecordTypesTests
{
    /// <summary>The app's options as they were before the compiler wrote the records' metadata: all by reflection.</summary>
    private static readonly JsonSerializerOptions byReflection = new(Json.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers =
            {
                MemberRules.DropComputedMembers,
                MemberRules.KeepInitialValueOnNull,
                NullEntries.CleanMembers,
            },
        },
    };

    public static TheoryData<Type> Listed() =>
        [
            .. typeof(RecordTypes)
                .GetCustomAttributesData()
                .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
                .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!),
        ];

    /// <summary>
    /// Every listed record, and all that it holds, is read and written as reflection did it: the same members in the
    /// same order, each with the same way in and out, and a blank record of it is written alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(Listed))]
    public void TheCompiledMetadataMatchesReflection(Type root)
    {
        HashSet<Type> seen = [];
        Queue<Type> waiting = new([root]);
        while (waiting.TryDequeue(out var type))
        {
            if (!seen.Add(type))
                continue;
            var compiled = Json.Options.GetTypeInfo(type);
            var reflected = byReflection.GetTypeInfo(type);

            var (expected, actual) = (Shape(reflected), Shape(compiled));
            Assert.True(
                expected == actual,
                $"{type} is read otherwise than by reflection.\n{expected}\n\nbut\n{actual}"
            );
            foreach (var held in Held(compiled))
                waiting.Enqueue(held);
            if (reflected.CreateObject?.Invoke() is { } blank)
                Assert.Equal(
                    JsonSerializer.Serialize(blank, type, byReflection),
                    JsonSerializer.Serialize(blank, type, Json.Options)
                );
        }
    }

    /// <summary>What the app's code reads or writes by its type, through however many generic calls, is listed.</summary>
    [Fact]
    public void EveryRecordThatTheAppReadsIsListed()
    {
        Type[] read =
        [
            .. GenericCalls
                .To(typeof(Json).Assembly, method => method.DeclaringType == typeof(JsonSerializer))
                .Select(arguments => arguments[0])
                .Distinct(),
        ];

        Assert.Contains(typeof(UserModel), read);
        Assert.All(read, type => Json.Options.GetTypeInfo(type));
    }

    [Fact]
    public void AnUnlistedRecordOfTheAppsIsRefusedLoudly()
    {
        Assert.Throws<UnlistedRecordException>(() => Json.Write(new RequestSettings()));
        Assert.Throws<UnlistedRecordException>(() => Response.TryGet("{}", out RequestSettings[]? _));
    }

    private static string Shape(JsonTypeInfo type) =>
        $"{type.Type} {type.Kind} {type.ElementType} {type.KeyType} created:{type.CreateObject is not null} "
        + $"converter:{Converter(type)}\n"
        + string.Join(
            "\n",
            type.Properties.Select(member =>
                $"{member.Name} {member.PropertyType} get:{member.Get is not null} set:{member.Set is not null} "
                + $"ctor:{Parameter(member.AssociatedParameter)} nullable:{member.IsGetNullable}/{member.IsSetNullable} "
                + $"required:{member.IsRequired} declared:{(member.AttributeProvider as MemberInfo)?.Name} own:{member.CustomConverter?.GetType().Name} order:{member.Order}"
            )
        );

    /// <summary>
    /// Reflection has its own readers for a record that is built by its constructor, one for a few parameters and
    /// one for more: they read alike.
    /// </summary>
    private static string Converter(JsonTypeInfo type) =>
        Regex.Replace(
            type.Converter.GetType().Name,
            "^(Small|Large)(ObjectWithParameterizedConstructor).*",
            "$2"
        );

    private static string Parameter(JsonParameterInfo? parameter) =>
        parameter is null
            ? "none"
            : $"{parameter.Position} {parameter.HasDefaultValue} {parameter.DefaultValue} {parameter.IsNullable} "
                + $"{parameter.IsMemberInitializer}";

    private static IEnumerable<Type> Held(JsonTypeInfo type) =>
        type
            .Properties.Where(member => member.CustomConverter is null)
            .Select(member => member.PropertyType)
            .Append(type.ElementType)
            .Append(type.KeyType)
            .OfType<Type>();
}
