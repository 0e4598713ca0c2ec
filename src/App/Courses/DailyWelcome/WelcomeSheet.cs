namespace Core.Courses;

/// <summary>What the two sheets that greet the learner share: a heading, the day's lesson, one button and the mascot.</summary>
public abstract class WelcomeSheet : OverlayScreen
{
    /// <summary>How long the closing waits for what leaves first.</summary>
    protected const float ExitTime = 0.2f;

    private const float PetSize = 400;
    private const float PetOverlap = 110;

    private readonly AssetSpawner petAssetSpawner;

    protected WelcomeSheet(Node node)
        : base(node)
    {
        var heading = Column(
            Space.S,
            mainText = Display().Plain().Centered(),
            secondaryText = Note().Centered()
        );
        var top = Stack(
            heading.Padded(Space.XXL, 0).Margin(new Insets(Top: Space.XXL)),
            IconButton(Icons.Dismiss, Close).Named(nameof(Close)).Pinned(1, 1, new Vector2(Space.L)),
            pet = Stack(petAssetSpawner = Pet(SpecificKeys.daily_welcome_screen_avatar, PetSize))
                .Sized(PetSize)
                .Pinned(0.5f, 1, new Vector2(0, PetSize - PetOverlap + Space.Gutter))
        );
        sheet = node.Add(
            Sheet(
                Backdrop(Close),
                top,
                Scroll(Middle = Column(Space.L, lesson = new DailyLessonCard(new Node("Lesson")))),
                mainButton = Button(null, null).MainAction()
            )
        );
    }

    /// <summary>Unlike <see cref="ScreenController.IsOpen"/>, false from the start of the closing.</summary>
    public bool isOpen { get; protected set; }

    protected static AnimationClip showPet => Clips.Pop.Show;

    protected static AnimationClip hidePet => Clips.Pop.Hide;

    /// <summary>The panel and its backdrop.</summary>
    protected Node sheet { get; }

    /// <summary>The column between the heading and the button.</summary>
    protected Node Middle { get; }

    protected Node pet { get; }

    protected Label mainText { get; }

    protected Label secondaryText { get; }

    protected DailyLessonCard lesson { get; }

    protected NiceButton mainButton { get; }

    public override void Open()
    {
        StopWaiting();
        HideAll();
        base.Open();
        petAssetSpawner.Instantiate();
        isOpen = true;
        StartRoutine(Setup());
    }

    public sealed override void Close()
    {
        if (!isOpen)
            return;
        isOpen = Node.Interactable = false;
        StopWaiting();
        StartRoutine(Leave());
    }

    public virtual void HideAll()
    {
        (mainText.Text, secondaryText.Text, pet.Alpha) = ("", "", 0);
        lesson.Hidden();
        mainButton.Hidden();
    }

    public void Restart()
    {
        StopAllRoutines();
        petAssetSpawner.Destroy();
    }

    protected abstract IEnumerable<Wait> Setup();

    /// <summary>Takes the sheet away, and ends by closing the screen.</summary>
    protected abstract IEnumerable<Wait> Leave();

    protected void PlayCloseTransition() => base.Close();

    protected override void OnHidden() => Restart();

    /// <summary>Makes the day's lesson the current one, and offers it.</summary>
    protected void OfferLesson(DailyWelcomeModel welcome, Action onStart)
    {
        DailyLesson.MakeCurrent(welcome);
        mainText.SetTranslate(Keys.welcome_back);
        secondaryText.Shown(true).SetTranslate(Keys.daily_lesson_ready);
        lesson.Show(welcome);
        ShowButton(i18n.Translate(Keys.start_now).Capitalize(), onStart);
    }

    protected void ShowButton(string label, Action action)
    {
        mainButton.onClick.RemoveAll();
        mainButton.onClick.Add(action);
        mainButton.Shown(true).text.Saying(label);
    }

    /// <summary>A late reply must not change the lesson in play.</summary>
    private void StopWaiting()
    {
        StopAllRoutines();
        Repository.Cancel(this);
    }
}
