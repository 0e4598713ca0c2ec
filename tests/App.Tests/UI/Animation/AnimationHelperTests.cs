/*
 * Checks the animation components: show and hide transitions, clips played on a node, named
 * animator states and the mixing of colours. Nodes are added under Home, and time moves only
 * through Step and StepSeconds, so a test can look at an animation halfway. Order is checked
 * through a log that the listeners and callbacks write to.
 */
namespace Core.Tests;

public class AnimationHelperTests : UiTest
{
    /// <summary>
    /// Listeners add "show" and "hide" when a transition begins, and callbacks add "shown" and
    /// "hidden" when one ends.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void AHideThatCutsAShowShortEndsAloneAndKeepsAnimatingUntilThen()
    {
        var animator = Animator();

        animator.DoShow(() => calls.Add("shown"));
        StepSeconds(Motion.Entrance / 2);
        animator.DoHide(() => calls.Add("hidden"));
        Assert.Equal(["show", "hide"], calls);
        // The interrupted show would have ended by now, yet its callback must stay silent and the
        // hide must still be running.
        StepSeconds(Motion.Entrance / 2);
        Assert.True(animator.isAnimating);
        StepSeconds(Motion.Entrance);

        Assert.Equal(["show", "hide", "hidden"], calls);
        Assert.Equal((false, false, 0f), (animator.isAnimating, animator.isVisible, animator.Node.Alpha));
    }

    /// <summary>
    /// From hidden, the listener and then the callback run. When already shown, the listener runs a
    /// second time but the caller's callback doesn't.
    /// </summary>
    [Theory]
    [InlineData(false, "show shown")]
    [InlineData(true, "show show")]
    public void ShowingWhatIsShownJumpsToTheEndWithoutTheCallersCallback(bool shownBefore, string expected)
    {
        var animator = Animator();
        if (shownBefore)
            animator.Show();

        animator.DoShowIfHide(() => calls.Add("shown"));
        StepSeconds(Motion.Entrance * 2);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal((true, 1f), (animator.isVisible, animator.Node.Alpha));
    }

    /// <summary>
    /// A different clip stops the running one, unless it is additive and both play. With neither
    /// flag the same clip is asked for again, and the tween already under way is kept.
    /// </summary>
    [Theory]
    [InlineData(false, true, "b", false)]
    [InlineData(true, true, "a b", true)]
    [InlineData(false, false, "a", true)]
    public void ANewClipOnAKeyReplacesTheOneThatRunsUnlessAdditive(
        bool additive,
        bool doItAgain,
        string played,
        bool firstRunsOn
    )
    {
        var target = Home.Node.Add(new Node("Target"));
        // A sorted set folds the many updates of a clip into one name and gives "a b" whichever
        // ran first.
        var seen = new SortedSet<string>();
        var first = Clip(seen, "a");
        var tween = first.DoAnimation(target);
        Step(3);
        // Forgets what the first clip did on its own, so that only updates after the second call
        // count.
        seen.Clear();

        var second = additive || doItAgain ? Clip(seen, "b") : first;
        second.DoAnimation(target, additive: additive, doItAgain: doItAgain);
        Step(3);

        Assert.Equal(played, string.Join(' ', seen));
        Assert.Equal(firstRunsOn, tween.IsPlaying);
    }

    [Fact]
    public void AStateRunsOnceAndSwitchesTheAnimatorOffWhileOneWithoutAClipLeavesItOn()
    {
        var animator = new Animator(Home.Node.Add(new Node("Pet")));
        animator.States["wave"] = new AnimationClip(0.5f, (node, t) => node.Alpha = t);

        var missing = animator.PlayAnim("nothing");
        // A missing state counts as done at once, so a caller that waits for it isn't held up.
        Assert.Equal((true, true), (missing.IsDone, animator.Enabled));

        var sequence = animator.PlayAnim(["wave", "wave"]);
        // Two runs of 0.5 seconds take 1 second: at 0.6 the second is still under way, and at 1.2
        // both are over.
        StepSeconds(0.6);
        Assert.False(sequence.IsDone);
        StepSeconds(0.6);

        Assert.Equal((true, false, 1f), (sequence.IsDone, animator.Enabled, animator.Node.Alpha));
    }

    [Fact]
    public void FourColoursAreMixedByTheirWeights()
    {
        var picture = Home.Node.Add(new Picture(new Node("Picture")));
        var mixer = new GraphicColorController(picture.Node);
        (mixer.firstColor, mixer.color1, mixer.color2, mixer.color3) = (
            Color.Black,
            Color.White,
            new Color(1, 0, 0),
            Color.Clear
        );
        (mixer.value1, mixer.value2, mixer.value3) = (0.5f, 2, 0.25f);
        Step();

        // Each colour is blended over the result so far. Half white over black gives 0.5 grey, the
        // weight 2 counts as 1 and gives full red, and a quarter of clear leaves 0.75 of both red
        // and alpha.
        Assert.Equal(new Color(0.75f, 0, 0, 0.75f), picture.Color);
    }

    private ShowHideAnimator Animator()
    {
        var animator = Home.Node.Add(
            new ShowHideAnimator(new Node("Shown"), Clips.Fade.Show, Clips.Fade.Hide)
        );
        animator.OnShow.Add(() => calls.Add("show"));
        animator.OnHide.Add(() => calls.Add("hide"));
        return animator;
    }

    /// <summary>
    /// Records its name at each update for one second and leaves the node alone, so the set shows
    /// which clips are running.
    /// </summary>
    private static AnimationClip Clip(ISet<string> seen, string name) => new(1, (_, _) => seen.Add(name));
}
