/*
 * Draws one item of a matching question and steps it through its states. Show is the common way
 * into a state: it stops a running fade, hides the badge and paints the colours. SetEvaluate then
 * adds a badge and starts a routine that holds the verdict, fades it and decides whether the item
 * can be tapped again. The owner reads state to ignore taps, so the timing of that routine also
 * sets how long a wrong item stays locked.
 */
namespace Core.Questions;

/// <summary>A word on a tappable chip, which shows whether it is selected, right or wrong.</summary>
public sealed class ConnectionItem : Component
{
    private const float VerdictTime = 0.4f;
    private const float SettleTime = 0.3f;
    private const float BadgeSize = 52;

    private readonly Picture badge;
    /// <summary>
    /// Kept so that Show can stop a fade in progress, which would otherwise paint over the new look
    /// and reset the state at its end.
    /// </summary>
    private Routine? settling;

    public ConnectionItem(Node node)
        : base(node)
    {
        Image = new Box(node) { Corners = Radius.Control, BaseDepth = Sizes.CardBase };
        node.Holds(
                Text = Strong().Plain().Centered(),
                badge = Icon(null, size: BadgeSize).Pinned(1, 1, new Vector2(Space.XS + Sizes.Outline))
            )
            .Padded(Space.XL, Space.M)
            .AtLeast(Sizes.Target, Sizes.Target);
        Button = new Clickable(node);
        // The condition is asked through a function, so it follows the state as it changes.
        _ = KeyStop.For(Button, Radius.Control, () => state != State.Unable);
        // Comes last because it paints the label and hides the badge, which have to exist by then.
        SetUnSelected();
    }

    public enum State
    {
        None = 0,
        Selected = 1,

        /// <summary>Evaluated as right, or still showing that it was wrong.</summary>
        Unable = 2,
    }

    public string Id { get; set; } = "";

    public string MatchId { get; set; } = "";

    public bool isHeader { get; set; }

    public Clickable Button { get; }

    /// <summary>The face, whose outline is the border.</summary>
    public Box Image { get; }

    public Label Text { get; }

    public State state { get; private set; }

    /// <summary>The result of the last evaluation.</summary>
    public bool isCorrect { get; private set; }

    public void SetSelected() => Show(State.Selected, Tone.Card, Tone.Primary, Tone.PrimaryText);

    public void SetUnSelected() => Show(State.None, Tone.Card, Tone.Outline, Tone.Text);

    public void SetEvaluate(bool correct)
    {
        isCorrect = correct;
        var (border, ink) = correct ? (Tone.Green, Tone.GreenText) : (Tone.Red, Tone.RedText);
        Show(State.Unable, Tone.Card, border, ink);
        // Has to follow Show, which paints the outline in the plain red tone that this replaces.
        if (!correct)
            Image.OutlineColor = Util.AsColor(ThemeManager.currentTheme.generalTheme.red.light);
        badge.Shown(true).Named(correct ? "Correct" : "Wrong").Tinted(border).Sprite = correct
            ? Icons.CheckmarkCircle
            : Icons.DismissCircle;
        settling = StartRoutine(SetEvaluateRoutine(correct, VerdictTime, SettleTime));
    }

    /// <summary>Fades to the resting look: a right item is spent and keeps its tick, a wrong one can be tapped again.</summary>
    public IEnumerable<Wait> SetEvaluateRoutine(bool correct, float delay, float endTime)
    {
        var (face, ink) = correct ? (Tone.Hole, Tone.SecondText) : (Tone.Card, Tone.Text);
        yield return Wait.Seconds(delay);
        // Read after the delay, so that the fade starts from the colours on screen at that moment.
        var from = (Face: Image.Color, Border: Image.OutlineColor, Ink: Text.Color);
        foreach (var share in InterpolationUtilities.TimeInterpolation(endTime))
        {
            // Now() is asked in each step, so the target is looked up afresh during the fade.
            Image.Color = Color.Lerp(from.Face, face.Now(), share);
            Image.OutlineColor = Color.Lerp(from.Border, Tone.Outline.Now(), share);
            Text.Color = Color.Lerp(from.Ink, ink.Now(), share);
            yield return Wait.Frame;
        }
        // The fade has set plain colours; this puts the tones themselves back on the face, outline
        // and text.
        Paint(face, Tone.Outline, ink);
        badge.Shown(correct);
        // A wrong item is locked until here, about 0.7 seconds with the usual times of 0.4 and
        // 0.3.
        state = correct ? State.Unable : State.None;
    }

    public void PlayFinalAnimation(float time) => StartRoutine(FinalZoom.Play(Node, time));

    private void Show(State newState, Tone face, Tone border, Tone ink)
    {
        settling?.Stop();
        state = newState;
        badge.Hidden();
        Paint(face, border, ink);
    }

    private void Paint(Tone face, Tone border, Tone ink)
    {
        Node.Tinted(face).Outlined(border);
        Text.Tinted(ink);
    }
}
