/*
 * Checks tutorial clips, whose frames show a speaking pet over the page and can lift targets above
 * the shade. TutorialSceneClips starts and ends clips by index or name, and the shared Tutorial
 * overlay plays them one at a time. Start and Advance run enough frames for a pet to come or go,
 * since presses during that time are ignored; tests of that in-between state step fewer frames
 * themselves. The layout tests build their own clips and compare rectangles on the canvas.
 */
namespace Core.Tests;

public sealed class TutorialTests : UiTest
{
    /// <summary>
    /// Counted in frames. It has to outlast the coming and going of a pet, or the next press would
    /// be ignored.
    /// </summary>
    private const int Transition = 90;

    private readonly NiceButton plain;
    private readonly Canvas own;
    private readonly TutorialSceneClips tutorial;
    private int presses;

    /// <summary>
    /// The two targets differ on purpose: plain has no canvas, so lifting must add one and take it
    /// away again, while own brings a canvas that must survive. The clips are addressed by
    /// position: 0 is "three", 1 is "always", 2 is "empty".
    /// </summary>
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

    /// <summary>
    /// Single makes this throw unless there is exactly one pet with one label, so a pet left behind
    /// by an earlier frame is noticed too.
    /// </summary>
    private static string Speech =>
        Overlay.Node.FindAllBelow<TutorialPet>().Single().Node.FindAllBelow<Label>().Single().Text;

    [Fact]
    public void A_clip_lifts_each_frames_targets_and_plays_once()
    {
        Start(0);
        // The argument itself looks like a placeholder and must come through as it is, without
        // being filled in again.
        Assert.StartsWith("Welcome to <b>{1}</b>!", Speech);
        Assert.Equal(100, plain.Node.Get<Canvas>()?.SortOrder);

        Advance();
        // The canvas was added just for the lift, so it goes with the frame, while the next
        // frame's target is raised on its own canvas.
        Assert.Null(plain.Node.Get<Canvas>());
        Assert.Equal(100, own.SortOrder);
        Assert.DoesNotContain("Hiding pet", Logged(LogLevel.Info));

        Advance();
        Assert.True(own is { IsDestroyed: false, SortOrder: null });
        // The last frame is still showing, so the clip does not yet count as seen. The next press
        // ends it, and the second start then opens nothing.
        Assert.True(tutorial.ShouldShow(0));

        Advance();
        Start(0);
        Assert.False(Overlay.IsOpen);
        // Pressing the bubble must not reach the lifted button beneath the overlay.
        Assert.Equal(0, presses);
    }

    [Fact]
    public void Presses_while_a_pet_comes_or_goes_skip_no_frame()
    {
        tutorial.StartTutorialClip(0);
        // After 20 frames the pet is still on its way, so the press in Advance is ignored and the
        // clip stays on frame 0.
        Step(20);
        Advance();
        Assert.Equal(0, Overlay.showingFrame);
        Advance();
        Assert.Equal(1, Overlay.showingFrame);

        // The second press falls while the pet is leaving. If it counted as well, the clip would
        // run past its third frame and end.
        Tap(Bubble);
        Advance();
        Assert.Equal(i18n.Translate(Keys.no), Speech);
    }

    [Fact]
    public void A_lifted_target_does_its_own_and_moves_on_and_a_press_elsewhere_does_nothing()
    {
        // It counts down where plain counts up, so a press that slipped through the shade would
        // show as -1.
        var elsewhere = Button(Keys.cancel, () => presses--);
        Home.Node.Add(Column(elsewhere).Aligned(y: Align.End));
        Start(0);
        Tap(elsewhere);
        Step(Transition);
        Assert.Equal((0, 0), (presses, Overlay.showingFrame));

        // A lifted button runs its own action and also moves the clip on, so one tap changes both
        // numbers.
        Tap(plain);
        Step(Transition);
        Assert.Equal((1, 1), (presses, Overlay.showingFrame));
        Tap(ContinueButton);
        Step(Transition);
        Assert.Equal(2, Overlay.showingFrame);
    }

