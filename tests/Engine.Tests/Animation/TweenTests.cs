/*
 * Checks tweens, sequences and animators by stepping the stage a fixed number of frames, sixty to
 * the second, and looking at what has happened by then. Set keeps the latest value, and Note makes
 * callbacks that add a name to calls, so that both the number and the order of callbacks can be
 * compared.
 */
namespace Quorvel.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly List<string> calls = [];
    /// <summary>
    /// Starts as no number, so that a tween that has set nothing yet can be told from one that has
    /// set 0.
    /// </summary>
    private float value = float.NaN;

    [Fact]
    public void A_tween_first_sets_at_the_next_update_eases_out_and_ends_exactly()
    {
        Tween.Value(0.1f, 0.7f, 0.5f, Set).OnComplete(Note("a")).OnComplete(Note("b")).OnKill(Note("gone"));
        Assert.True(float.IsNaN(value));
        Step(15);
        // Half the time covers three quarters of the way when easing out: 0.1 + 0.6 * 0.75 = 0.55.
        Assert.Equal(0.55f, value, 0.001f);
        Step(15);
        Assert.Equal(0.7f, value);
        Assert.Equal(["a", "b", "gone"], calls);
    }

    /// <summary>
    /// After 10 frames of delay a loop takes 30. Frame 45 is thus 5 frames into the second loop, at
    /// 1/6, or at 5/6 when that loop runs backwards.
    /// </summary>
    [Theory]
    [InlineData(false, 25, 0.5f)]
    [InlineData(false, 45, 1 / 6f)]
    [InlineData(true, 45, 5 / 6f)]
    [InlineData(true, 200, 0)]
    public void Delay_and_loops(bool thereAndBack, int frames, float expected)
    {
        Tween.Value(0, 1, 0.5f, Set).Eased(Ease.Linear).Delayed(10 * Time.Delta).Looped(2, thereAndBack);
        Step(frames);
        Assert.Equal(expected, value, 0.001f);
    }

    [Theory]
    [InlineData("kill", "gone")]
    [InlineData("complete", "done gone")]
    [InlineData("destroy", "")]
    public void Ending_early(string how, string expected)
    {
        var owner = Stage.Root.Add(new Node());
        var tween = Tween.Value(0, 1, 1, Set).Tagged(owner).OnComplete(Note("done")).OnKill(Note("gone"));
        Step(5);
        if (how == "destroy")
            owner.Destroy();
        else
            Tween.KillAll(owner, complete: how == "complete");
        // Longer than the whole tween, so a callback that still came late would be caught.
        Step(90);

        Assert.False(tween.IsPlaying);
        Assert.Equal(how == "complete", value == 1);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_ended()
    {
        var node = Stage.Root.Add(new Node());
        Tween
            .Sequence()
            .Then(node.RotateTo(10, 0.5f))
            .Then(Note("between"))
            .Pause(0.5f)
            .Then(node.RotateTo(30, 1).Eased(Ease.Linear))
            .OnComplete(Note("done"));

        Step(90);
        // The first turn and the pause take 30 frames each, which leaves 30 of the last turn's 60:
        // halfway from 10 to 30.
        Assert.Equal(20, node.Rotation, 0.01f);
        Step(30);
        Assert.Equal(["between", "done"], calls);
    }

    [Fact]
    public void An_animator_can_be_awaited_and_a_missing_state_costs_nothing()
    {
        var animator = Stage.Root.Add(
            new Animator(new Node()) { States = { ["In"] = new(0.5f, (_, t) => value = t) } }
        );
        Assert.True(animator.Play("Missing").IsDone);

        var wait = animator.Play("In");
        Step(15);
        Assert.False(wait.IsDone);
        Step(20);
        Assert.True(wait.IsDone);
        Assert.Equal(1, value);
    }

    [Fact]
    public void A_part_of_a_sequence_dies_silently_with_its_own_owner()
    {
        var node = Stage.Root.Add(new Node());
        Tween.Sequence().Then(node.FadeTo(0, 0.1f).OnComplete(Note("faded"))).Then(Note("end"));

        // The fade's own callback is lost with its node, but the sequence must pass over the dead
        // part and reach its end.
        node.Destroy();
        Step(10);

        Assert.Equal(["end"], calls);
    }

    private void Set(float next) => value = next;

    private Action Note(string call) => () => calls.Add(call);
}
