namespace Core.Questions;

/// <summary>A finger on the screen, and its movement in this frame, in canvas units.</summary>
public readonly record struct Finger(Vector2 Position, Vector2 Movement)
{
    public bool IsMoving => Movement != Vector2.Zero;

    public Vector2 Previous => Position - Movement;
}

/// <summary>Provided by a host whose screen tells several fingers apart.</summary>
public interface ITouchScreen
{
    IReadOnlyList<Finger> Fingers { get; }
}
