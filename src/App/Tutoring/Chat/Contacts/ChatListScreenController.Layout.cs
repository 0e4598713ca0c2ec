/*
 * Builds the chat tab's page once, in the constructor, and keeps the nodes that the rest of the
 * class fills, shows or hides. Rows made from the template go into contactsContent, which starts
 * empty, while the loader and the empty notice start hidden until a page is asked for or has come.
 * The community row stands outside contactsContent, so clearing or filtering the conversations
 * leaves it alone.
 */
namespace Core.Tutoring;

public sealed partial class ChatListScreenController
{
    private readonly ITemplate<ChatContactItem> chatContactItemTemplate = Template(row => new ChatContactItem(
        row
    ));
    private readonly SearchInput inputField;
    private readonly NiceButton defaultChatContactItem;
    private readonly Node contactsContent;
    private readonly Node loader;
    private readonly EmptyItem emptyItem;

    public ChatListScreenController(Node node)
        : base(node)
    {
        node.Add(
            Page(
                TitleBar(Keys.contacts),
                inputField = SearchBox(FilterGroupChannel)
                    .Margin(new Insets(Space.Gutter, 0, Space.Gutter, Space.S)),
                PageBody(
                    defaultChatContactItem = Raised(
                        ListRow(
                                IconTile(Icons.Colored.PeopleChat, size: 132),
                                Column(Space.XS, Strong(Keys.chat_community), Note(Keys.chat_community_note)),
                                Icon(Icons.ChevronRight, Tone.Disabled, 48)
                            )
                            .Padded(Space.L, Space.M),
                        OpenChatPage
                    ),
                    contactsContent = Column(Space.M),
                    loader = Stack(Spinner()).Hidden(),
                    emptyItem = EmptyState(Mascot.Mail).Hidden()
                ),
                BottomBarRoom()
            )
        );
        // A change of the search text filters at once; answers to earlier words are dropped in
        // FilterGroupChannel.
        inputField.searchKey.Changed.Bind(FilterGroupChannel);
    }
}
