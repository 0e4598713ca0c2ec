namespace Quorvel.Engine;

/// <summary>Where something sits in the room it is given. The start is the left, or the top.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
