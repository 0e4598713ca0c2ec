/*
 * Checks the bar of tabs at the foot of the main screens: which tabs exist, which is selected,
 * what a tap does and what a badge shows. The app's configuration decides the tabs and may arrive
 * after the bar is shown, so tests assign it through Configure, before or after Show. Unread
 * messages come from a small fake chat service, which the bar first asks for a count and then
 * hears from through the handlers it has added.
 */
namespace Core.Tests;

public class BottomBarTests : UiTest
{
    private static MainBottomBar Bar => Chrome.BottomBar;

    private static List<MainBottomBar_Button> Tabs => Bar.Node.FindAllBelow<MainBottomBar_Button>();

    /// <summary>
    /// Learn and profile stay whatever the configuration says. Either Chat or TutorsChat brings the
    /// chat tab. The bar keeps its own order: TutorsChat is named first in the last row, yet its
    /// tab comes fourth.
    /// </summary>
    [Theory]
    [InlineData("", "learn profile")]
    [InlineData("Chat Speak", "learn speaks profile chat")]
    [InlineData("TutorsChat AppLive Calculator", "learn live_videos profile chat calculators")]
    public void TheConfigurationDecidesWhichTabsExistEvenWhenItComesLate(string features, string tabs)
    {
        Bar.Show(Home);
        // The bar runs for some frames without this configuration, then has to adapt to it.
        Step(5);
        Configure(features.Split(' '));
        Step();

        Assert.Equal(tabs, string.Join(' ', Tabs.Select(tab => tab.Node.Name.Replace("_button", ""))));
    }

    [Fact]
    public void ATappedTabActsOnceAndBecomesTheOnlySelectedOne()
    {
        var openings = 0;
        Bar.ProfileAction.Bind(() => openings++);
        Bar.Show(Home, withTransition: false);
        Bar.SetActive(true, Bar.learnButton);
        Step(10);

        Tap(Bar.profileButton);
        // The tab is already selected by the first tap, so the second must not run the action
        // again.
        Tap(Bar.profileButton);
        StepSeconds(0.6f);
        // The theme changes after the selection, so both colours have to follow it rather than
        // keep what was set at the tap.
        ThemeManager.SetTheme(ThemeManager.darkTheme);

        Assert.Equal(1, openings);
        Assert.Equal([Bar.profileButton], Tabs.Where(tab => tab.IsSelected));
        Assert.Equal(Tone.Primary.Now().ToHex(), Bar.profileButton.iconImage.Color.ToHex());
        Assert.Equal(Tone.Disabled.Now().ToHex(), Bar.learnButton.iconImage.Color.ToHex());
        Assert.Equal(new Vector2(110, 140), Bar.profileButton.iconRect.Size);
    }

    [Fact]
    public void TheChatTabOpensTheConfiguredPage()
    {
        Configure([SpecialFeaturesKeys.Chat]);
        Bar.Show(Home, withTransition: false);

        Tap(Bar.chatButton);

        Assert.Equal([new Uri("https://chat.example/help")], HeadlessHost.OpenedAddresses);
    }

    /// <summary>
    /// Zero and negative counts hide the badge, and anything over 99 reads as 99.
    /// </summary>
    [Theory]
    [InlineData(-3, null)]
    [InlineData(0, null)]
    [InlineData(5, "5")]
    [InlineData(100, "99")]
    public void ABadgeShowsAtMostTwoDigits(int count, string? shown)
    {
        var tab = Bar.profileButton;
        tab.SetNotification(count);
        // The container decides whether a badge is seen, so the text counts only while that is
        // active.
        Assert.Equal(shown, tab.notificationContainer.Active ? tab.notificationText.Text : null);
    }

