/*
 * Builds the settings page as one nested expression: a lead, then cards for general, practice,
 * developer and support settings, then the about section and the ways out of the account. Switches
 * and rows are given their handlers as they are made, and the fields keep the controls that the
 * controller must reach later. Small helpers at the end give rows and groups a common look. The
 * nodes for background requests are added beside the page, not inside it.
 */
namespace Core.Profile;

public sealed partial class SettingsScreenController
{
    private const float TileSize = 92;
    private const float LanguageDropdownWidth = 400;

    private readonly ScrollView content;
    private readonly AssetSpawner icon;
    private readonly Switch soundSwitch;
    private readonly Switch themeModeSwitch;
    /// <summary>
    /// The whole language row, caption and both controls included, so that it can be handled as
    /// one.
    /// </summary>
    private readonly Node languageSettings;
    /// <summary>
    /// Off picks the first of Languages and on the second, so turning it on requires a list of at
    /// least two.
    /// </summary>
    private readonly Switch languageSwitch;
    /// <summary>
    /// Shares the row with languageSwitch and reports to a handler of its own.
    /// </summary>
    private readonly NiceDropdown languageDropdown;
    /// <summary>
    /// The captions follow the order of the language switch, off side first: exam is off and study
    /// is on.
    /// </summary>
    private readonly Switch studyModeSwitch;
    private readonly Switch timerSwitch;
    /// <summary>
    /// Made without a key, unlike the fixed note of the development row, so its text has to be
    /// assigned at run time.
    /// </summary>
    private readonly Label timerText;
    /// <summary>
    /// Its row is built hidden, but the switch and its handler exist, so code may set it without a
    /// null check.
    /// </summary>
    private readonly Switch autoPlaySwitch;
    private readonly Switch commsSwitch;
    private readonly Label commsText;
    /// <summary>
    /// Holds the entire developer card, so that its switches, the outline export and the cache row
    /// can be shown or hidden together.
    /// </summary>
    private readonly Node developerSettings;
    private readonly Switch developmentModeSwitch;
    private readonly Switch testingSwitchController;
    private readonly Switch logsModeSwitch;
    /// <summary>
    /// A controller used as a section of this page, on a node made for it, and scrolled along with
    /// the rest.
    /// </summary>
    private readonly AboutScreenController aboutScreen;
    /// <summary>
    /// Wrapped in a stack at least Sizes.Target high, which makes the small line easy to hit. A tap
    /// on it runs ClearStatistics, so it is more than a label.
    /// </summary>
    private readonly VersionLine userCurrentAppVersion;
    /// <summary>
    /// Separate from the deletion errand because Afresh cancels whatever its errand has under way;
    /// with a shared one, changing the message choice would give up a deletion.
    /// </summary>
    private readonly Errand commsRequest;
    private readonly Errand deletion;
    private readonly Node exports;
    private readonly CleanCacheController cacheCleaner;

