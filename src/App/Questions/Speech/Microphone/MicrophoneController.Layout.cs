namespace Core.Questions;

public sealed partial class MicrophoneController
{
    private const float UsualSize = 200;
    private const int LongestTypedSpeech = 300;

    private readonly NiceMicrophone niceMicro;
    private readonly Label hint = Note(Keys.microphone_tap_to_speak).Centered();

    /// <summary>The round button alone. Its screen also finds a place for <see cref="typedSpeech"/>, or uses <see cref="Docked"/>.</summary>
    public MicrophoneController(Node node, float size = UsualSize)
        : base(node)
    {
        niceMicro = new NiceMicrophone(new Node("Face"), size);
        button = Raised(niceMicro, OnPress, NiceButton.Style.Primary, niceMicro.icon);
        button.Corners = Radius.Round;
        node.Holds(button).Sized(size);

        typedSpeech = Field(
                icon: Icons.Keyboard,
                label: Keys.microphone_type_instead,
                onSubmit: Finish,
                limit: LongestTypedSpeech
            )
            .Hidden();
    }

    public NiceButton button { get; }

    /// <summary>Shown while recording on a machine that cannot hear: the learner types what they would say.</summary>
    public FormField typedSpeech { get; }

    /// <summary>The foot of a spoken question: the button in the middle, with a line that says what it does.</summary>
    public Node Docked() =>
        Column(Space.M, typedSpeech, this.Placed(Align.Center), hint).Named("MicrophoneDock");
}