    [Fact]
    public void WithAChatServiceTheChatTabCountsTheLearnersUnreadMessages()
    {
        var chat = new UnreadCountingChat(unread: 7);
        HeadlessHost.Provide<IChatClient>(chat);
        DataManager.userId = "learner";
        Bar.Show(Home, withTransition: false);
        Configure([SpecialFeaturesKeys.TutorsChat]);
        Step(5);
        // Kept in a local, because the badge will have changed by the time of the assertions.
        var badgeBeforeConnecting = Bar.chatButton.notificationContainer.Active;

        // Setting the user stands for a finished connection, and its id equals DataManager.userId.
        // Only now may the bar ask for the count.
        chat.CurrentUser = new ChatUser("learner", "Ana", null, IsOnline: true, LastSeenAt: 0);
        Step(2);
        var afterConnecting = Bar.chatButton.notificationText.Text;
        chat.ReceiveMessage();

        Assert.False(badgeBeforeConnecting);
        Assert.Equal("7", afterConnecting);
        // The service would still answer 7 if asked, so the 8 can only come from the message
        // event. No frame is stepped in between, so the badge changes within the event itself.
        Assert.Equal("8", Bar.chatButton.notificationText.Text);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void EveryNameFitsWithAllTabsOn(string language)
    {
        // Fetches the bar before the language changes, so its names have to follow the change.
        _ = Bar;
        i18n.LoadLanguage(i18n.AllLanguages.ToList().IndexOf(language));
        Bar.Show(Home, withTransition: false);
        Step();

        // This test assigns no configuration of its own, and the bar then holds all eight tabs.
        // That is its tightest case, as they share one width.
        Assert.Equal(8, Tabs.Count);
        Assert.Equal(i18n.Translate(Keys.learn_button), Bar.learnButton.buttonName.Text);
        Assert.All(Tabs, tab => Assert.False(tab.buttonName.IsCutOff, tab.buttonName.Text));
    }

    /// <summary>
    /// Replaces the whole configuration instead of changing the current one. An empty feature
    /// string arrives here as one feature with an empty name, which matches no tab.
    /// </summary>
    private static void Configure(string[] features) =>
        DataManager.appConfigurations = new AppConfiguration
        {
            chatUrl = "https://chat.example/help",
            SpecialFeatures = [.. features.Select(name => new SpecialFeatureViewModel { Name = name })],
        };

    /// <summary>A chat service that only counts: it holds some unread messages and can deliver one more.</summary>
    private sealed class UnreadCountingChat(int unread) : IChatClient
    {
        private readonly List<ChatChannelHandler> handlers = [];

        public ChatUser? CurrentUser { get; set; }

        /// <summary>
        /// Tells the handlers of one new message but leaves the unread number as it was, so a
        /// listener has to add the message itself.
        /// </summary>
        public void ReceiveMessage()
        {
            var channel = new SilentChannel();
            foreach (var handler in handlers)
                handler.MessageReceived.Raise(channel, new ChatMessage(1, 0, "tutor"));
        }

        public void Init(string? applicationId, Action<string> log) { }

        /// <summary>
        /// Doesn't reply and doesn't set CurrentUser, so the test alone decides when the user is
        /// connected.
        /// </summary>
        public void Connect(string userId, ChatReply<ChatUser> reply) { }

        public void Disconnect() => CurrentUser = null;

        public void UpdateCurrentUser(string nickname, string? pictureUrl, ChatReply<ChatUser> reply) { }

        public void OpenConversation(string userId, string otherUserId, ChatReply<IChatChannel> reply) { }

        /// <summary>
        /// Counting needs no list of conversations, so a call here fails the test loudly instead of
        /// returning something made up.
        /// </summary>
        public IChatQuery<IChatChannel> QueryConversations(string? nickname = null) =>
            throw new NotSupportedException();

        /// <summary>
        /// Replies inside the call, with the same number each time.
        /// </summary>
        public void CountUnreadMessages(ChatReply<int> reply) => reply.Succeed(unread);

        /// <summary>
        /// The name isn't used: a handler added twice under one name would hear each message twice.
        /// </summary>
        public void AddChannelHandler(string name, ChatChannelHandler handler) => handlers.Add(handler);
    }

    /// <summary>The conversation that a counted message arrives in; nothing reads it.</summary>
    private sealed class SilentChannel : IChatChannel
    {
        public string Name => "tutor";

        public string Url => "tutor";

        public bool IsGroup => false;

        public IReadOnlyList<ChatUser> Members => [];

        public IReadOnlyList<ChatUser> TypingMembers => [];

        public int UnreadCount => 1;

        public ChatMessage? LastMessage => null;

        /// <summary>
        /// Replies at once with the same object, so a listener that refreshes the conversation
        /// before it counts still gets an answer.
        /// </summary>
        public void Refresh(ChatReply<IChatChannel> reply) => reply.Succeed(this);

        public void MarkAsRead() { }

        public void SetTyping(bool isTyping) { }

        public IChatQuery<ChatMessage> QueryMessages(int pageSize) => throw new NotSupportedException();

        public void SendText(string text, ChatReply<ChatMessage> reply) { }

        public void SendFile(ChatUpload file, ChatReply<ChatMessage> reply) { }
    }
}