    [Theory]
    [InlineData(PetType.MainUp, Align.Start)]
    [InlineData(PetType.MainDown, Align.End)]
    [InlineData(PetType.ColoredDown, Align.End)]
    public void A_bubble_leaves_what_it_points_at_in_view(PetType pet, Align end)
    {
        var target = Blank(200).Named("Target");
        Home.Node.Add(Column(target).Aligned(y: end).Padded(new Insets(0, Sizes.TopBar, 0, Sizes.BottomBar)));
        var speech = SpeechPointingAt(target, pet);
        Assert.False(speech.Overlaps(target.CanvasRect), $"{speech} covers {target.CanvasRect}");
    }

    [Theory]
    [InlineData(PetType.MainUp)]
    [InlineData(PetType.MainDown)]
    public void The_speech_leaves_the_heading_over_a_target_in_view_too(PetType pet)
    {
        // The heading heads the page, the target stands at its foot: neither end is free, the room between is.
        var heading = Display(Keys.shared_content).Named("Heading");
        var target = Blank(200).Named("Target");
        Home.Node.Add(
            Column(Space.M, heading, Spacer(), target).Padded(new Insets(0, Sizes.TopBar, 0, Sizes.BottomBar))
        );
        var speech = SpeechPointingAt(target, pet);
        // The speech must clear both rectangles; moving it off the target and onto the heading
        // would not do.
        foreach (var kept in new[] { heading.Node.CanvasRect, target.CanvasRect })
            Assert.False(speech.Overlaps(kept), $"{speech} covers {kept}");
    }

