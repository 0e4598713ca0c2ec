using System.Reflection;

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

    private ILookup<Node, string> Fields =>
        field ??= nodes
            .SelectMany(ComponentsOf)
            .SelectMany(Kept)
            .ToLookup(kept => kept.Node, kept => kept.Name);

    public bool Has(Node node, string name) =>
        Is(node.Name, name)
        || Fields[node].Any(field => Is(field, name))
        || ComponentsOf(node).Any(component => Lineage(component.GetType()).Any(type => type.Name == name));

    /// <summary>The names worth showing, which leaves out the types that only draw or lay out.</summary>
    public IEnumerable<string> Of(Node node) =>
        Fields[node]
            .Prepend(node.Name)
            .Concat(ComponentsOf(node).Where(IsTelling).Select(component => component.GetType().Name))
            .Where(name => name != "")
            .Distinct(StringComparer.OrdinalIgnoreCase);

    private static bool Is(string name, string wanted) =>
        name.Equals(wanted, StringComparison.OrdinalIgnoreCase);

    private static Component[] ComponentsOf(Node node) => node.Components.ToArray();

    private static bool IsTelling(Component component) =>
        component is IPointerHandler || !IsEngines(component.GetType());

    private static bool IsEngines(Type type) => type.Assembly == typeof(Node).Assembly;

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
            yield return type;
    }

    private static IEnumerable<(Node Node, string Name)> Kept(Component owner)
    {
        foreach (var field in FieldsOf(owner.GetType()))
            if (
                field.GetValue(owner) is IElement { Node: var node }
                && node.Parent?.IsWithin(owner.Node) == true
            )
                // The compiler writes the field behind a property or a parameter as <name>suffix.
                yield return (node, field.Name.TrimStart('<').Split('>')[0]);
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
}
