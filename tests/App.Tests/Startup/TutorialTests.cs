namespace Core.Tests;

public sealed class TutorialTests : UiTest
{
    private const int Transition = 90;

    private readonly NiceButton plain;
    private readonly Canvas own;
    private readonly TutorialSceneClips tutorial;
    private int presses;

    public TutorialTests()
    {
        plain = Show(Button(Keys.accept, () => presses++));
        own = new Canvas(Show(Blank(100)));
        tutorial = new TutorialSceneClips(
            Home.Node,
            new Clip(
                "three",
                new TutorialFrame(Keys.tuto_courses_c1f1, PetType.MainUp, plain) { args = ["<b>{1}</b>"] },
                new TutorialFrame(Keys.yes, PetType.MainUp, own),
                new TutorialFrame(Keys.no, PetType.MainDown)
            ),
            new Clip("always", new TutorialFrame(Keys.cancel, PetType.ColoredDown)) { showAlways = true },
            new Clip("empty")
        );
    }

    private static TutorialScreenController Overlay => Screens.Tutorial;

    private static string Speech =>
        Overlay.Node.FindAllBelow<TutorialPet>().Single().Node.FindAllBelow<Label>().Single().Text;

    [Fact]
    public void A_clip_lifts_each_frames_targets_and_plays_once()
    {
        Start(0);
        Assert.StartsWith("Welcome to <b>{1}</b>!", Speech);
        Assert.Equal(100, plain.Node.Get<Canvas>()?.SortOrder);

        Advance();
        Assert.Null(plain.Node.Get<Canvas>());
        Assert.Equal(100, own.SortOrder);
        Assert.DoesNotContain("Hiding pet", Logged(LogLevel.Info));

        Advance();
        Assert.True(own is { IsDestroyed: false, SortOrder: null });
        Assert.True(tutorial.ShouldShow(0));

        Advance();
        Start(0);
        Assert.False(Overlay.IsOpen);
        Assert.Equal(0, presses);
    }

    [Fact]
    public void Presses_while_a_pet_comes_or_goes_skip_no_frame()
    {
        tutorial.StartTutorialClip(0);
        Step(20);
        Advance();
        Assert.Equal(0, Overlay.showingFrame);
        Advance();
        Assert.Equal(1, Overlay.showingFrame);

        Tap(plain);
        Advance();
        Assert.Equal(i18n.Translate(Keys.no), Speech);
    }

    [Fact]
    public void A_clip_that_is_dropped_leaves_the_presses_to_the_one_that_plays()
    {
        tutorial.StartTutorialClip(0);
        Start(1);
        Advance();
        Assert.Equal(i18n.Translate(Keys.yes), Speech);
    }

    [Fact]
    public void Only_the_clip_that_plays_can_be_terminated()
    {
        tutorial.TerminateTutorial(0);
        Start(1);
        tutorial.TerminateTutorial(0);
        Advance();
        tutorial.TerminateTutorial(0);
        Step(Transition);
        Assert.True(tutorial.ShouldShow(0));
        Assert.False(Overlay.IsOpen);

        Start(0);
        tutorial.TerminateTutorial(0);
        Step(Transition);
        Assert.False(tutorial.ShouldShow(0));
        Assert.False(Overlay.IsOpen);
    }

    [Fact]
    public void A_clip_shown_always_starts_again_even_while_the_overlay_closes()
    {
        Start(1);
        Tap(plain);
        Step(22);
        tutorial.StartTutorialClip("always");
        Step(Transition);
        Assert.Equal(i18n.Translate(Keys.cancel), Speech);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(Transition, true)]
    [InlineData(Transition, false)]
    public void A_clip_whose_screen_goes_stays_unwatched(int frames, bool replaced)
    {
        tutorial.StartTutorialClip(0);
        Step(frames);
        if (replaced)
            AddScreen(new BlankScreen(new Node("Next")), ScreenType.Primary).Open();
        else
            Home.Close();
        Assert.False(Overlay.IsOpen);
        Assert.Null(plain.Node.Get<Canvas>());

        Step(Transition);
        Start(0);
        Assert.StartsWith("Welcome", Speech);
    }

    [Fact]
    public void An_unknown_or_empty_clip_shows_and_stores_nothing()
    {
        tutorial.StartTutorialClip("unknown");
        tutorial.TerminateTutorial(7);
        Start(7);
        Start(2);
        Assert.False(Overlay.IsOpen);
        Assert.DoesNotContain("empty", DataManager.tutos.clipsInfo.Keys);
    }

    [Fact]
    public void Buttons_under_the_clips_own_hide_unless_they_hold_its_target()
    {
        var bare = Show(Button(Keys.cancel, () => { }));
        var holder = Show(Button(Keys.yes, () => { }));
        var inner = new Node("Inner");
        holder.Node.Add(inner);
        foreach (var button in new[] { bare, holder })
        {
            button.Node.Layout.Ignore = true;
            button.Node.SetAnchors(Vector2.Zero, Vector2.One);
        }
        var clips = new TutorialSceneClips(
            Home.Node,
            new Clip(
                "covered",
                new TutorialFrame(Keys.no, PetType.MainDown),
                new TutorialFrame(Keys.yes, PetType.MainDown, inner)
            )
        );

        clips.StartTutorialClip(0);
        Step(Transition);
        Assert.Equal((0f, 0f), (bare.Node.Alpha, holder.Node.Alpha));

        Tap(bare);
        Step(Transition);
        Assert.Equal((0f, 1f), (bare.Node.Alpha, holder.Node.Alpha));

        Tap(bare);
        Step(Transition);
        Assert.Equal((1f, 1f), (bare.Node.Alpha, holder.Node.Alpha));
    }

    private void Start(int index)
    {
        tutorial.StartTutorialClip(index);
        Step(Transition);
    }

    private void Advance()
    {
        Tap(plain);
        Step(Transition);
    }
}
