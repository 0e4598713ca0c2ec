/*
 * Builds the profile page: a card with the learner's details, two banners, a grid of shortcuts,
 * and two tabs for achievements and the leaderboard. The constructor first makes these blocks,
 * then puts them into one outer scroll, and last wires up what needs finished nodes, namely the
 * scroll handlers, the tab animation and the tutorial. Many labels start blank, and their nodes
 * are kept in fields to be filled later. Both tab lists scroll on their own inside the outer
 * scroll, so scrolling has to be passed between them.
 */
namespace Core.Profile;

public sealed partial class ProfileScreenController
{
    private const float AvatarSize = 200;
    private const float ShortcutIcon = 80;

    /// <summary>Three to a row leave room for the longest Spanish and Portuguese names on one line.</summary>
    private const int ShortcutColumns = 3;

    /// <summary>
    /// The common padding of the page's blocks. Uses of it change single sides with a
    /// with-expression, so a new gutter here moves the card, the dropdown and both lists together.
    /// </summary>
    private static readonly Insets ListPadding = new(Space.Gutter, Space.M, Space.Gutter, Space.L);

    /// <summary>
    /// Handed to the object pool by AddAchievement, which uses it to produce tiles for the
    /// achievement rows.
    /// </summary>
    private readonly ITemplate<AchievementItem> achievementTemplate = Template(row => new AchievementItem(
        row
    ));
    private readonly ITemplate<LeaderboardItem> leaderboardTemplate = Template(row => new LeaderboardItem(
        row
    ));
    private readonly ScrollView viewRect;
    private readonly ImagePlayer userImage;
    private readonly Label userName;
    private readonly Label userPoints;
    private readonly Label userTitle;
    /// <summary>
    /// Wraps the whole title chip, so that ShowUserInfo can hide icon, colour and text together for
    /// a learner without a title.
    /// </summary>
    private readonly Clickable titleButton;
    private readonly Label profileCompletionText;
    private readonly Slider profileCompletionSlider;
    private readonly Node anonymousRect;
    private readonly AssetSpawner inviteIcon;
    private readonly Label inviteBody;
    private readonly NiceButton inviteButton;
    private readonly NiceButton reviewButton;
    private readonly NiceButton vCardButton;
    private readonly NiceButton failureButton;
    private readonly NiceButton premiumLessonsButton;
    private readonly NiceButton collegesButton;
    /// <summary>
    /// Holds the tab bar and both lists. The animator is created on this node, so it must have been
    /// assigned by then.
    /// </summary>
    private readonly Node tabViewRect;
    private readonly Label achievementsText;
    private readonly Label leaderboardText;
    /// <summary>
    /// The coloured marker under the tab captions, lying in a strip as wide as the tab bar's
    /// content.
    /// </summary>
    private readonly Node selectedRect;
    private readonly Animator infoAnimator;
    private readonly ScrollView achievementsRect;
    private readonly MultiLayoutGroup achievementLayoutGroup;
    private readonly NiceDropdown leaderboardDropdown;
    private readonly ScrollView leaderboardScrollRect;
    private readonly MultiLayoutGroup leaderboardLayoutGroup;
    private readonly RectTriggerHandler leaderTrigger;
    private readonly LoaderAnimator loader;
    private readonly TutorialSceneClips tutorialClips;

