/*
 * Shows the learner's title, picture, level and progress as an overlay on the current screen. The
 * constructor builds the page and keeps the parts that change; Open remembers the screen below,
 * takes its bars and fills those parts from the stored user through Setup. Close gives the bars
 * back if that screen is still the current one. A tap on the level in the title bar runs Refresh,
 * which fetches the user again and replaces the stored record.
 */
namespace Core.Profile;

/// <summary>The learner's title, and how far they are from the next level.</summary>
public sealed class TitleScreenController : OverlayScreen
{
    private const float FillTime = 1;

    /// <summary>The diamond, which stands for the level wherever a level is shown.</summary>
    private const float LevelIcon = 48;

    private readonly ImagePlayer titleImage;
    private readonly Label titleText;
    private readonly Label level;
    private readonly Label levelNumber;
    private readonly Label levelInTop;
    private readonly PercentController levelController;

    /// <summary>The screen whose bars were taken away.</summary>
    private ScreenController? covered;

    /// <summary>
    /// The fields are assigned inside the layout expression, as each part is created, so a part
    /// that is moved must keep its assignment. Close serves both the title bar and the footer
    /// button.
    /// </summary>
    public TitleScreenController(Node node)
        : base(node) =>
        node.Add(
            Page(
                TitleBar(
                    Keys.your_title,
                    Close,
                    Row(
                            Row(
                                    Space.XS,
                                    Illustration(Icons.Colored.Premium, LevelIcon),
                                    levelInTop = Subheading().Saying("-").Tinted(Tone.PrimaryText).OneLine()
                                )
                                .Padded(Space.M, Space.XS)
                                .Filled(Tone.PrimarySlight, Radius.Round)
                        )
                        .AtLeast(height: Sizes.Target)
                        .Margin(new Insets(Right: Space.L))
                        .OnClick(UpdateUserProfile)
                ),
                ResultWords.ResultBody(
                    Stack(titleImage = WholePhoto().Sized(340))
                        .Filled(Tone.YellowSlight, Radius.Round)
                        .Outlined(Tone.Gold, Space.S)
                        .Sized(560)
                        .Placed(Align.Center),
                    titleText = Display()
                        .Plain()
                        .Tinted(Tone.PrimaryText)
                        .Centered()
                        .Margin(Insets.Symmetric(0, Space.L)),
                    Card(
                        Row(
                            Space.XL,
                            Stack(
                                    levelController = new PercentController(new Node("Ring"), stroke: 24),
                                    Column(
                                            level = Caption().Bold().Centered(),
                                            levelNumber = Display().Centered()
                                        )
                                        .Aligned(y: Align.Center)
                                )
                                .Sized(280),
                            Body(Keys.title_progress_hint).Share()
                        )
                    )
                ),
                Footer(Button(Keys.to_continue, Close))
            )
        );

    public override void Open()
    {
        // Remembered before the overlay opens, since Close compares it with the current screen to
        // decide who gets the bars.
        covered = ScreenManager.screenManager.currentScreen;
        Chrome.TopBar.TakeAndHide(this);
        Chrome.BottomBar.TakeAndHide(this);
        base.Open();
        // Without a user the page still opens, and a level that was never set keeps its "-".
        if (DataManager.user is { } user)
            Setup(user);
    }

    public override void Close()
    {
        // The bars go back under the lock of the screen below, which must be able to hide them when it leaves.
        if (covered is not null && covered == ScreenManager.screenManager.currentScreen)
        {
            // Shown in the name of the covered screen, not of this one. If the learner has moved
            // to another screen meanwhile, the bars are left as that screen has them.
            Chrome.TopBar.Show(covered);
            Chrome.BottomBar.Show(covered);
        }
        // Forgotten on closing, so the overlay does not hold on to a screen that it no longer
        // covers.
        covered = null;
        base.Close();
    }

    /// <summary>Refreshes the learner's record, and with it the level in the title bar.</summary>
    public void UpdateUserProfile() => StartRoutine(Refresh());

    /// <summary>
    /// Expects a user that is not null, which Open checks.
    /// </summary>
    private void Setup(UserModel user)
    {
        // The invariant culture keeps capitals the same on every device: under a Turkish one, "i"
        // would not become a plain "I".
        titleText.Text = user.title.ToUpperInvariant();
        level.Text = i18n.Translate(Keys.level).ToUpperInvariant();
        levelController.SetPercent(user.progress, fromOld: false, animate: true, FillTime);
        // The ring's number and the title bar's number are set together, so they agree when the
        // page opens.
        levelNumber.Text = levelInTop.Text = $"{user.level}";
        titleImage.Load(user.titleUrl);
    }

    /// <summary>
    /// Writes only the level in the title bar; the title, the picture and the ring keep what Setup
    /// gave them until the next opening.
    /// </summary>
    private IEnumerable<Wait> Refresh()
    {
        // Raised before the request and lowered in the finally block, so the flag covers the whole
        // wait.
        DataManager.IsUpdatingProfile = true;
        try
        {
            // Filled by the callback while the routine waits. If no reply is delivered it stays
            // null, and the stored user and the level are left alone.
            UserModel? user = null;
            yield return Repository.GetUser(
                this,
                DataManager.userId,
                reply => user = reply,
                RequestSettings.Background
            );
            // The learner may have signed out while the request was being repeated.
            if (user is not null && user.id == DataManager.userId)
                (DataManager.user, levelInTop.Text) = (user, $"{user.level}");
        }
        finally
        {
            // Runs after a reply, after an exception, and when the routine's enumerator is
            // disposed midway, so that an abandoned refresh does not leave the flag raised.
            DataManager.IsUpdatingProfile = false;
        }
    }
}
