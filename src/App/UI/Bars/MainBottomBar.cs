/*
 * Builds the row of tabs, links each to its action and shows those that the configuration allows.
 * The constructor makes every tab through Tab, which also records it in two lists that later steps
 * walk. A press runs the tab's action, for most a signal that other code listens to, and selects
 * the tab. Once started, ApplyFeatures waits for the configuration, then sets which tabs are
 * visible and connects the chat badge.
 */
namespace Core.UI;

/// <summary>
/// The tabs at the foot of the main screens. The app configuration decides which of them exist, and the scene
/// binds where each leads.
/// </summary>
public sealed class MainBottomBar : ShowHideObject
{
    /// <summary>
    /// Runs parallel to buttonNameKeys: the same index means the same tab. Tab adds to both
    /// together, and Show pairs them by position, so a change to one list must be made to the
    /// other.
    /// </summary>
    private readonly List<MainBottomBar_Button> buttons = [];
    private readonly List<string> buttonNameKeys = [];

    public MainBottomBar(Node node)
        : base(node, Clips.FromBottom)
    {
        // The order of the Tab calls is the order of the tabs in the row. The signals exist by now
        // because property initialisers run before the constructor's body.
        learnButton = Tab(Keys.learn_button, Icons.Home, SpecialFeaturesKeys.None, LearnAction.Raise);
        tutorsButton = Tab(
            Keys.tutors_button,
            Icons.HatGraduation,
            SpecialFeaturesKeys.Tutors,
            TutorsAction.Raise
        );
        speaksButton = Tab(Keys.speaks_button, Icons.Mic, SpecialFeaturesKeys.Speak, SpeakAction.Raise);
        liveVideosButton = Tab(
            Keys.live_videos_button,
            Icons.Video,
            SpecialFeaturesKeys.AppLive,
            VideosAction.Raise
        );
        profileButton = Tab(Keys.profile_button, Icons.Person, SpecialFeaturesKeys.None, ProfileAction.Raise);
        externalServicesButton = Tab(
            Keys.external_services_button,
            Icons.Apps,
            SpecialFeaturesKeys.ExternalServices,
            ServicesAction.Raise
        );
        chatButton = Tab(Keys.chat_button, Icons.Chat, SpecialFeaturesKeys.Chat, ChatAction);
        calculatorsButton = Tab(
            Keys.calculators_button,
            Icons.Calculator,
            SpecialFeaturesKeys.Calculators,
            CalculatorAction.Raise
        );

        // Row takes the list as it stands, so this has to follow the last Tab call.
        node.Holds(
                Row(buttons).Aligned(y: Align.Stretch).Padded(Space.S, 0),
                Divider().Placed(y: Align.Start)
            )
            .Filled(Tone.Card)
            .High(Sizes.BottomBar);
    }

    public MainBottomBar_Button learnButton { get; }

    public MainBottomBar_Button tutorsButton { get; }

    public MainBottomBar_Button speaksButton { get; }

    public MainBottomBar_Button liveVideosButton { get; }

    public MainBottomBar_Button profileButton { get; }

    public MainBottomBar_Button externalServicesButton { get; }

    public MainBottomBar_Button chatButton { get; }

    public MainBottomBar_Button calculatorsButton { get; }

    public Signal LearnAction { get; } = new();

    public Signal TutorsAction { get; } = new();

    public Signal SpeakAction { get; } = new();

    public Signal VideosAction { get; } = new();

    public Signal ProfileAction { get; } = new();

    public Signal ServicesAction { get; } = new();

    public Signal CalculatorAction { get; } = new();

    public override void Show(object? lockObj, bool withTransition = true)
    {
        // Names are looked up again on each Show, so they follow a change of language.
        foreach (var (tab, key) in buttons.Zip(buttonNameKeys))
            tab.buttonName.Translated(key);
        // The answer is dropped by the empty callback; the request goes out on each Show while
        // tutors are on.
        if (IsOn(SpecialFeaturesKeys.Tutors))
            Repository.CheckCalendarNotification(
                this,
                DataManager.userId,
                _ => { },
                RequestSettings.Background
            );
        base.Show(lockObj, withTransition);
    }

    /// <summary>Deselects every other tab, and selects this one.</summary>
    public void SetActive(bool value, MainBottomBar_Button button)
    {
        // With value false no tab matches, so SetActive(false, learnButton) clears the whole row,
        // not just that tab.
        foreach (var tab in buttons)
            tab.SetActive(value && tab == button);
    }

    /// <summary>
    /// Decides at the moment of the press, as the configuration may not have arrived when the tab
    /// is built.
    /// </summary>
    public void ChatAction()
    {
        if (ChatServiceManager.OffersTutorsChat)
            ScreenManager.Screens.ChatListScreen.Open();
        else
            Host.Current.OpenAddress(DataManager.appConfigurations?.chatUrl);
    }

    /// <summary>
    /// Keeps the chat tab's badge at the learner's unread messages, and adds one for each message that arrives.
    /// Without a chat service there is nothing to count.
    /// </summary>
    public void SetupNotificationsAndChannelHandler()
    {
        if (!ChatServiceManager.ChatServiceOn)
            return;

        ChatServiceManager.instance.ShowUnreadOn(Node, chatButton.SetNotification);
    }

    protected override void OnStart() => StartRoutine(ApplyFeatures());

    private static bool IsOn(string feature) => DataManager.appConfigurations.HasFeature(feature);

    private MainBottomBar_Button Tab(string key, Sprite icon, string feature, Action action)
    {
        // IndexOf gives -1 for a feature that AllKeys does not list.
        var featureIndex = SpecialFeaturesKeys.AllKeys.ToList().IndexOf(feature);
        var tab = new MainBottomBar_Button(new Node(key), icon, featureIndex).Share();
        tab.button.Clicked.Bind(action);
        tab.button.Clicked.Add(() => SetActive(true, tab));
        buttons.Add(tab);
        buttonNameKeys.Add(key);
        return tab;
    }

    private IEnumerable<Wait> ApplyFeatures()
    {
        yield return Wait.Until(() => DataManager.appConfigurations is not null);
        // Used for the log line alone; visibility is asked of IsOn below.
        var features = DataManager.appConfigurations?.SpecialFeatures ?? [];
        Log.Info($"AppSpecialFeature: {features.Select(feature => feature?.Name).SequenceToString()}");

        foreach (var tab in buttons)
        {
            tab.Reset();
            // A tab whose feature is None needs no switch and stays visible.
            tab.Shown(tab.SpecialFeature == SpecialFeaturesKeys.None || IsOn(tab.SpecialFeature));
        }
        // Chat has two switches, and the loop knows only the first. With just TutorsChat on, the
        // loop hides the tab and this line shows it again, so it must come after the loop.
        chatButton.Shown(IsOn(SpecialFeaturesKeys.Chat) || IsOn(SpecialFeaturesKeys.TutorsChat));
        SetupNotificationsAndChannelHandler();
    }
}
