namespace Quorvel.Engine;

/// <summary>What the pointer did. Positions and distances are in canvas units, y up.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the last drag event; at the end of a drag, the last frame's.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Notches of the wheel: positive y is away from the hand, positive x to the right.</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Hit { get; init; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; init; } = 1;

    /// <summary>For a press, the keys that were held.</summary>
    public KeyModifiers Modifiers { get; init; }

    public Vector2 WorldPosition => Position / Stage.UnitsPerWorldUnit;

    /// <summary>The axis along which the pointer has moved further since the press.</summary>
    public Axis DragAxis =>
        Math.Abs(Position.X - PressPosition.X) > Math.Abs(Position.Y - PressPosition.Y)
            ? Axis.Horizontal
            : Axis.Vertical;
}