    /// <summary>Where the coach's bubble and its Continue stand on a frame that points at <paramref name="target"/>.</summary>
    private Rect SpeechPointingAt(Node target, PetType pet)
    {
        // The target has just been added, so a frame is run to lay it out before the clip measures
        // it.
        Step();
        new TutorialSceneClips(
            Home.Node,
            new Clip("pointing", new TutorialFrame(Keys.yes, pet, target))
        ).StartTutorialClip(0);
        Step(Transition);
        // The union also takes in the space between the bubble and the button, so a target showing
        // through there would count as covered.
        return Bubble.Node.CanvasRect.Union(ContinueButton.Node.CanvasRect);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ring_stays_in_the_window_and_around_its_target(bool wholePage)
    {
        var target = Blank(200).Named("Target");
        if (wholePage)
            target.Layout.Ignore = true;
        Home.Node.Add(
            wholePage ? target.Covering() : Column(target).Aligned(y: Align.Center).Padded(Space.Gutter, 0)
        );
        Step();
        new TutorialSceneClips(
            Home.Node,
            new Clip("ringed", new TutorialFrame(Keys.yes, PetType.MainUp, target))
        ).StartTutorialClip(0);
        Step(Transition);
        var window = Overlay.Node.CanvasRect;
        // Through a whole pulse, at its widest too.
        for (var frame = 0; frame < Transition; frame += 7)
        {
            // Thirteen samples, seven frames apart, span 91 frames.
            Step(7);
            var ring = Overlay
                .Node.FindAllBelow<Box>()
                .Single(box => box.Node.Name == "Ring")
                .Node.CanvasRect;
            Assert.True(Within(ring, window), $"{ring} runs off {window}");
            // A target that fills the page leaves no room around it, so there the ring has to lie
            // inside. Otherwise it has to enclose the target.
            Assert.True(
                wholePage ? Within(ring, target.CanvasRect) : Within(target.CanvasRect, ring),
                $"{ring} is not where {target.CanvasRect} is"
            );
        }

        // Touching edges count as inside. Y grows upwards, so the bottom is the smaller value.
        static bool Within(Rect inner, Rect outer) =>
            inner.Left >= outer.Left
            && inner.Right <= outer.Right
            && inner.Bottom >= outer.Bottom
            && inner.Top <= outer.Top;
    }

    /// <summary>
    /// A strip of chips that runs off the window: its ring ends in the gap before the chip that the window cuts, which
    /// fades as if the shade lay over it, and gets its look back however the frame ends.
    /// </summary>
    [Theory]
    [InlineData("next frame")]
    [InlineData("skipped")]
    [InlineData("screen replaced")]
    public void A_chip_cut_by_the_window_is_left_out_of_the_ring_and_faded_until_the_frame_ends(string end)
    {
        var window = Home.Node.CanvasRect;
        var strip = new Node("Strip");
        var (whole, cut) = (Button(Keys.yes, () => { }), Button(Keys.no, () => { }));
        var middle = window.Center.Y;
        // The strip ends 300 beyond the window's right edge. The first chip lies wholly inside the
        // window, and the second is 400 wide with half of it past the edge.
        var stripPlace = Rect.Between(
            new(window.Left + 100, middle - 70),
            new(window.Right + 300, middle + 70)
        );
        Place(strip, window, stripPlace);
        Place(
            whole.Node,
            stripPlace,
            Rect.Between(new(window.Left + 120, middle - 60), new(window.Left + 420, middle + 60))
        );
        Place(
            cut.Node,
            stripPlace,
            Rect.Between(new(window.Right - 200, middle - 60), new(window.Right + 200, middle + 60))
        );
        Home.Node.Add(strip);
        strip.AddAll(whole, cut);
        Step();
        var clips = new TutorialSceneClips(
            Home.Node,
            new Clip(
                "strip",
                new TutorialFrame(Keys.yes, PetType.MainUp, strip),
                new TutorialFrame(Keys.no, PetType.MainUp)
            )
        );
        clips.StartTutorialClip(0);
        Step(Transition);

        var ring = Overlay.Node.FindAllBelow<Box>().Single(box => box.Node.Name == "Ring").Node.CanvasRect;
        Assert.True(
            ring.Right > whole.Node.CanvasRect.Right && ring.Right < cut.Node.CanvasRect.Left,
            $"{ring} does not end between {whole.Node.CanvasRect} and {cut.Node.CanvasRect}"
        );
        Assert.Equal(1f, whole.Node.Alpha);
        Assert.True(cut.Node.Alpha < 1, "the chip left outside the ring is not faded");

        // The three ways out are separate paths through the overlay, and each has to give the
        // faded chip its alpha back. CloseAtOnce gets a single frame, as it has no transition to
        // wait for.
        switch (end)
        {
            case "next frame":
                Advance();
                break;
            case "skipped":
                Overlay.TakeBackKey();
                Step(Transition);
                break;
            default:
                Overlay.CloseAtOnce();
                Step();
                break;
        }
        Assert.Equal((1f, 1f), (whole.Node.Alpha, cut.Node.Alpha));

        // Takes the node out of the layout and pins it to the parent's lower left corner. With
        // anchors and pivot at zero, its position is the difference of the two lower left corners,
        // so places can be given in canvas coordinates.
        static void Place(Node node, Rect parent, Rect place)
        {
            node.Layout.Ignore = true;
            node.SetAnchors(Vector2.Zero, Vector2.Zero);
            (node.Pivot, node.Size) = (Vector2.Zero, place.Size);
            node.AnchoredPosition = place.Min - parent.Min;
        }
    }

    [Fact]
    public void A_clip_that_is_dropped_leaves_the_presses_to_the_one_that_plays()
    {
        tutorial.StartTutorialClip(0);
        // Clip 0 is already playing, so this start is the one that is dropped. The press
        // afterwards has to bring the second frame of clip 0, not act on clip 1.
        Start(1);
        Advance();
        Assert.Equal(i18n.Translate(Keys.yes), Speech);
    }

    [Fact]
    public void Only_the_clip_that_plays_can_be_terminated()
    {
        // Nothing is playing yet, so this must not mark the clip as seen. The same call is
        // repeated while another clip plays and after that one has ended.
        tutorial.TerminateTutorial(0);
        Start(1);
        tutorial.TerminateTutorial(0);
        Advance();
        tutorial.TerminateTutorial(0);
        Step(Transition);
        Assert.True(tutorial.ShouldShow(0));
        Assert.False(Overlay.IsOpen);

        Start(0);
        // Now the clip is the one playing, so ending it early closes the overlay and counts it as
        // seen.
        tutorial.TerminateTutorial(0);
        Step(Transition);
        Assert.False(tutorial.ShouldShow(0));
        Assert.False(Overlay.IsOpen);
    }

    [Fact]
    public void A_clip_shown_always_starts_again_even_while_the_overlay_closes()
    {
        Start(1);
        Tap(Bubble);
        // The tap ended the clip's one frame, and 22 frames later the overlay is still closing.
        // The new start must not be lost or closed along with it.
        Step(22);
        tutorial.StartTutorialClip("always");
        Step(Transition);
        Assert.Equal(i18n.Translate(Keys.cancel), Speech);
    }

    /// <summary>
    /// Five frames catch the pet while it is still coming, and a full transition catches the frame
    /// at rest.
    /// </summary>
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
        // No frame is run in between: the overlay must close and put the target down together with
        // its screen.
        Assert.False(Overlay.IsOpen);
        Assert.Null(plain.Node.Get<Canvas>());

        Step(Transition);
        // The clip was cut off, not finished, so it must be due again and begin at its first
        // frame.
        Start(0);
        Assert.StartsWith("Welcome", Speech);
    }

