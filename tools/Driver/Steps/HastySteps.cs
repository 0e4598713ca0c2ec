using SkiaSharp;

namespace Quorvel.Driver;

/// <summary>
/// The steps that act at once and wait for nothing, so that they can land in the middle of a transition. Their
/// points count from the top left, in canvas units.
/// </summary>
public static class HastySteps
{
    private const string APoint = "a point such as 540,1200";

    [Step("touch", "X,Y [twice | to X,Y [resting]]")]
    public static void Touch(Journey journey, Arguments arguments)
    {
        var point = ReadPoint(journey, arguments);
        journey.Hand.Press(point);
        if (arguments.Take("to"))
            journey.Hand.Move(ReadPoint(journey, arguments), thenRests: arguments.Take("resting"));
        journey.Hand.Release();
        if (arguments.Take("twice"))
            journey.Hand.Tap(point, clickCount: 2);
    }

    [Step("roll", "X,Y NOTCHES_DOWN")]
    public static void Roll(Journey journey, Arguments arguments)
    {
        var pointer = journey.Stage.Pointer;
        pointer.Move(ReadPoint(journey, arguments));
        pointer.Wheel(-Vector2.UnitY * arguments.Count("a number of notches"));
        journey.Step();
        pointer.Leave();
    }

    [Step("strike", "KEY")]
    public static void Strike(Journey journey, Arguments arguments)
    {
        var (key, modifiers) = KeyboardSteps.ReadChord(arguments);
        journey.Stage.Keyboard.Press(key, modifiers);
        journey.Step();
    }

    [Step("insert", "\"TEXT\" [COUNT times]")]
    public static void Insert(Journey journey, Arguments arguments)
    {
        var text = arguments.Text("a text");
        var times = RequestSteps.TakeTimes(arguments) ?? 1;
        journey.Stage.Keyboard.Type(string.Concat(Enumerable.Repeat(text, times)));
        journey.Step();
    }

    /// <summary>Lets frames pass, and runs the last one's drawing code without the cost of its pixels.</summary>
    [Step("frames", "COUNT")]
    public static void PassFrames(Journey journey, Arguments arguments)
    {
        for (var left = arguments.Count("a number of frames"); left > 0; left--)
            journey.Step();
        var size = journey.Stage.Root.Size * Journey.PixelsPerUnit;
        using var canvas = new SKNoDrawCanvas((int)size.X, (int)size.Y);
        journey.Stage.Draw(canvas);
    }

    /// <summary>A point of the canvas as these steps take it.</summary>
    public static string Write(Journey journey, Vector2 point)
    {
        var screen = journey.Stage.Root.CanvasRect;
        return $"{(int)(point.X - screen.Left)},{(int)(screen.Top - point.Y)}";
    }

    private static Vector2 ReadPoint(Journey journey, Arguments arguments)
    {
        journey.Launch();
        var (screen, offset) = (journey.Stage.Root.CanvasRect, arguments.Pair(APoint));
        return new Vector2(screen.Left + offset.X, screen.Top - offset.Y);
    }
}
