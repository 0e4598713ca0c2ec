namespace Core.UI;

/// <summary>Notices a press anywhere but on its targets.</summary>
public sealed class ClickDetector(Node node, params Node[] targets) : Component(node), IUpdatable
{
    public Signal OnClick { get; } = new();

    public void Update()
    {
        var pointer = Stage.Current.Pointer;
        if (pointer.WasPressed && !pointer.RayCast(pointer.Position).Exists(targets.Contains))
            OnClick.Raise();
    }
}
