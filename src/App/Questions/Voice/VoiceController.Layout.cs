/*
 * Builds the screen once, with the question and mascot in the page and the heard text and
 * microphone in the footer. Mascot, bubble and dock start hidden: Setup shows the dock, and the
 * mascot if the question has neither picture nor video, while the bubble waits for a result.
 */
namespace Core.Questions;

public sealed partial class VoiceController
{
    /// <summary>The mascot takes what room the question leaves, up to this.</summary>
    private const float LargestMascot = 500;

    private readonly GeneralQuestionBodyFormatter body;
    /// <summary>
    /// Created before the constructor body runs, since that body docks it.
    /// </summary>
    private readonly MicrophoneController microphone = new(new Node("Microphone"));
    private readonly SpeechBubble answerPreview;
    private readonly Node listener;
    private readonly Node dock;

    public VoiceController(Node node)
        : base(node) =>
        node.Add(
            Column(
                QuestionPage(
                    body = QuestionBody(),
                    listener = Area(Axo(Mascot.Listening).Covering())
                        .Grow()
                        .AtMost(height: LargestMascot)
                        .Hidden()
                ),
                Footer(
                    answerPreview = new SpeechBubble(new Node("Heard"))
                        .Placed(Align.Center)
                        .Margin(new Insets(Bottom: Space.M))
                        .Hidden(),
                    dock = microphone.Docked().Hidden()
                )
            )
        );
}
