namespace Core.Questions;

/// <summary>An answer that is a recording. Every click selects it, so that it can be heard again.</summary>
public sealed class MC_Answer_Audio : MC_Answer, IThemeListener
{
    private const float SpeakerSize = 130;

    private readonly NiceButton niceButton;
    private readonly AudioClipPlayer audioPlayer;
    private (Tone Face, Tone Back) tones;
    private bool isLocked;

    public MC_Answer_Audio(Node node)
        : base(node)
    {
        // The whole tile is the button: the speaker on it only shows whether the recording has arrived.
        audioPlayer = Speaker(SpeakerSize).Changing(speaker => speaker.TakesPointer = false);
        niceButton = Raised(Stack(audioPlayer), () => onValueChanged.Raise(!isOn), NiceButton.Style.Custom);
        niceButton.useOutline = true;
        node.Holds(niceButton, CornerBadge());
        audioPlayer.Restart();
        SetOn(false);
    }

    public bool interactable => niceButton.interactable;

    public override void SetOn(bool value)
    {
        Mark = null;
        Paint(value ? (Tone.BlueSlight, Tone.Blue) : (Tone.Card, Tone.Outline));
    }

    public override void MarkEvaluated(Evaluation evaluation)
    {
        Mark = evaluation;
        Paint(
            evaluation switch
            {
                Evaluation.Correct => (Tone.GreenSlight, Tone.Green),
                Evaluation.Wrong => (Tone.RedSlight, Tone.Red),
                _ => (Tone.Card, Tone.Green),
            }
        );
    }

    public override void SetAudio(AudioClip clip)
    {
        base.SetAudio(clip);
        audioPlayer.Setup(clip);
        Themed(this);
    }

    /// <summary>Stops or allows clicks without changing the look. There are none before the recording has arrived.</summary>
    public override void SetInteractive(bool value)
    {
        isLocked = !value;
        niceButton.interactable = value && AudioClip is not null;
    }

    public void Apply(AppTheme theme)
    {
        // The button greys itself when it cannot be pressed, which is right only while it waits for the recording.
        niceButton.interactable = AudioClip is not null;
        niceButton.disableColor = Tone.Card.In(theme);
        niceButton.SetupColors(
            animate: true,
            tones.Face.In(theme),
            tones.Back.In(theme),
            Tone.Text.In(theme)
        );
        SetInteractive(!isLocked);
    }

    private void Paint((Tone Face, Tone Back) look)
    {
        tones = look;
        Themed(this);
    }
}
