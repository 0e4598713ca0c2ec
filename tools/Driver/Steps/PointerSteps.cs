/*
 * Turns script lines about the mouse into calls on the journey's Hand, which finds a target's
 * point, and on the stage's Pointer, which knows where the mouse is. Words are consumed from
 * Arguments in the order of the calls, so reordering those calls changes what a script may say.
 * Drag and Swipe reuse Press and Move, so a change to either of these changes the longer gestures
 * too.
 */
namespace Quorvel.Driver;

/// <summary>The steps that use the mouse.</summary>
public static class PointerSteps
{
    private const float SwipeLength = 600;

    private enum Direction
    {
        Left,
        Right,
        Up,
        Down,
    }

    [Step("tap", "TARGET [anyway] [twice]")]
    public static void Tap(Journey journey, Arguments arguments)
    {
        var point = journey.Hand.Reach(Target.Read(arguments), needsEnabled: !arguments.Take("anyway"));
        journey.Hand.Tap(point);
        // The second tap goes to the point found before the first one. The target is not looked
        // for again, even if the first tap has moved it.
        if (arguments.Take("twice"))
            journey.Hand.Tap(point, clickCount: 2);
    }

    [Step("press", "TARGET")]
    public static void Press(Journey journey, Arguments arguments) =>
        journey.Hand.Press(journey.Hand.Reach(Target.Read(arguments), needsEnabled: true));

    [Step("move", "to TARGET | by RIGHT,DOWN")]
    public static void Move(Journey journey, Arguments arguments)
    {
        // Scripts count down as positive but the stage counts up as positive, so "by 0,-300"
        // becomes (0, 300) and moves the pointer up from where it is.
        if (arguments.Take("to"))
            journey.Hand.Move(journey.Hand.Aim(Target.Read(arguments)));
        else if (arguments.Take("by"))
            journey.Hand.Move(
                journey.Stage.Pointer.Position
                    + arguments.Pair("a distance such as 0,-300") * new Vector2(1, -1)
            );
        else
            throw arguments.Missing("\"to\" or \"by\"");
    }

    [Step("release")]
    public static void Release(Journey journey, Arguments arguments) => journey.Hand.Release();

    [Step("drag", "TARGET (to TARGET | by RIGHT,DOWN)...")]
    public static void Drag(Journey journey, Arguments arguments)
    {
        Press(journey, arguments);
        // At least one move is required, and several share one press: "drag A by 0,50 to B" moves
        // twice. A word that is neither "to" nor "by" makes Move throw, which also keeps the loop
        // from spinning on it.
        do Move(journey, arguments);
        while (!arguments.IsEmpty);
        journey.Hand.Release();
    }

    [Step("swipe", "TARGET left|right|up|down")]
    public static void Swipe(Journey journey, Arguments arguments)
    {
        Press(journey, arguments);
        var way = arguments.Choice<Direction>() switch
        {
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            Direction.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        // The distance counts from where Press left the pointer: a swipe up from (100, 200) ends
        // at (100, 800).
        journey.Hand.Move(journey.Stage.Pointer.Position + way * SwipeLength, thenRests: false);
        journey.Hand.Release();
    }

    [Step("wheel", "[TARGET] NOTCHES_DOWN [sideways]")]
    public static void Wheel(Journey journey, Arguments arguments)
    {
        // The number may come first or after a target. "wheel 3" finds its count at once and turns
        // over the whole screen; otherwise the target is read and a count must follow.
        var notches = arguments.TakeCount();
        var target = Target.Read(notches is null ? arguments : new Arguments("screen"));
        notches ??= arguments.Count("a number of notches");
        // Only the sign goes into a notch, and the size sets how many are sent: -2 gives (0, 1)
        // twice. Zero turns nothing, but the pointer still comes and leaves.
        var notch = Math.Sign(notches.Value) * (arguments.Take("sideways") ? Vector2.UnitX : -Vector2.UnitY);

        journey.Stage.Pointer.Move(journey.Hand.Reach(target));
        for (var turned = 0; turned < Math.Abs(notches.Value); turned++)
        {
            // Notches go one at a time with a step after each, so the app handles them singly.
            journey.Stage.Pointer.Wheel(notch);
            journey.Step();
        }
        journey.Stage.Pointer.Leave();
    }

    [Step("scroll to", "TARGET")]
    public static void ScrollTo(Journey journey, Arguments arguments) =>
        journey.Hand.Reach(Target.Read(arguments));
}
