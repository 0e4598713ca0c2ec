/*
 * Builds the conversation screen once, in the constructor: a scrolling chat, then a footer with
 * the expected reply and the docked microphone. The typing row follows the chat column inside the
 * page, so it stays below the bubbles that AddItem puts into that column. Typing row, reply panel
 * and dock all start hidden; ShowExpectedReply fills the panel and reveals it when there is
 * something to read.
 */
namespace Core.Questions;

public sealed partial class ConversationController
{
    private readonly ITemplate<ConversationChatItem> leftTemplate = Template(row => new ConversationChatItem(
        row,
        isLearner: false
    ));
    private readonly ITemplate<ConversationChatItem> rightTemplate = Template(row => new ConversationChatItem(
        row,
        isLearner: true
    ));
    private readonly MicrophoneController microphone = new(new Node("Microphone"));
    private readonly ScrollView scrollRect;
    private readonly Node content;
    /// <summary>
    /// AddItem does not create this row, so it is not in items, and Players does not cover its
    /// audio.
    /// </summary>
    private readonly ConversationChatItem answerItem;
    private readonly Node bodyContainer;
    private readonly Label definition;
    private readonly Label body;
    private readonly Label meaning;
    private readonly AudioClipPlayer answerAudio;
    private readonly AudioClipPlayer slowAnswerAudio;
    /// <summary>
    /// The node around the microphone, kept so that the whole dock can be shown or hidden.
    /// </summary>
    private readonly Node dock;
    private readonly TutorialSceneClips tutorialClips;

    public ConversationController(Node node)
        : base(node)
    {
        scrollRect = PageBody(
            content = Column(Space.L).Named("Chat"),
            answerItem = new ConversationChatItem(new Node("Typing"), isLearner: true).Hidden()
        );
        bodyContainer = Row(
                Space.M,
                Column(
                        Space.XS,
                        definition = Subheading().Tinted(Tone.PrimaryText),
                        body = Heading().Plain(),
                        meaning = Note().Plain()
                    )
                    .Share(),
                answerAudio = Speaker(),
                slowAnswerAudio = SlowSpeaker()
            )
            .Padded(Space.L)
            .Filled(Tone.PrimarySlight, Radius.Card)
            .Margin(new Insets(Bottom: Space.M));
        node.Add(Column(scrollRect, Footer(bodyContainer.Hidden(), dock = microphone.Docked().Hidden())));
        // Shared by both clips, which differ only in their microphone frame. It points at the
        // reply panel, so it must be made after bodyContainer is assigned.
        var line = new TutorialFrame(Keys.tuto_conversation_line, PetType.MainUp, bodyContainer);
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.ConversationIos,
                new TutorialFrame(Keys.tuto_conversation_ios_c1f1, PetType.MainUp, microphone),
                line
            ),
            new Clip(
                ClipNames.ConversationAndroid,
                new TutorialFrame(Keys.tuto_conversation_android_c2f1, PetType.MainUp, microphone),
                line
            )
        );
    }
}
