namespace Core.UI;

/// <summary>Slides or fades a screen in and out. Screens with a higher index lie to the right; equal ones fade.</summary>
public sealed class ScreenAnimator(Node node) : Component(node)
{
    public enum Direction
    {
        Right,
        Left,
        Up,
        Down,
    }

    public int index { get; set; }

    public bool overrideOpen { get; set; }

    public Direction directionToOpen { get; set; }

    public bool overrideClose { get; set; }

    public Direction directionToClose { get; set; }

    public Action? OnEndOpenAnimation { get; set; }

    /// <summary>The length of a slide, as a share of the screen.</summary>
    public float fix { get; set; } = 0.75f;

    public float time { get; set; } = 0.4f;

    /// <summary>Brings the screen in, from the side on which it lies. A running close never completes.</summary>
    public Tween PlayOpen(int lastIdx)
    {
        Tween.KillAll(this);
        Node.Interactable = true;
        var side = overrideOpen ? directionToOpen : SideOf(lastIdx);
        return (side is { } from ? Slide(from, arriving: true) : FadeIn()).OnComplete(() =>
            OnEndOpenAnimation?.Invoke()
        );
    }

    /// <summary>Takes the screen out. From here on its controls are deaf, so that a double click acts once.</summary>
    public Tween PlayClose(int newIdx)
    {
        Tween.KillAll(this);
        Node.Interactable = false;
        var side = overrideClose ? directionToClose : SideOf(newIdx);
        return side is { } to ? Slide(to, arriving: false) : FadeOut();
    }

    public Tween SlideFromRight() => Slide(Direction.Right, arriving: true);

    public Tween SlideFromLeft() => Slide(Direction.Left, arriving: true);

    public Tween SlideFromUp() => Slide(Direction.Up, arriving: true);

    public Tween SlideFromDown() => Slide(Direction.Down, arriving: true);

    public Tween SlideToRight() => Slide(Direction.Right, arriving: false);

    public Tween SlideToLeft() => Slide(Direction.Left, arriving: false);

    public Tween SlideToUp() => Slide(Direction.Up, arriving: false);

    public Tween SlideToDown() => Slide(Direction.Down, arriving: false);

    public Tween FadeIn() => Move(Vector2.Zero, arriving: true);

    public Tween FadeOut() => Move(Vector2.Zero, arriving: false);

    private Direction? SideOf(int otherIndex) =>
        index == otherIndex ? null
        : index < otherIndex ? Direction.Left
        : Direction.Right;

    private Tween Slide(Direction side, bool arriving)
    {
        var away = side switch
        {
            Direction.Right => Vector2.UnitX,
            Direction.Left => -Vector2.UnitX,
            Direction.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        return Move(away * Node.Size * fix, arriving);
    }

    private Tween Move(Vector2 away, bool arriving)
    {
        Pose(arriving ? 0 : 1);
        return (arriving ? TweenUtilities.Do(Pose, time) : TweenUtilities.DoInvert(Pose, time)).Tagged(this);

        void Pose(float shown)
        {
            Node.AnchoredPosition = Maths.Lerp(away, Vector2.Zero, shown);
            Node.Alpha = shown;
        }
    }
}