    /// <summary>
    /// The order matters: many fields are assigned inside the building expressions, so a line that
    /// uses one must come after the expression that sets it.
    /// </summary>
    public ProfileScreenController(Node node)
        : base(node)
    {
        // The card has separate targets: the avatar opens the avatar choice, the title chip opens
        // the titles, the icon button shares the picture, and the lower row opens the details.
        var card = Card(
            Row(
                Space.L,
                Stack(userImage = Portrait(AvatarSize), EditMark())
                    .Named("Avatar")
                    .OnClick(OpenAvatarScreen)
                    .TabStop(Radius.Round),
                Column(
                        Space.XS,
                        userName = Title().Plain().Tinted(Tone.PrimaryText).Shrinking(lines: 2),
                        Row(
                            Space.S,
                            Illustration(Icons.Colored.Star, 52),
                            userPoints = Strong(),
                            Note(Keys.points)
                        ),
                        titleButton = Stack(
                                Chip(
                                    userTitle = Caption().Bold().Plain(),
                                    Tone.YellowSlight,
                                    Tone.YellowText,
                                    Icons.Crown
                                )
                            )
                            .Padded(0, Space.XS)
                            .Placed(Align.Start)
                            .OnClick(() => Screens.Title.Open())
                            .TabStop(Radius.Round)
                    )
                    .Share(),
                IconButton(Icons.Share, ShareProfilePicture).Named("ShareProfile")
            ),
            ListRow(
                    null,
                    Column(
                        Space.S,
                        profileCompletionText = Subheading(),
                        profileCompletionSlider = Meter(Tone.Green)
                    ),
                    Icon(Icons.ChevronRight, Tone.Disabled, 48)
                )
                .AtLeast(height: Sizes.Target)
                .Named("Details")
                .OnClick(OpenUserDetailScreen)
                .TabStop(Radius.Control)
        );
        // Its node is kept in a field, so the banner as a whole can be reached after construction.
        // The invitation below is a local, and just its picture, words and button are kept.
        anonymousRect = Banner(
            Tone.AccentSlight,
            Axo(Mascot.Wave, 220),
            Subheading(Keys.anonymous_to_join_message),
            Button(Keys.join_now, OpenSignIn, NiceButton.Style.Accent)
        );
        // The button is made without a caption because ShowUserInfo chooses it, from the server's
        // offer or from the translations.
        var invitation = Banner(
            Tone.PrimarySlight,
            inviteIcon = Pet(SpecificKeys.profile_screen_invite_avatar, 220),
            inviteBody = Subheading().Plain(),
            inviteButton = Button(null, InviteFriends)
        );
        // Seven shortcuts in three columns fill rows of 3, 3 and 1. Five are kept in fields for
        // later access; the statistics and notes shortcuts need none here.
        var shortcuts = Grid(
            ShortcutColumns,
            Space.S,
            Shortcut(Icons.Colored.DataTrending, Keys.stats_button, OpenStats),
            reviewButton = Shortcut(Icons.Colored.History, Keys.review_button, OpenPracticeReviews),
            failureButton = Shortcut(
                Icons.Colored.LightbulbCheckmark,
                Keys.failed_questions_button,
                OpenFailureQuestions
            ),
            vCardButton = Shortcut(Icons.Colored.BookOpen, Keys.vocabulary, OpenVCards),
            Shortcut(Icons.Colored.Notebook, Keys.question_notes_screen, OpenQuestionNotes),
            premiumLessonsButton = Shortcut(
                Icons.Colored.Premium,
                Keys.premium_lessons,
                OpenPremiumLessonsScreen
            ),
            collegesButton = Shortcut(Icons.Colored.BuildingGovernment, Keys.colleges, OpenCollegesScreen)
        );
        // The captions are created blank and kept as achievementsText and leaderboardText. The
        // marker is a child of the outline strip, so it moves against that background.
        var tabBar = Column(
                Row(
                    Tab(achievementsText = Subheading(), ViewAllAchievementButton),
                    Tab(leaderboardText = Subheading(), ViewAllLeaderboardButton)
                ),
                Area(selectedRect = Patch(Tone.Primary, Radius.Round).Node)
                    .Filled(Tone.Outline, Radius.Round)
                    .High(Space.XS)
            )
            .Padded(Space.Gutter, 0);
        // This list has a hint of its own for the empty state; the leaderboard's rows are created
        // without one.
        achievementsRect = Scroll(
            Column(achievementLayoutGroup = ItemRows(Space.S, Mascot.Medal, Keys.achievements_empty_hint))
                .Padded(ListPadding)
        );
        // The dropdown stands outside the leaderboard's scroll, so it stays in place while the
        // rows move. The spinner starts hidden, and ShowLeaderboardProcess switches it.
        var leaderboardRect = Column(
            Space.XS,
            leaderboardDropdown = Dropdown(LeaderboardDropdownOnValueChangedHandler)
                .Margin(ListPadding with { Bottom = 0 }),
            leaderboardScrollRect = Scroll(
                Column(leaderboardLayoutGroup = ItemRows(Space.XS, Mascot.Heart))
                    .Padded(ListPadding with { Top = Space.S })
            ),
            loader = Spinner().Pinned(0.5f, 1, new Vector2(0, -2 * Sizes.Button)).Hidden()
        );
        // Assigns viewRect and tabViewRect while it assembles the page, so the wiring below cannot
        // move above it. The two lists share one Area, and the animator's states change between
        // them.
        node.Add(
            TabPage(
                viewRect = Scroll(
                    Column(
                        Column(Space.M, card, anonymousRect, invitation, shortcuts)
                            .Padded(ListPadding with { Top = Space.L, Bottom = Space.S }),
                        tabViewRect = Column(tabBar, Area(achievementsRect, leaderboardRect).Grow())
                    )
                )
            )
        );

        // Refits the tabs whenever the outer scroll reports a change; the reported position itself
        // is not needed.
        viewRect.Changed.Bind(_ => FitTabs());
        leaderTrigger = RowWatcher(leaderboardScrollRect);
        // No field keeps the handler: it is given the list's content node when constructed. When
        // TryTurnPage returns true, the wheel turn is used up for the list; when it returns false,
        // the page around it may scroll.
        _ = new WheelPastEnd(leaderboardScrollRect, TryTurnPage);
        infoAnimator = new Animator(tabViewRect);
        // Idle has the same end as ShowLeaderboardTab, the leaderboard in view, but gets there in
        // no time, so the page can start on that tab without a visible change.
        infoAnimator.States[Idle] = Swap(achievementsRect.Node, leaderboardRect, 0);
        infoAnimator.States[ShowLeaderboardTab] = Swap(achievementsRect.Node, leaderboardRect, MarkerTime);
        // The same swap with its two nodes exchanged. A third tab would need more than this, as
        // each state names just one node to leave and one to show.
        infoAnimator.States[ShowAchievementsTab] = Swap(leaderboardRect, achievementsRect.Node, MarkerTime);
        // Matches the Idle state, which has the leaderboard in view.
        PlaceMarker(LeaderboardSide);
        // The frames point at nodes, and the invitation and the shortcuts exist as locals alone,
        // so the clips have to be made before the constructor ends.
        tutorialClips = new TutorialSceneClips(
            node,
            new Clip(
                ClipNames.Achievements,
                new TutorialFrame(Keys.tuto_profile_c1f1, PetType.MainUp, achievementsText)
            ),
            new Clip(
                ClipNames.Profile,
                new TutorialFrame(Keys.tuto_profile_c2f1, PetType.MainDown, invitation),
                new TutorialFrame(Keys.tuto_profile_c2f2, PetType.MainUp, shortcuts)
            )
        );
    }

