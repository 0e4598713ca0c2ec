namespace Core.Questions;

/// <summary>An answer on a card, whose face, border and text show whether it is selected, right or wrong.</summary>
public abstract class MC_AnswerWithBorder : MC_Answer
{
    private const float SpeakerSize = 110;
    private const float PressedScale = 0.98f;

    private readonly Checkable toggle;

    /// <param name="node">The card.</param>
    /// <param name="text">The label of a view that has one.</param>
    protected MC_AnswerWithBorder(Node node, Label? text)
        : base(node)
    {
        textComponent = text;
        _ = new Box(node) { Corners = Radius.Control, BaseDepth = Sizes.CardBase };
        toggle = new Checkable(node);
        // Enter picks the answer, and once it is picked goes on to check it; Space picks it and takes it back.
        KeyStop.For(toggle, Radius.Control).LeavesEnter = () => isOn;
        toggle.Changed.Bind(onValueChanged.Raise);
        toggle.PressChanged.Bind(isDown => node.Scale = new Vector2(isDown ? PressedScale : 1));
        Paint(LookOf(isSelected: false));
    }

    public Label? textComponent { get; }

    public bool interactable => toggle.Interactable;

    /// <summary>Shown once the answer's recording has arrived. Each view places it.</summary>
    protected AudioClipPlayer audioPlayer { get; } = Speaker(SpeakerSize).Hidden();

    public virtual void Init() => SetText("");

    public void SetText(string? text) => textComponent?.Saying(text);

    public override void SetInteractive(bool value) => toggle.Interactable = value;

    public override void SetOn(bool value)
    {
        base.SetOn(value);
        toggle.SetSilently(value);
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
        audioPlayer.Shown(true).Setup(clip);
    }

    private void Paint((Tone Face, Tone Border, Tone Ink) look)
    {
        Node.Tinted(look.Face).Outlined(look.Border);
        textComponent?.Tinted(look.Ink);
    }
}