    [Fact]
    public void An_unknown_or_empty_clip_shows_and_stores_nothing()
    {
        tutorial.StartTutorialClip("unknown");
        tutorial.TerminateTutorial(7);
        // An index beyond the three clips is ignored like an unknown name. Index 2 exists but has
        // no frames, so it must not be stored as seen either.
        Start(7);
        Start(2);
        Assert.False(Overlay.IsOpen);
        Assert.DoesNotContain("empty", DataManager.tutos.clipsInfo.Keys);
    }

    [Fact]
    public void Buttons_mostly_under_the_clips_own_hide_and_larger_ones_that_it_crosses_stay()
    {
        // The page-filling ones keep the speech at the foot wherever the target stands; the bare one lies where the
        // clip's button then stands.
        var bare = Button(Keys.cancel, () => { });
        var crossed = Button(Keys.no, () => { });
        var holder = Button(Keys.yes, () => { });
        var inner = new Node("Inner");
        holder.Node.Add(inner);
        // With anchors from zero to one, crossed and holder each fill the page and inner fills
        // holder, so the clip's button crosses them but covers just a small part.
        foreach (var node in new[] { crossed.Node, holder.Node, inner })
        {
            node.Layout.Ignore = true;
            node.SetAnchors(Vector2.Zero, Vector2.One);
        }
        Home.Node.AddAll(crossed, holder);
        Step();
        var clips = new TutorialSceneClips(
            Home.Node,
            new Clip("probe", new TutorialFrame(Keys.no, PetType.MainDown)),
            new Clip(
                "covered",
                new TutorialFrame(Keys.no, PetType.MainDown),
                new TutorialFrame(Keys.yes, PetType.MainDown, inner)
            )
        );
        // The probe clip is played first to learn where the Continue button comes to stand. It is
        // ended before the bare button is put in that very place.
        clips.StartTutorialClip(0);
        Step(Transition);
        var place = ContinueButton.Node.CanvasRect;
        Advance();
        bare.Node.Layout.Ignore = true;
        bare.Node.SetAnchors(Vector2.Zero, Vector2.Zero);
        (bare.Node.Pivot, bare.Node.Size) = (Vector2.Zero, place.Size);
        bare.Node.AnchoredPosition = place.Min - Home.Node.CanvasRect.Min;
        Home.Node.Add(bare);
        Step();

        clips.StartTutorialClip(1);
        Step(Transition);
        // An alpha of 0 means hidden. The bare button lies wholly under the clip's own, and the
        // two larger ones must stay visible.
        Assert.Equal((0f, 1f, 1f), (bare.Node.Alpha, crossed.Node.Alpha, holder.Node.Alpha));

        // The second frame points at a node inside holder. The bare button must stay hidden across
        // the change of frame and return when the clip ends.
        Advance();
        Assert.Equal((0f, 1f, 1f), (bare.Node.Alpha, crossed.Node.Alpha, holder.Node.Alpha));

        Advance();
        Assert.Equal((1f, 1f, 1f), (bare.Node.Alpha, crossed.Node.Alpha, holder.Node.Alpha));
    }

    private void Start(int index)
    {
        tutorial.StartTutorialClip(index);
        Step(Transition);
    }

    /// <summary>
    /// On a clip's last frame this press ends the clip, after which Bubble and Speech would find no
    /// pet.
    /// </summary>
    private void Advance()
    {
        Tap(Bubble);
        Step(Transition);
    }

    private static TutorialPet Bubble => Overlay.Node.FindAllBelow<TutorialPet>().Single();

    /// <summary>
    /// Found by its node name, which is the translation key and not the text shown, so the language
    /// does not matter.
    /// </summary>
    private static NiceButton ContinueButton =>
        Overlay.Node.FindAllBelow<NiceButton>().Single(button => button.Node.Name == Keys.btn_continue);
}
