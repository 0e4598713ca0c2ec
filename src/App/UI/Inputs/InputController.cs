/*
 * Keeps a text field's look in step with its focus and the theme. The field's focus signals reach
 * OnSelect and OnDeselect, and both go through ShowFocus, which records the state before handing
 * the controller to Themed. Apply then picks the colours from isFocus and OutlineTone.
 */
namespace Core.UI;

/// <summary>Dresses a text field: its colours follow the theme and the focus, and its placeholder makes way for typing.</summary>
public class InputController : Component, IThemeListener
{
    private const float SelectionAlpha = 0.3f;

    /// <summary>
    /// Binds the signals but applies no colours; the creator passes the new controller to Themed,
    /// as SearchInput does.
    /// </summary>
    public InputController(Node node, TextField inputField, Box? backgound = null)
        : base(node)
    {
        (this.inputField, this.backgound) = (inputField, backgound);
        inputField.Focused.Bind(OnSelect);
        inputField.Blurred.Bind(OnDeselect);
    }

    public TextField inputField { get; }

    public Label placeholderComponent => inputField.Placeholder;

    /// <summary>The box behind the text, whose edge is the outline.</summary>
    public Box? backgound { get; }

    /// <summary>The keys that <see cref="ShowMailInput"/> asks for.</summary>
    public InputContentType type { get; set; } = InputContentType.Email;

    public bool isFocus { get; private set; }

    /// <summary>
    /// Override this to let another state outrank the focus, as FormField does with red while it
    /// has an error.
    /// </summary>
    protected virtual Tone OutlineTone => isFocus ? Tone.Primary : Tone.Outline;

    public void OnSelect(string text)
    {
        AudioManager.instance.PlayClick();
        ShowFocus(true);
    }

    public void OnDeselect(string text)
    {
        HideKeyBoard();
        ShowFocus(false);
    }

    /// <summary>
    /// Does nothing where the host offers no on-screen keyboard, as on a desktop.
    /// </summary>
    public void HideKeyBoard() => Host.Current.Service<IOnScreenKeyboard>()?.HideInputLine();

    public void ShowMailInput() => Host.Current.Service<IOnScreenKeyboard>()?.Open(type);

    public virtual void Apply(AppTheme theme)
    {
        backgound?.Color = Tone.Card.In(theme);
        backgound?.OutlineColor = OutlineTone.In(theme);
        inputField.TextLabel.Color = Tone.Text.In(theme);
        inputField.CaretColor = isFocus ? Tone.Primary.In(theme) : default;
        inputField.SelectionColor = Tone.Primary.In(theme).WithAlpha(SelectionAlpha);
        placeholderComponent.Color = Tone.SecondText.In(theme);
    }

    private void ShowFocus(bool focused)
    {
        // Must be set before Themed, since Apply reads it for the outline and caret.
        isFocus = focused;
        placeholderComponent.Shown(!focused);
        Themed(this);
    }
}
