namespace Core.UI;

/// <summary>The base of everything that can be selected and deselected.</summary>
public abstract class ToggleItem(Node node) : Component(node)
{
    public bool Selected { get; set; }

    /// <summary>Whether the item is selected, or on its way to being so where it takes time to show it.</summary>
    public virtual bool Chosen => Selected;

    /// <summary>Raised with the new state, also when code sets the state that it had already.</summary>
    public Signal<bool> OnToggle { get; } = new();

    public Signal OnSelected { get; } = new();

    public Signal OnDeselected { get; } = new();

    /// <summary>Whether toggling a selected item deselects it.</summary>
    public bool toggleWhenSelect { get; set; } = true;

    public virtual void Toggle()
    {
        if (!Selected)
            Select();
        else if (toggleWhenSelect)
            Deselect();
    }

    public virtual void Select()
    {
        Selected = true;
        OnSelected.Raise();
        OnToggle.Raise(true);
    }

    public virtual void Deselect()
    {
        Selected = false;
        OnDeselected.Raise();
        OnToggle.Raise(false);
    }
}