    public SettingsScreenController(Node node)
        : base(node)
    {
        // Works on the screen's own node, whereas the errands below get new ones.
        cacheCleaner = new CleanCacheController(node);
        // Arguments are evaluated before the call, so the fields assigned within are set by the
        // time AddAll runs. The order of the arguments is the order on the page: moving a row here
        // moves it on screen. A handler passed as a method group is only stored at this point and
        // runs when its control is used.
        node.AddAll(
            Page(
                TopBarRoom(),
                content = PageBody(
                    Row(Space.L, icon = AxoSpawner(Mascot.Fixing, 220), Title(Keys.settings_lead).Share()),
                    Group(
                        Keys.settings_general,
                        languageSettings = ListRow(
                            Tile(Icons.LocalLanguage),
                            Styled(TextType.Subtitle1, Keys.language),
                            languageSwitch = OnOff(
                                second => SetLanguage(Languages[second ? 1 : 0]),
                                LanguageCaption(0),
                                LanguageCaption(1)
                            ),
                            languageDropdown = Dropdown(LanguageDropdownOnValueChangedHandler)
                                .Wide(LanguageDropdownWidth)
                        ),
                        SwitchRow(Keys.settings_sound, soundSwitch = OnOff(SetVolume), Icons.Speaker2),
                        SwitchRow(
                            Keys.settings_light_theme,
                            themeModeSwitch = OnOff(SetThemeMode),
                            Icons.WeatherSunny
                        ),
                        ExplainedRow(
                            Keys.settings_messages,
                            commsText = Caption(),
                            commsSwitch = OnOff(SetComms),
                            Icons.Mail
                        ),
                        SliderBar(0, 1, SetTextScale).Hidden()
                    ),
                    Group(
                        Keys.settings_practice,
                        SwitchRow(
                            Keys.settings_mode,
                            studyModeSwitch = OnOff(
                                SetStudyMode,
                                Subheading(Keys.exam),
                                Subheading(Keys.study)
                            ),
                            Icons.BookOpen
                        ),
                        ExplainedRow(
                            Keys.settings_timer,
                            timerText = Caption(),
                            timerSwitch = OnOff(SetTimerMode),
                            Icons.Timer
                        ),
                        SwitchRow(Keys.auto_play, autoPlaySwitch = OnOff(SetAutoPlayMode), Icons.Play)
                            .Hidden()
                    ),
                    developerSettings = Group(
                        Keys.settings_developer,
                        ExplainedRow(
                            Keys.settings_development,
                            Caption(Keys.settings_development_note),
                            developmentModeSwitch = OnOff(SetDevelopmentMode),
                            Icons.Code
                        ),
                        SwitchRow(
                            Keys.settings_testing,
                            testingSwitchController = OnOff(SetTestingMode),
                            Icons.Beaker
                        ),
                        SwitchRow(Keys.settings_logs, logsModeSwitch = OnOff(SetLogsMode), Icons.Bug),
                        MenuRow(Icons.ArrowDownload, Keys.outline_export, ExportOutline),
                        MenuRow(Icons.Delete, Keys.cache_clear, ClearCache)
                    ),
                    Group(
                        Keys.settings_support,
                        MenuRow(Icons.QuestionCircle, Keys.faq_title, OpenFaq),
                        MenuRow(Icons.Sparkle, Keys.release_notes_button, OpenReleaseNotes),
                        MenuRow(Icons.Chat, Keys.help, OpenHelp),
                        MenuRow(Icons.Star, Keys.rate, OpenRate),
                        MenuRow(Icons.DocumentText, Keys.terms, OpenTerms),
                        MenuRow(Icons.Shield, Keys.privacy, OpenPrivacy)
                    ),
                    aboutScreen = new AboutScreenController(new Node("About")),
                    Column(
                        Button(Keys.close_session, CloseSession, NiceButton.Style.Neutral, Icons.SignOut)
                            .Margin(new Insets(Bottom: Space.S)),
                        TextButton(Keys.delete_account, DeleteAccount, Tone.RedText),
                        Stack(userCurrentAppVersion = new VersionLine(Note().Centered()))
                            .AtLeast(height: Sizes.Target)
                            .OnClick(ClearStatistics)
                    )
                )
            ),
            commsRequest = new Errand(new Node("Communication")),
            deletion = new Errand(new Node("Deletion")),
            exports = new Node("Exports")
        );
    }

    /// <summary>
    /// Gives the icons of these rows one size and tone, so that the texts beside them line up.
    /// </summary>
    private static Node Tile(Sprite icon) => IconTile(icon, size: TileSize, iconTone: Tone.PrimaryText);

    /// <summary>
    /// The heading stays outside the card, with a small left margin; only the rows are padded and
    /// put on it. Rows can be listed one by one or passed as a collection.
    /// </summary>
    private static Node Group(string key, params IEnumerable<IElement> rows) =>
        Column(
            Space.S,
            Overline(key).Margin(new Insets(Left: Space.XS)),
            Column(Space.XS, rows).Padded(Space.L, Space.M).OnCard()
        );

    /// <summary>A switch's row with a line that explains it.</summary>
    private static Node ExplainedRow(string key, Label explanation, Switch control, Sprite icon)
    {
        var row = ListRow(Tile(icon), Column(Styled(TextType.Subtitle1, key), explanation), control);
        // Makes the whole row a target for the switch, so that a tap on the title or the
        // explanation flips it too.
        new Clickable(row).Clicked.Bind(control.Toggle);
        return row;
    }

    /// <summary>
    /// An index past the end gives null instead of throwing, as the layout asks for captions 0 and
    /// 1 however many languages there are. With "en" and "fr", 0 gives the English key and 1 falls
    /// to the last arm, which looks up the name for "fr"; with "en" alone, 1 gives null. The null
    /// arm must stay above the last one, whose "var" pattern matches null as well.
    /// </summary>
    private static Label? LanguageCaption(int index) =>
        Languages.ElementAtOrDefault(index) switch
        {
            null => null,
            "en" => Subheading(Keys.english),
            "es" => Subheading(Keys.spanish),
            var code => Subheading().Saying(i18n.GetLanguageName(code)),
        };
}
