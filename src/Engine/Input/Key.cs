namespace Quorvel.Engine;

/// <summary>The keys that mean something other than the text they type.</summary>
public enum Key
{
    /// <summary>Escape, or the mouse's back button.</summary>
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
    Z,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Command = 2,
}
