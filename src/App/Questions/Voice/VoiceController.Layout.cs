namespace Core.Questions;

public sealed partial class VoiceController
{
    private readonly GeneralQuestionBodyFormatter body;
    private readonly MicrophoneController microphone = new(new Node("Microphone"));
    private readonly SpeechBubble answerPreview;
    private readonly Node listener;
    private readonly Node dock;

    public VoiceController(Node node)
        : base(node) =>
        node.Add(
            Column(
                QuestionPage(body = QuestionBody(), listener = Stack(Halo(Axo(Mascot.Listening, 340)).Placed(y: Align.Center)).Grow().Hidden()),
                Footer(
                    answerPreview = new SpeechBubble(new Node("Heard"), Radius.Card).Placed(Align.Center).Margin(new Insets(Bottom: Space.M)).Hidden(),
                    dock = microphone.Docked().Hidden()
                )
            )
        );
}
