/*
 * Plays pointer and key input to scroll views, sliders, clickables and small hover or drag
 * components, and checks what they report and where they end up. Input goes straight to the stage,
 * while motion such as coasting and springing back needs frames from Step, so the order of the two
 * decides each outcome. Scroll runs a frame before it returns its view, and Drag spreads its moves
 * over five frames, so a release soon afterwards throws the list.
 */
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public sealed class PointerTests : StageTest
{
    /// <summary>
    /// Callbacks write here in the order in which they run. xUnit creates an instance for each
    /// test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(10, "down up click", 0)]
    [InlineData(100, "down up", 100)]
    public void A_drag_past_the_threshold_scrolls_instead_of_clicking(
        float distance,
        string expected,
        float offset
    )
    {
        var list = Scroll(Stage.Root, Axis.Vertical, length: 2000);
        var button = list.Content.Add(new Clickable(new Node()));
        button.Node.Add(new Box(new Node()));
        button.PressChanged.Bind(isDown => calls.Add(isDown ? "down" : "up"));
        button.Clicked.Bind(() => calls.Add("click"));

        // Ten frames of rest let the speed die away, so the release does not throw the list. Past
        // the threshold the offset is the full 100: the distance that it took to recognise the
        // drag is not lost.
        Drag(new Vector2(0, distance), restFrames: 10);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(offset, list.Offset, 0.01f);
    }

    [Fact]
    public void A_throw_coasts_overshoots_the_end_and_springs_back()
    {
        var list = Scroll(Stage.Root, Axis.Vertical, length: 1000);
        // The position is 1 at the start of the list and 0 at its end, so a value below 0 is an
        // overshoot.
        var lowest = 1f;
        list.Changed.Add(position => lowest = Math.Min(lowest, position));

        // Content of 1000 in a view of 500 leaves 500 to travel, and releasing without rest lets
        // the speed carry the list past that.
        Drag(new Vector2(0, 200), restFrames: 0);
        Step(120);

        Assert.True(lowest < 0);
        Assert.Equal((0, false), (list.Normalized, list.IsMoving));
    }

    [Fact]
    public void A_press_on_a_row_catches_a_thrown_list()
    {
        // The list is long enough that it is still coasting after five frames, far from its end.
        var list = Scroll(Stage.Root, Axis.Vertical, length: 9000);
        list.Content.Add(new Clickable(new Node()));
        Drag(new Vector2(0, 200), restFrames: 0);
        Step(5);
        Assert.True(list.IsMoving);

        // The pointer still rests where the drag let go, at (0, 200), inside the view, whose edge
        // is 250 from its centre.
        Stage.Pointer.Press();

        Assert.False(list.IsMoving);
    }

    [Fact]
    public void Hover_follows_a_held_pointer_and_what_is_disabled_meanwhile_is_still_let_go()
    {
        var slider = Stage.Root.Add(new Slider(Square(100)));
        slider.HoldChanged.Add(isHeld => calls.Add(isHeld ? "held" : "freed"));
        var spot = Stage.Root.Add(new HoverSpot(Square(100, x: 200), calls));

        Stage.Pointer.Move(Vector2.Zero);
        Stage.Pointer.Press();
        // This passes the slider's right edge at 50 and sets its value to 1, and it enters the
        // spot although the slider is still held.
        Stage.Pointer.Move(new Vector2(200, 0));
        // Both are disabled while one is held and the other hovered. They still have to hear of
        // the exit and the release, but the move to -400 may no longer change the value.
        slider.Interactable = spot.Node.Interactable = false;
        Stage.Pointer.Move(new Vector2(-400, 0));
        Stage.Pointer.Release();

        Assert.Equal(["held", "enter", "exit", "freed"], calls);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_node_that_moves_the_pointer_away_as_it_is_entered_leaves_every_entry_matched_by_an_exit()
    {
        var spot = Stage.Root.Add(new HoverSpot(Square(100), calls));
        var mover = spot.Node.Add(new HoverSpot(Square(50), calls));
        mover.Entered = () =>
        {
            // Cleared first, so that the jump happens once and the later move to x = 10 can enter
            // the node normally.
            mover.Entered = null;
            // This move runs inside the one that is still announcing the entry, so the stage has
            // to cope with a nested change of what is hovered.
            Stage.Pointer.Move(new Vector2(400, 0));
        };

        foreach (var x in (float[])[0, 10, 400])
            Stage.Pointer.Move(new Vector2(x, 0));

        // The last move ends outside both squares, so no entry may be left open.
        Assert.Equal(calls.Count(call => call == "enter"), calls.Count(call => call == "exit"));
    }

    [Fact]
    public void Nested_views_each_take_their_own_direction()
    {
        var page = Scroll(Stage.Root, Axis.Vertical, length: 2000);
        var strip = Scroll(page.Content, Axis.Horizontal, length: 2000);
        // Puts the strip under the point where Drag presses, so both drags and the wheel start
        // over the inner view.
        strip.Node.CanvasPosition = Vector2.Zero;

        Drag(new Vector2(-100, 10), restFrames: 10);
        Drag(new Vector2(-10, 50), restFrames: 10);
        Stage.Pointer.Wheel(new Vector2(0, -1));
        Step(60);

        Assert.Equal(100, strip.Offset, 0.1f);
        // The second drag moves the page by 50, and the wheel, which the horizontal strip leaves
        // to it, adds the other 180.
        Assert.Equal(230, page.Offset, 0.1f);
    }

    [Fact]
    public void The_wheel_overscrolls_content_that_fits_and_growth_is_announced()
    {
        var list = Scroll(Stage.Root, Axis.Vertical, length: 100);
        List<float> positions = [];
        list.Changed.Add(positions.Add);
        Stage.Pointer.Move(Vector2.Zero);

        Stage.Pointer.Wheel(new Vector2(0, -1));
        Step(60);
        Assert.True(positions.Min() < 0);
        Assert.Equal(1, positions[^1]);

        positions.Clear();
        // Growing past the view's 500 changes the range but not the position, which has to be
        // announced once and not in each of the five frames.
        list.Content.Layout.Height = 900;
        Step(5);
        Assert.Equal([1], positions);
    }

    [Fact]
    public void A_slider_tells_of_the_pointer_and_of_code_unless_set_silently()
    {
        var slider = Stage.Root.Add(new Slider(Square(400)) { Max = 10, WholeNumbers = true });
        slider.Changed.Add(value => calls.Add($"{value}"));

        // 99 is limited to Max and told as 10.
        slider.Value = 99;
        slider.SetSilently(5);
        // The press at the centre gives 5, which is already the value, so nothing is told. At -45
        // the pointer is 155 along a width of 400, which is 3.875 and rounds to 4.
        Drag(new Vector2(-45, 0), restFrames: 0);

        Assert.Equal(["10", "4"], calls);
    }

    [Fact]
    public void Each_back_press_is_seen_in_exactly_one_frame()
    {
        // Both presses come before any frame, so the second has to wait for the next frame instead
        // of merging with the first.
        Stage.Keyboard.Press(Key.Back);
        Stage.Keyboard.Press(Key.Back);

        var seen = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                Step();
                return Stage.Keyboard.BackPressed;
            });

        Assert.Equal([true, true, false], seen);
    }

    /// <summary>
    /// The frames of a scroll under a resting pointer and of a drag that carries a node and sends its group back to
    /// the layout queue, over rows that the pointer enters and leaves, with a lifted layer above them, drawn as the
    /// window draws them.
    /// </summary>
    [Fact]
    public void Frames_that_scroll_or_drag_allocate_nothing()
    {
        var rows = new ColumnLayout(new Node { Layout = { Width = 500, Height = 6000 } }) { Gap = 10 };
        var hovers = new int[1];
        for (var row = 0; row < 60; row++)
        {
            var box = rows.Node.Add(
                new Box(new Node { Layout = { Height = 90 } })
                {
                    Corners = 20,
                    OutlineColor = Color.Black,
                    OutlineWidth = 4,
                }
            );
            _ = new Clickable(box.Node);
            _ = new HoverCount(box.Node, hovers);
        }
        var list = Stage.Root.Add(new ScrollView(Square(500), rows.Node));
        Stage.Root.Add(new Canvas(Square(100, x: 400)) { SortOrder = 1 }).Node.Add(new Box(Square(50)));
        var group = Stage.Root.Add(new CountedLayout(Square(400, y: -700)));
        var carried = group.Node.Add(new Carrier(new Box(Square(100)).Node, group));
        using var surface = SKSurface.Create(new SKImageInfo(540, 1080));
        // Layout and one full drawing come first, because the measured frames draw only what
        // changed.
        Step();
        Stage.Draw(surface.Canvas);
        Stage.Pointer.Move(Vector2.Zero);

        var scrolled = BytesOfFrames(_ => Stage.Pointer.Wheel(new Vector2(0, -1)));
        Stage.Pointer.Move(new Vector2(50, -700));
        Stage.Pointer.Press();
        // The x runs from 50 to 128 in steps of 2 and then jumps back, so the node moves in every
        // frame but stays near its start.
        var dragged = BytesOfFrames(frame => Stage.Pointer.Move(new Vector2(50 + frame % 40 * 2, -700)));
        Stage.Pointer.Release();

        Assert.Equal((0, 0), (scrolled, dragged));
        // Zero bytes would also result if nothing had happened, so these checks prove that the
        // list scrolled, rows were entered, and the group was laid out again.
        Assert.True(list.Offset > 0 && hovers[0] > 10);
        Assert.True(carried.Node.AnchoredPosition.X > 50 && group.Arranged > 100);

        // Plays 120 frames and returns the bytes that this thread allocated in the last 100, input
        // included.
        long BytesOfFrames(Action<int> input)
        {
            var before = 0L;
            for (var frame = 0; frame < 120; frame++)
            {
                // The first frames fill the lists that the later ones reuse.
                if (frame == 20)
                    before = GC.GetAllocatedBytesForCurrentThread();
                input(frame);
                Step();
                _ = Stage.DrawChanges(surface.Canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private ScrollView Scroll(Node parent, Axis axis, float length)
    {
        // The content is as long across as along, so one helper serves both axes.
        var view = parent.Add(
            new ScrollView(Square(500), new Node { Layout = { Width = length, Height = length } }, axis)
        );
        Step();
        return view;
    }

    private void Drag(Vector2 by, int restFrames)
    {
        Stage.Pointer.Move(Vector2.Zero);
        Stage.Pointer.Press();
        for (var i = 1; i <= 5; i++)
        {
            Stage.Pointer.Move(by * i / 5);
            Step();
        }
        // With 0 no frame passes before the release and the drag ends as a throw, while a rest
        // lets the speed fade.
        Step(restFrames);
        Stage.Pointer.Release();
    }

    private sealed class HoverCount(Node node, int[] count) : Component(node), IHoverHandler
    {
        public void OnPointerEnter(PointerEvent e) => count[0]++;
    }

    /// <summary>Follows the pointer, and has its group lay it out again, as a tile that its neighbours make room for.</summary>
    private sealed class Carrier(Node node, LayoutGroup group) : Component(node), IDragHandler
    {
        public void OnDrag(PointerEvent e)
        {
            Node.AnchoredPosition += e.Delta;
            group.Node.InvalidateLayout();
        }
    }

    /// <summary>A group that leaves its children where they are, and counts how often it was asked to.</summary>
    private sealed class CountedLayout(Node node) : LayoutGroup(node)
    {
        public int Arranged { get; private set; }

        /// <summary>
        /// Moving nothing here keeps the carried node where the drag has put it.
        /// </summary>
        protected internal override void Arrange(Axis axis) => Arranged++;

        protected override Extent Measure(Axis axis) => new(100, 100);
    }

    private sealed class HoverSpot(Node node, List<string> calls) : Component(node), IHoverHandler
    {
        public Action? Entered { get; set; }

        public void OnPointerEnter(PointerEvent e)
        {
            // Recorded before the callback runs, so exits that the callback causes are listed
            // after this entry.
            calls.Add("enter");
            Entered?.Invoke();
        }

        public void OnPointerExit(PointerEvent e) => calls.Add("exit");
    }
}
