namespace Core.UI;

/// <summary>Spins its node steadily.</summary>
public sealed class RotateAnim(Node node) : Component(node), IUpdatable
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed { get; set; } = 1;

    public void Update() => Node.Rotation = (Node.Rotation + speed * Time.Delta) % 360;
}
