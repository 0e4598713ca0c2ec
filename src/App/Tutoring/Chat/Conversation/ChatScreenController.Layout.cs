/*
 * Builds the conversation's page in the constructor: the contact's header, the scrolling messages
 * and the writing row. It also holds the templates from which bubbles and date separators are
 * later created inside chatContent. Scrolling and the focus of the input field are bound here, and
 * drive the loading of older messages, the typing signal and the room left for the keyboard.
 */
namespace Core.Tutoring;

public sealed partial class ChatScreenController
{
    private readonly ContactPortrait portrait;
    private readonly Label contactText;
    private readonly Label contactLastSeenText;
    /// <summary>
    /// Its normalized position is 0 at the foot, with the newest message, and close to 1 at the
    /// top, where older ones are loaded.
    /// </summary>
    private readonly ScrollView messageAreaRect;
    private readonly Node chatContent;
    /// <summary>
    /// Kept for its height, which is added to the margin that lifts the messages above the
    /// keyboard.
    /// </summary>
    private readonly Node inputFieldAreaRect;
    private readonly FormField inputField;

    private readonly ITemplate<ChatDateSeparator> chatDateSeparator = Template(node => new ChatDateSeparator(
        node
    ));
    /// <summary>
    /// A bubble's side is fixed when it is constructed, as it decides colours and alignment, so
    /// each kind of message has one template for each side. CreateMessageItem picks the right one
    /// for the learner's own messages.
    /// </summary>
    private readonly ITemplate<ChatBubbleText> leftChatBubbleTextTemplate = Template(
        node => new ChatBubbleText(node, right: false)
    );
    private readonly ITemplate<ChatBubbleText> rightChatBubbleTextTemplate = Template(
        node => new ChatBubbleText(node, right: true)
    );
    private readonly ITemplate<ChatBubbleImage> leftChatBubbleImageTemplate = Template(
        node => new ChatBubbleImage(node, right: false)
    );
    private readonly ITemplate<ChatBubbleImage> rightChatBubbleImageTemplate = Template(
        node => new ChatBubbleImage(node, right: true)
    );

    public ChatScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                Row(
                        Space.M,
                        BackButton(GoBack),
                        portrait = new ContactPortrait(new Node("Picture"), Sizes.Target),
                        Column(
                                contactText = Strong().Plain().OneLine(),
                                contactLastSeenText = Caption().OneLine()
                            )
                            .Share()
                    )
                    .Padded(PageHeader.Padding)
                    .Filled(Tone.Card)
                    .High(Sizes.TopBar),
                Divider(),
                messageAreaRect = PageBody(Spacer(), chatContent = Column(Space.S)),
                Divider(),
                inputFieldAreaRect = Row(
                        Space.S,
                        IconButton(Icons.Image, LoadImageFromGallery, Tone.PrimaryText).Named("Attach"),
                        inputField = Field(Keys.chat_write, onSubmit: SendMessage).Share(),
                        SquareButton(Icons.Send, SendMessage).Named(nameof(SendMessage))
                    )
                    // The attach button's own room brings its picture to the gutter; the send button keeps it too.
                    .Padded(new Insets(Space.L, Space.M, Space.Gutter, Space.M))
                    .Filled(Tone.Card)
            )
        );
        // Bound last, when the nodes that the handlers use have been assigned.
        messageAreaRect.Changed.Bind(OnScrollRectValueChange);
        inputField.inputField.Focused.Bind(_ => OnInputTextSelected());
        inputField.inputField.Blurred.Bind(_ => OnInputTextDeselected());
    }
}
