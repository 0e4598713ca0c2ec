/*
 * Lists the signed-in learner's conversations page by page and narrows them by a tutor's name.
 * Open either refreshes the rows it still has or, for another learner or a missing connection,
 * calls Restart and waits in ListOnceConnected; it then asks for a page in both cases. Answers
 * come later, so each one checks that its query is still the one held in the field, and is ignored
 * if not. Setting a query field to null or to a new query is thus what cancels an earlier request.
 */
namespace Core.Tutoring;

/// <summary>The chat tab: the learner's conversations with tutors.</summary>
public sealed partial class ChatListScreenController : ScreenController
{
    private const float FadeTime = 0.25f;

    /// <summary>
    /// Whose conversations the rows belong to. It is null until the first Restart, so the first
    /// Open starts from an empty list.
    /// </summary>
    private string? listedUserId;
    private Routine? awaitingConnection;
    private IChatQuery<IChatChannel>? defaultGroupChannelListQuery;
    private IChatQuery<IChatChannel>? filterGroupChannelListQuery;

    public override void Open()
    {
        base.Open();
        Chrome.TopBarMain.TakeAndHide(this);
        Chrome.TopBar.TakeAndHide(this);
        Chrome.BottomBar.Show(this);
        Chrome.BottomBar.SetActive(true, Chrome.BottomBar.chatButton);
        inputField.searchKey.Text = "";

        if (ChatServiceManager.IsConnectedAsLearner && listedUserId == DataManager.userId)
            RefreshRows();
        else
        {
            Restart();
            awaitingConnection?.Stop();
            awaitingConnection = StartRoutine(ListOnceConnected());
        }
        // Listen registers once for this node, so opening the screen again does not count a
        // message twice.
        ChatServiceManager.Listen(Node, handler => handler.MessageReceived.Bind(OnMessageReceived));
        // Restart leaves the rows at alpha 0, so they fade in after a reset and stay as they are
        // otherwise.
        if (contactsContent.Alpha < 1)
            contactsContent.FadeTo(1, FadeTime);
        defaultChatContactItem.Shown(DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.Chat));
        LoadGroupChannels();
    }

    public override void Close()
    {
        awaitingConnection?.Stop();
        StopListeners();
        base.Close();
    }

    /// <summary>
    /// Empties the list for the present user. The dictionary and the nodes must be cleared
    /// together, or CreateChatContact would take a destroyed row for an existing one.
    /// </summary>
    public void Restart()
    {
        listedUserId = DataManager.userId;
        defaultGroupChannelListQuery = filterGroupChannelListQuery = null;
        StopListeners();
        chatContactItems.Clear();
        contactsContent.DestroyChildren();
        contactsContent.Alpha = 0;
        emptyItem.Hidden();
    }

    /// <summary>Adds the next page of conversations.</summary>
    public void LoadGroupChannels()
    {
        // With no connection an empty page still goes through ShowPage, which hides the loader and
        // settles whether the empty notice shows.
        if (!ChatServiceManager.IsConnectedAsLearner)
        {
            ShowPage([]);
            return;
        }
        // The query is kept between calls, so each call continues with the next page; one that is
        // still loading is left to finish.
        var query = defaultGroupChannelListQuery ??= ChatServiceManager.Client?.QueryConversations();
        if (query is not { IsLoading: false })
            return;
        loader.Active = true;
        query.LoadNextPage(new(OnPage, OnError));

        void OnPage(IReadOnlyList<IChatChannel> page)
        {
            if (query == defaultGroupChannelListQuery)
                ShowPage(page);
        }

        void OnError(ChatError error)
        {
            loader.Active = false;
            Log.Error($"{error}");
        }
    }

    /// <summary>Leaves only the rows of the tutors whose name matches.</summary>
    public void FilterGroupChannel(string nickname)
    {
        // An empty search, or no client, gives null: every row is shown, and an answer still on
        // its way no longer matches the field.
        var query = filterGroupChannelListQuery =
            nickname.Length == 0 ? null : ChatServiceManager.Client?.QueryConversations(nickname);
        if (query is null)
            ShowOnly(_ => true);
        else
            query.LoadNextPage(new(OnFound));

        void OnFound(IReadOnlyList<IChatChannel> found)
        {
            // Typing "An" and then "Ann" starts two queries; if the answer for "An" comes last, it
            // is dropped here. What is found only filters the listed rows and adds none.
            if (query == filterGroupChannelListQuery)
                ShowOnly(name => found.Any(channel => channel.Name == name));
        }
    }

    /// <summary>A list opened before the chat has connected fills in as soon as it has.</summary>
    private IEnumerable<Wait> ListOnceConnected()
    {
        // Already connected, Open's own call to LoadGroupChannels does the work.
        if (ChatServiceManager.IsConnectedAsLearner)
            yield break;
        yield return Wait.Until(() => ChatServiceManager.IsConnectedAsLearner);
        defaultGroupChannelListQuery = null;
        LoadGroupChannels();
    }

    private static void OpenChatPage() => Host.Current.OpenAddress(DataManager.appConfigurations?.chatUrl);

    private void ShowPage(IReadOnlyList<IChatChannel> page)
    {
        loader.Active = false;
        foreach (var channel in page)
            CreateChatContact(channel);

        // One that was begun from a tutor's profile is on no page that is still to come.
        if (ChatServiceManager.CurrentChannel is { } current)
            CreateChatContact(current);
        emptyItem.Init(
            i18n.Translate(Keys.no_conversations),
            i18n.Translate(Keys.find_a_tutor),
            () => Screens.TutorsScreen.Open()
        );
        // Counts the rows that exist, hidden ones included, so a search without a match does not
        // bring up this notice.
        emptyItem.Shown(chatContactItems.Count == 0);
    }
}
