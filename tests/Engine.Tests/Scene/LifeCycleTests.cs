/*
 * Checks the life of nodes and components: the order of their callbacks, what switching off stops,
 * how signals call listeners and how positions convert between spaces. Probe notes each callback
 * under its node's name in a shared list. Drain returns the notes and empties the list, so each
 * comparison sees only what happened since the last one.
 */
namespace Quorvel.Engine.Tests;

public sealed class LifeCycleTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_subtree_wakes_whole_before_anything_starts_and_is_told_of_its_end_after_the_frame()
    {
        var parent = new Probe(new Node("a"), calls).Node;
        parent.Add(new Probe(new Node("b"), calls));
        Assert.Empty(calls);

        Stage.Root.Add(parent);
        Step();
        // Children come before their parents in each phase, and the whole subtree is awake before
        // the first start.
        Assert.Equal("b awake, b enable, a awake, a enable, b start, a start, b update, a update", Drain());

        // The second call must add nothing to the notes. The nodes are dead and off the stage at
        // once, but the callbacks wait for the step, and there the parent comes before its child.
        parent.Destroy();
        parent.Destroy();
        Assert.False(parent.Children[0].IsAlive());
        Assert.Empty(Stage.Root.Children);
        Assert.Empty(calls);
        Step(2);
        Assert.Equal("a disable, a destroy, b disable, b destroy", Drain());
    }

    [Fact]
    public void Late_calls_neither_bring_a_destroyed_node_back_nor_hang()
    {
        var row = Stage.Root.Add(new Node());
        // The child gives DestroyChildren something to go through on a row that is already
        // destroyed.
        row.Add(new Node());
        row.Destroy();

        row.BringToFront();
        row.DestroyChildren();

        Assert.Empty(Stage.Root.Children);
    }

    /// <summary>
    /// Each row switches off one thing. A disabled canvas stops neither updates nor routines, a
    /// disabled component stops only its updates, and an inactive node stops both.
    /// </summary>
    [Theory]
    [InlineData("canvas", true, true)]
    [InlineData("component", false, true)]
    [InlineData("node", false, false)]
    public void What_is_switched_off_decides_what_goes_on(string what, bool updates, bool routineLives)
    {
        var canvas = Stage.Root.Add(new Canvas(new Node()));
        var probe = canvas.Node.Attach(node => new Probe(node, calls));
        // Nine seconds are far more than the steps taken here, so the routine can be done only by
        // having been stopped.
        var routine = probe.StartRoutine([Wait.Seconds(9)]);
        Step();

        canvas.Enabled = what != "canvas";
        probe.Enabled = what != "component";
        probe.Node.Active = what != "node";
        calls.Clear();
        Step();

        Assert.Equal(updates, calls.Contains(" update"));
        Assert.Equal(routineLives, !routine.IsDone);
    }

    [Fact]
    public void A_signal_keeps_bound_listeners_raises_a_snapshot_and_survives_a_failure()
    {
        var signal = new Signal<int>();
        signal.Add(_ => throw new InvalidOperationException());
        signal.Add(value => calls.Add($"added {value}"));
        signal.Bind(value =>
        {
            calls.Add($"bound {value}");
            signal.RemoveAll();
        });

        signal.Raise(1);
        signal.Raise(2);

        // The bound listener runs first although it came last. It removes the added ones during
        // the first raise, but that raise still reaches them; the second finds only the bound one.
        // The listener that throws does not keep the others from being called.
        Assert.Equal("bound 1, added 1, bound 2", Drain());
        Assert.Equal(1, Failures.RemoveAll(_ => true));
    }

    [Fact]
    public void Positions_agree_in_every_space_and_survive_a_new_parent()
    {
        var turned = Stage.Root.Add(Square(400, x: 100));
        (turned.Rotation, turned.Scale, turned.Pivot) = (90, new Vector2(2), Vector2.Zero);
        var node = Stage.Root.Add(Square(40, x: 200, y: 100));
        // 20 canvas units make one world unit, so the square of 40 around (200, 100) reaches one
        // unit to each side of (10, 5).
        Assert.Equal([new(9, 4), new(9, 6), new(11, 6), new(11, 4)], node.WorldCorners);

        node.SetParent(turned);

        // The node lies (100, 100) canvas units from the parent's pivot. Turning back by 90
        // degrees gives (100, -100), and halving for the scale gives (50, -50). The anchored
        // position counts from the parent's centre, which is (200, 200) from its corner pivot,
        // hence (-150, -250).
        Assert.True(Vector2.Distance(new Vector2(10, 5), node.WorldPosition) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(50, -50), node.LocalPosition) < 0.001f);
        Assert.True(Vector2.Distance(new Vector2(-150, -250), node.AnchoredPosition) < 0.001f);
    }

    private string Drain()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Probe(Node node, List<string> calls) : Component(node), IUpdatable
    {
        public void Update() => Note("update");

        protected override void OnAwake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Node.Name} {call}");
    }
}
