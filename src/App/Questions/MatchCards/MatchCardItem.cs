/*
 * Keeps the state of one card and plays its turns and verdicts. Turns pass through Flip, which
 * raises IsAnimating until the tween ends, while TurnTo swaps face and cover on the way. Verdicts
 * pass through FlashBorder, which sets Unable: a matched card stays so, and a missed one is
 * released by FlipToBack.
 */
namespace Core.Questions;

/// <summary>What the face of a card shows.</summary>
public enum MatchCardType
{
    None = 0,
    Image = 1,
    Text = 2,
}

/// <summary>A card of the memory game, which turns over and shows whether it was matched.</summary>
public sealed partial class MatchCardItem : Component
{
    /// <summary>
    /// The angle of cardRect with the face in sight; at 0 the cover shows.
    /// </summary>
    private const float FaceUp = -180;
    private const float TurnTime = 0.25f;
    private const float BorderTime = 0.3f;
    private const float MissPause = 0.5f;
    private const float MatchedAlpha = 0.5f;
    private const float MatchedFadeTime = 0.25f;
    private const float WiggleAngle = 10;
    private const float WiggleTime = 0.1f;

    public enum State
    {
        None = 0,
        Selected = 1,

        /// <summary>Being checked, showing the outcome, or matched.</summary>
        Unable = 2,
    }

    /// <summary>The card stays face up, and only its border reacts.</summary>
    public bool DoNotTurn { get; set; }

    /// <summary>A turn is under way, or waiting to begin.</summary>
    public bool IsAnimating { get; private set; }

    public string id { get; set; } = "";

    public string matchId { get; set; } = "";

    public bool isHeader { get; set; }

    public PairHalf Half => new(id, matchId, isHeader);

    public State state { get; set; }

    public MatchCardType CardType { get; private set; }

    public bool isCorrect { get; set; }

    /// <summary>
    /// Three separate locks: the button as a whole, a turn under way, and a verdict being settled.
    /// </summary>
    public bool interactable => button.Interactable && !IsAnimating && state != State.Unable;

    private static Color MatchColor => Util.AsColor(ThemeManager.currentTheme.generalTheme.green.light);

    private static Color MissColor => Util.AsColor(ThemeManager.currentTheme.generalTheme.red.light);

    public void ActiveLoader(bool value) => imageAnswer.Shown(true).ActiveLoader(value);

    public void SetText(string text)
    {
        // Text and image share the face, so showing one hides the other.
        CardType = MatchCardType.Text;
        imageAnswer.Hidden();
        formulaText.Shown(true).Text = text;
    }

    public void SetImage(Texture texture)
    {
        CardType = MatchCardType.Image;
        formulaText.Hidden();
        imageAnswer.Shown(true).Setup(texture);
    }

    public void SetFront() => TurnTo(FaceUp);

    /// <summary>Shows the face for a while, deaf to taps, and then turns it down.</summary>
    public void PlayStartAnimation(float delayTime)
    {
        // The card must lie open first, because Flip reads the current angle as its start when it
        // is called, not when the delay is over. IsAnimating is also raised at that call, which is
        // what ignores taps during the preview.
        SetFront();
        FlipToBack(null, changeColor: true).Delayed(delayTime);
    }

    public Tween FlipToFront(Action? onComplete, bool changeColor)
    {
        state = State.Selected;
        if (DoNotTurn && changeColor)
            FadeBorder(Tone.Outline.Now(), MatchColor);
        return Flip(FaceUp, onComplete);
    }

    public Tween FlipToBack(Action? onComplete, bool changeColor)
    {
        state = State.None;
        if (DoNotTurn && changeColor)
            FadeBorder(MatchColor, Tone.Outline.Now());
        return Flip(0, onComplete);
    }

    public void DoPlayCorrectMatch()
    {
        VerdictBadge.Pin(face, isRight: true, BadgeSize);
        FlashBorder(MatchColor)
            .OnComplete(() =>
            {
                // Made transparent before the fade, or the overlay would start at its former
                // strength.
                matchedCardImage.Shown(true).Alpha = 0;
                matchedCardImage.FadeTo(MatchedAlpha, MatchedFadeTime);
            });
    }

    public void DoPlayBadMatch()
    {
        var cross = VerdictBadge.Pin(face, isRight: false, BadgeSize);
        FlashBorder(MissColor)
            .OnComplete(() =>
            {
                cross.Destroy();
                // The flash has already led the border back to its outline colour, so no colour
                // change is asked for. The state is None from this call on, and IsAnimating holds
                // off taps through the pause; a card that does not turn is free at once.
                FlipToBack(null, changeColor: false).Delayed(MissPause);
            });
    }

    /// <summary>
    /// Tilts from 0 to 10, over to -10 and back to 0, so the card ends upright.
    /// </summary>
    public void PlayFinalAnimation() =>
        Tween
            .Sequence()
            .Then(Tilt(0, WiggleAngle))
            .Then(Tilt(WiggleAngle, -WiggleAngle))
            .Then(Tilt(-WiggleAngle, 0))
            .OwnedBy(this);

    private Tween Tilt(float from, float to) =>
        Tween.Value(from, to, WiggleTime, angle => cardRect.Rotation = angle);

    private Tween Flip(float angle, Action? onComplete)
    {
        // With nothing to turn, the callback runs before this method returns. The idle tween only
        // gives callers something to delay or chain.
        if (DoNotTurn)
        {
            onComplete?.Invoke();
            return TweenUtilities.Do(_ => { }, WiggleTime).OwnedBy(this);
        }

        IsAnimating = true;
        return Tween
            .Value(cardRect.TurnY, angle, TurnTime, TurnTo)
            .Eased(Ease.Linear)
            .OwnedBy(this)
            .OnComplete(() =>
            {
                IsAnimating = false;
                onComplete?.Invoke();
            });
    }

    private void TurnTo(float angle)
    {
        cardRect.TurnY = angle;
        // The swap comes at -90, when the card is edge-on: at -45 the cover still shows, at -135
        // the face.
        face.Active = angle <= FaceUp / 2;
        cover.Active = !face.Active;
    }

    private Tween FlashBorder(Color color)
    {
        state = State.Unable;
        return FadeBorder(Tone.Outline.Now(), color).Eased(Ease.Linear).Looped(2, thereAndBack: true);
    }

    private Tween FadeBorder(Color from, Color to)
    {
        // Fades belong to the border and turns to the card, so this stops an earlier fade without
        // breaking off a turn.
        Tween.KillAll(border);
        return Tween.Value(from, to, BorderTime, color => border.OutlineColor = color).OwnedBy(border);
    }
}