    /// <summary>
    /// Gives both banners one shape, with the picture beside a column of words and button. The
    /// picture may be any element, and the caller keeps its own references to what it passes in.
    /// </summary>
    private static Node Banner(Tone tone, IElement picture, Label words, NiceButton button) =>
        Row(Space.M, picture, Column(Space.S, words, button.High(Sizes.Target)).Share())
            .Padded(Space.L, Space.M)
            .Filled(tone, Radius.Card);

    /// <summary>
    /// The key serves as caption and as node name, so the name does not change with the language.
    /// </summary>
    private static NiceButton Shortcut(Sprite icon, string key, Action? onClick) =>
        Raised(
                Column(
                        Space.XS,
                        Illustration(icon, ShortcutIcon),
                        Caption(key).Bold().Centered().Shrinking(lines: 2)
                    )
                    .Aligned(y: Align.Center)
                    .Padded(Space.M, Space.M),
                onClick
            )
            .Named(key);

    /// <summary>
    /// Both tabs ask for the same share of the row, so they come out equally wide whatever the
    /// length of their captions.
    /// </summary>
    private static Clickable Tab(Label caption, Action onClick) =>
        Stack(caption.Centered().Shrinking(lines: 1))
            .High(Sizes.Target)
            .Share()
            .OnClick(onClick)
            .TabStop(Radius.Control);
}
