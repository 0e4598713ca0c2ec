namespace Quorvel.Engine;

/// <summary>The keys that mean something other than the text they type.</summary>
public enum Key
{
    /// <summary>The mouse's back button, or a phone's: it goes back, whatever lies open on top.</summary>
    Back,

    /// <summary>Escape: it closes the dialog, sheet or list on top, and goes back when none is open.</summary>
    Escape,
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
    Q,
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
