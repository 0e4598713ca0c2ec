using System.Reflection;

namespace Quorvel.Driver;

/// <summary>
/// Reads the state of buttons, toggles and fields. The engine's and the app's have no common type, but they
/// agree on the names of their switches.
/// </summary>
public static class Controls
{
    private const BindingFlags Switches =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    /// <summary>The nearest node, from this one upwards, that takes a press or a click.</summary>
    public static Node? Around(Node? node)
    {
        while (node is not null && node.Get<IClickHandler>() is null && node.Get<IPressHandler>() is null)
            node = node.Parent;
        return node;
    }

    /// <summary>The control that a node holds, or else the one that it is part of.</summary>
    public static Node? Meant(Node node) =>
        node.Subtree().Find(below => Around(below) == below) ?? Around(node);

    public static bool IsDisabled(Node node) =>
        !node.IsInteractableInTree
        || (Around(node) is { } control && Switch(control, "Interactable") == false);

    /// <summary>None when there is no toggle at, in or around the node.</summary>
    public static bool? IsOn(Node node)
    {
        var isOn = node.Subtree().Select(below => StateOf(below)).FirstOrDefault(state => state is not null);
        for (var above = node.Parent; above is not null; above = above.Parent)
            isOn ??= StateOf(above);
        return isOn;
    }

    private static bool? StateOf(Node node) =>
        node.Get<Core.UI.ToggleItem>()?.Selected ?? Switch(node, "IsOn") ?? Switch(node, "On");

    private static bool? Switch(Node node, string name)
    {
        foreach (var component in node.Components)
        {
            var value = component.GetType().GetMember(name, Switches).FirstOrDefault() switch
            {
                PropertyInfo property => property.GetValue(component),
                FieldInfo field => field.GetValue(component),
                _ => null,
            };
            if (value is bool state)
                return state;
        }
        return null;
    }
}
