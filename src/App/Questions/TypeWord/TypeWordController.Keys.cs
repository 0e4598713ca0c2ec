namespace Core.Questions;

// A keyboard works the tiles and the erase button.
public sealed partial class TypeWordController
{
    /// <summary>False under a dialog, and while the screen slides out.</summary>
    private bool IsInFront => Stage.Current.Pointer.Reaches(Node);

    protected override void OnEnable()
    {
        base.OnEnable();
        Stage.Current.Keyboard.Typed.Add(OnTyped);
        Stage.Current.Keyboard.Pressed.Add(OnKey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stage.Current.Keyboard.Typed.Remove(OnTyped);
        Stage.Current.Keyboard.Pressed.Remove(OnKey);
    }

    private void OnTyped(string text)
    {
        if (!IsInFront)
            return;
        foreach (var letter in TileAnswers.Lowered(text))
            if (FreeTileOf(letter) is { } tile)
                AddItem(tile);
    }

    private void OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Backspace && IsInFront)
            RemoveItem();
    }
}
