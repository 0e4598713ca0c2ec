namespace Quorvel.Engine;

/// <summary>A component that takes keys and typed text while it has the focus.</summary>
public interface IFocusable : IElement
{
    /// <summary>Whether Tab stops here.</summary>
    bool CanFocus { get; }

    void OnFocus();

    void OnBlur();

    /// <summary>Return false to leave the key to the rest of the app.</summary>
    bool OnKey(Key key, KeyModifiers modifiers);

    /// <summary>Return false to leave the text to the rest of the app, as a control that takes only a space does.</summary>
    bool OnText(string text);

    /// <summary>The text being composed, such as a pending accent; empty when composing ends.</summary>
    void OnComposition(string text);
}
