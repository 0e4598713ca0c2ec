/*
 * Derives the colours of the border, the face and the text from one optional verdict, and uses
 * neutral tones while there is none. Mark stores the verdict and asks for a repaint, which Apply
 * carries out.
 */
namespace Core.Questions;

/// <summary>The box that an answer is typed into. Once judged, it shows the verdict by its colours and an icon.</summary>
public sealed class AnswerField : InputController
{
    private const float BoxHeight = 168;
    private const float TextSize = 54;

    /// <summary>
    /// Null until Mark is called; nothing in this class clears it again.
    /// </summary>
    private (Tone Face, Tone Border, Tone Ink)? verdict;

    public AnswerField(TextField input)
        : base(input.Node, input, input.Node.Get<Box>())
    {
        input.AtLeast(height: BoxHeight);
        input.TextLabel.FontSize = input.Placeholder.FontSize = TextSize;
        Themed(this);
    }

    /// <summary>
    /// A verdict outranks the focus, so a judged box keeps its colour when focused.
    /// </summary>
    protected override Tone OutlineTone => verdict?.Border ?? (isFocus ? Tone.Blue : Tone.Disabled);

    public void Mark(bool correct)
    {
        // Stored before Themed, since the repaint reads it.
        verdict = correct
            ? (Tone.GreenSlight, Tone.Green, Tone.GreenText)
            : (Tone.RedSlight, Tone.Red, Tone.RedText);
        VerdictBadge.Pin(Node, correct, Sizes.Icon);
        Themed(this);
    }

    public override void Apply(AppTheme theme)
    {
        base.Apply(theme);
        backgound?.Color = (verdict?.Face ?? Tone.Card).In(theme);
        inputField.TextLabel.Color = (verdict?.Ink ?? Tone.Text).In(theme);
    }
}
