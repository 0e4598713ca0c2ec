namespace Core.UI;

public static partial class Ui
{
    /// <summary>A choice of one option from a list. Fill it with <c>AddOptions</c>.</summary>
    public static NiceDropdown Dropdown(Action<int>? onChange = null, string? label = null)
    {
        var dropdown = new NiceDropdown(new Node(label ?? nameof(Dropdown)), label);
        if (onChange is not null)
            dropdown.OnChangeValue.Bind(onChange);
        return dropdown;
    }

    /// <summary>A filter's choice of one or several options, or any. Fill it with <c>SetOptions</c>.</summary>
    public static GeneralDropdown FilterDropdown(
        Action<string, bool>? onItemToggle = null,
        string? label = null
    )
    {
        var dropdown = new GeneralDropdown(new Node(label ?? nameof(FilterDropdown)), label);
        if (onItemToggle is not null)
            dropdown.onItemToggle.Bind(onItemToggle);
        return dropdown;
    }
}
