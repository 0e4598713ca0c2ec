namespace Core.Tutoring;

/// <summary>The one way to the chat with tutors, and the state that its screens share.</summary>
public sealed class ChatServiceManager(Node node) : Singleton<ChatServiceManager>(node)
{
    private Routine? following;

    /// <summary>
    /// Off, because no edition comes with a client. Before one is provided, mind that the tutor's profile connects
    /// as the tutor without any credential, which a real service must not allow.
    /// </summary>
    public static bool ChatServiceOn => Client is not null;

    /// <summary>Whether the tabs and the tutors' profiles lead to the chat's screens.</summary>
    public static bool OffersTutorsChat =>
        ChatServiceOn && DataManager.appConfigurations.HasFeature(SpecialFeaturesKeys.TutorsChat);

    public static IChatClient? Client => Host.Current.Service<IChatClient>();

    public static ChatUser? CurrentUser => Client?.CurrentUser;

    public static bool IsConnectedAsLearner => CurrentUser?.Id == DataManager.userId;

    /// <summary>The conversation that was opened last.</summary>
    public static IChatChannel? CurrentChannel { get; private set; }

    /// <summary>The unread messages of all conversations.</summary>
    public static int TotalOfNotifications
    {
        get;
        set
        {
            field = value;
            OnTotalOfNotificationsChangeHandler?.Invoke(value);
        }
    }

    public static Action<int>? OnTotalOfNotificationsChangeHandler { get; set; }

    public static Dictionary<Node, ChatChannelHandler> ChannelHandlers { get; } = [];

    /// <summary>
    /// Connects as someone, and gives them their name and picture if the name is new to the service. A refusal is
    /// logged, and only <paramref name="onFailure"/> hears of it.
    /// </summary>
    public static void Connect(
        string userId,
        string? userName,
        string? userProfileUrl,
        Action handler,
        Action? onFailure = null
    )
    {
        Client?.Connect(userId, new(OnConnected, error => Fail(error, Log.Error)));

        void OnConnected(ChatUser user)
        {
            if (user.Nickname == (userName ??= ""))
                handler();
            else
                Client?.UpdateCurrentUser(
                    userName,
                    userProfileUrl,
                    new(_ => handler(), error => Fail(error, Log.Info))
                );
        }

        void Fail(ChatError error, Action<string> log)
        {
            log($"{error}");
            onFailure?.Invoke();
        }
    }

    /// <summary>
    /// Connects as the signed-in learner again after the connection was lent to someone else, such as a tutor whose
    /// conversation is being opened. Until then nobody is connected, so that no one else's messages are shown.
    /// </summary>
    public static void ReturnToLearner()
    {
        if (IsConnectedAsLearner || Client is not { } client)
            return;
        client.Disconnect();
        if (DataManager.userId.Length > 0)
            Connect(DataManager.userId, DataManager.user?.fullName, DataManager.user?.imageUrl, () => { });
    }

    public static void CreateGroupChannel(string userId, string tutorId, Action<IChatChannel> handler) =>
        Client?.OpenConversation(userId, tutorId, new(handler));

    public static ChatChannelHandler? CreateChannelHandler(Node owner) =>
        ChatServiceOn ? ChannelHandlers[owner] = new() : null;

    public static void AddChannelHandler(string name, ChatChannelHandler handler) =>
        Client?.AddChannelHandler(name, handler);

    /// <summary>
    /// Has a handler filled in and registers it, once a run for each owner. It hears nothing while the client is
    /// connected as anyone but the learner, as it is for a moment when a tutor's conversation is opened.
    /// </summary>
    public static void Listen(Node owner, Action<ChatChannelHandler> fill)
    {
        if (ChannelHandlers.ContainsKey(owner) || CreateChannelHandler(owner) is not { } handler)
            return;
        fill(handler);
        AddChannelHandler(owner.Name, handler.While(() => IsConnectedAsLearner));
    }

    public static void SetupCurrentChannel(IChatChannel channel) => CurrentChannel = channel;

    public static void DetachCurrentChannel() => CurrentChannel = null;

    public void Init()
    {
        if (Client is not { } client || following is not null)
            return;
        client.Init(DataManager.appConfigurations?.chatServiceAppId, line => Log.Info(line));
        following = StartRoutine(FollowLearner(client));
    }

    /// <summary>Keeps a badge at the number of unread messages.</summary>
    public void ShowUnreadOn(Node owner, Action<int> setBadge)
    {
        OnTotalOfNotificationsChangeHandler = setBadge;
        StartRoutine(CountUnreadAtEachConnection());
        Listen(owner, handler => handler.MessageReceived.Bind((_, _) => TotalOfNotifications++));
    }

    /// <summary>Is connected as whoever is signed in, so that nobody is shown another's conversations.</summary>
    private static IEnumerable<Wait> FollowLearner(IChatClient client)
    {
        while (true)
        {
            yield return Wait.Until(() => DataManager.user is not null && DataManager.userId.Length > 0);
            var learnerId = DataManager.userId;
            Connect(learnerId, DataManager.user?.fullName, DataManager.user?.imageUrl, () => { });

            yield return Wait.While(() => DataManager.userId == learnerId);
            client.Disconnect();
            DetachCurrentChannel();
            TotalOfNotifications = 0;
        }
    }

    private static IEnumerable<Wait> CountUnreadAtEachConnection()
    {
        while (true)
        {
            yield return Wait.Until(() => IsConnectedAsLearner);
            var learnerId = DataManager.userId;
            Client?.CountUnreadMessages(new(total => TotalOfNotifications = total));
            yield return Wait.While(() => CurrentUser?.Id == learnerId);
        }
    }
}
