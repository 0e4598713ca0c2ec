namespace Quorvel.Engine;

/// <summary>The plain toggle: a click turns it on or off.</summary>
public sealed class Checkable : Clickable
{
    private bool isOn;

    public Checkable(Node node)
        : base(node) => Clicked.Bind(() => IsOn = !IsOn);

    /// <summary>Raised for a change by the pointer or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown exactly while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            SetSilently(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.Active = value;
    }
}
