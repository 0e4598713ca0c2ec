namespace Core.Questions;

/// <summary>The view of one answer of a choice question. It shows and reports taps; its screen decides.</summary>
public abstract class MC_Answer(Node node) : Component(node)
{
    public enum Evaluation
    {
        Correct = 0,
        Wrong = 1,

        /// <summary>A correct answer that the learner did not select.</summary>
        CorrectButUnmarked = 2,
    }

    public int answerId { get; set; }

    public bool isCorrect { get; set; }

    /// <summary>The answer's recording, once it has loaded.</summary>
    public AudioClip? AudioClip { get; private set; }

    public bool isOn { get; private set; }

    /// <summary>The mark that it shows, if any.</summary>
    public Evaluation? Mark
    {
        get;
        protected set
        {
            field = value;
            Badge.Shown(value is not null).Named(value?.ToString() ?? nameof(Badge));
            var isWrong = value == Evaluation.Wrong;
            Badge.Tinted(isWrong ? Tone.Red : Tone.Green).Sprite = isWrong
                ? Icons.DismissCircle
                : Icons.CheckmarkCircle;
        }
    }

    /// <summary>The learner's tap: true to select.</summary>
    public Signal<bool> onValueChanged { get; } = new();

    /// <summary>The tick or cross that tells a mark without its colour. Each view places it.</summary>
    protected Picture Badge { get; } = Icon(null).Hidden();

    public virtual void SetOn(bool value) => (isOn, Mark) = (value, null);

    public abstract void MarkEvaluated(Evaluation evaluation);

    public virtual void SetAudio(AudioClip clip) => AudioClip = clip;

    public abstract void SetInteractive(bool value);

    protected static (Tone Face, Tone Border, Tone Ink) LookOf(bool isSelected) =>
        isSelected ? (Tone.BlueSlight, Tone.Blue, Tone.BlueText) : (Tone.Card, Tone.Outline, Tone.Text);

    protected static (Tone Face, Tone Border, Tone Ink) LookOf(Evaluation evaluation) =>
        evaluation switch
        {
            Evaluation.Correct => (Tone.GreenSlight, Tone.Green, Tone.GreenText),
            Evaluation.Wrong => (Tone.RedSlight, Tone.Red, Tone.RedText),
            // Only its text and its tick are green: the border tells the learner that they did not choose it.
            _ => (Tone.Card, Tone.Disabled, Tone.GreenText),
        };

    /// <summary>The badge in the top right corner of a tile.</summary>
    protected Picture CornerBadge() => Badge.Pinned(1, 1, new Vector2(-Space.S));
}
