namespace Core.Questions;

/// <summary>An answer that is a recording. Every click selects it, so that it can be heard again.</summary>
public sealed class MC_Answer_Audio : MC_Answer, IThemeListener
{
    private const float SpeakerSize = 130;

    private readonly NiceButton niceButton;
    private readonly AudioClipPlayer audioPlayer;
    private (Tone Face, Tone Border, Tone Ink) tones;
    private bool isLocked;

    /// <summary>Whether it shows as picked, which its screen says, as every click selects it again.</summary>
    private bool isPicked;

    public MC_Answer_Audio(Node node)
        : base(node)
    {
        audioPlayer = Speaker(SpeakerSize);
        niceButton = Raised(Stack(audioPlayer), () => onValueChanged.Raise(!isOn), NiceButton.Style.Custom);
        niceButton.useOutline = true;
        // Space plays a picked recording again; Enter goes on to check it, as it does from any picked answer.
        niceButton.Node.Get<KeyStop>()?.LeavesEnter = () => isPicked;
        node.Holds(niceButton, CornerBadge());
        audioPlayer.Restart();
        SetOn(false);
    }

    public bool interactable => niceButton.interactable;

    public override void SetOn(bool value)
    {
        isPicked = value;
        Mark = null;
        Paint(LookOf(value));
    }

    public override void MarkEvaluated(Evaluation evaluation)
    {
        Mark = evaluation;
        Paint(LookOf(evaluation));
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
        // While it can be chosen the whole tile is the button; afterwards its speaker still plays the recording.
        audioPlayer.Node.TakesPointer = isLocked;
    }

    public void Apply(AppTheme theme)
    {
        // The button greys itself when it cannot be pressed, which is right only while it waits for the recording.
        niceButton.interactable = AudioClip is not null;
        niceButton.disableColor = Tone.Card.In(theme);
        niceButton.SetupColors(
            animate: true,
            tones.Face.In(theme),
            tones.Border.In(theme),
            tones.Ink.In(theme)
        );
        SetInteractive(!isLocked);
    }

    private void Paint((Tone Face, Tone Border, Tone Ink) look)
    {
        tones = look;
        Themed(this);
    }
}
