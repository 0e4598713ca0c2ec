using System.Reflection;
using Core.UI;

namespace Quorvel.Driver;

/// <summary>
/// All that a journey may call a node: its name, the types of its components, and the fields in which
/// components above it keep it. So a layout needs no names for the journeys' sake.
/// </summary>
public sealed class NodeNames(IEnumerable<Node> nodes)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>What the layout vocabulary calls its nodes unless it is told otherwise.</summary>
    private static readonly string[] PlainNames =
    [
        "",
        "Area",
        "Column",
        "Row",
        "Stack",
        "Text",
        "Label",
        "Seat",
        "Base",
    ];

    private ILookup<Node, KeptNode> Fields =>
        field ??= nodes.SelectMany(ComponentsOf).SelectMany(Kept).ToLookup(kept => kept.Node);

    public bool Has(Node node, string name) =>
        Is(node.Name, name)
        || Fields[node].Any(kept => Is(kept.Field, name))
        || ComponentsOf(node).Any(component => Lineage(component.GetType()).Any(type => type.Name == name));

    /// <summary>The names worth showing, without those of what only draws, lays out or is a button's inside.</summary>
    public IEnumerable<string> Of(Node node) =>
        Fields[node]
            .Where(kept => kept.Owner is not NiceButton)
            .Select(kept => kept.Field)
            .Prepend(node.Name)
            .Concat(ComponentsOf(node).Where(IsTelling).Select(component => component.GetType().Name))
            .Except(PlainNames)
            .Distinct(StringComparer.OrdinalIgnoreCase);

    private static bool Is(string name, string wanted) =>
        name.Equals(wanted, StringComparison.OrdinalIgnoreCase);

    private static Component[] ComponentsOf(Node node) => node.Components.ToArray();

    private static bool IsTelling(Component component) =>
        component is IPointerHandler
        || !(
            IsEngines(component.GetType())
            || component is TextUI or ImageUI or CardUI or ScreenAnimator or FloatingSeat
        );

    private static bool IsEngines(Type type) => type.Assembly == typeof(Node).Assembly;

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
            yield return type;
    }

    private static IEnumerable<KeptNode> Kept(Component owner)
    {
        foreach (var field in FieldsOf(owner.GetType()))
            if (
                field.GetValue(owner) is IElement { Node: var node }
                && node.Parent?.IsWithin(owner.Node) == true
            )
                // The compiler writes the field behind a property or a parameter as <name>suffix.
                yield return new KeptNode(node, owner, field.Name.TrimStart('<').Split('>')[0]);
    }

    private static FieldInfo[] FieldsOf(Type type) =>
        FieldsByType.GetValueOrDefault(type)
        ?? (
            FieldsByType[type] = [
                .. Lineage(type)
                    .Where(level => !IsEngines(level))
                    .SelectMany(level => level.GetFields(OwnFields))
                    .Where(field =>
                        field.FieldType.IsInterface || field.FieldType.IsAssignableTo(typeof(IElement))
                    ),
            ]
        );

    private sealed record KeptNode(Node Node, Component Owner, string Field);
}
