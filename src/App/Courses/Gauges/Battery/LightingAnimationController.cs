/*
 * Throbs the bolt by scaling its node up and back, and can cut that short at the resting scale
 * that Init recorded.
 */
namespace Core.Courses;

/// <summary>The bolt on a battery, which can light up and throb once.</summary>
public sealed class LightingAnimationController(Graphic image) : Component(image.Node)
{
    private const float Swell = 1.25f;
    private const float SwellTime = 0.25f;

    private Tween? flash;
    private Vector2 origin = Vector2.One;

    public Color color { get; set; } = Color.FromRgb(0xFFE27A);

    public void Init() => origin = Node.Scale;

    public Tween PlayAnimation()
    {
        // Must precede the reading of Node.Scale: a restart in mid-throb at 1.2 would otherwise
        // swell to 1.5 instead of 1.25 and settle at 1.2.
        StopAnimation();
        image.Painted(color);
        return flash = Tween
            .Value(Node.Scale, Node.Scale * Swell, SwellTime, scale => Node.Scale = scale)
            .Looped(2, thereAndBack: true)
            .OwnedBy(this);
    }

    public void StopAnimation()
    {
        if (flash is not { IsPlaying: true })
            return;
        flash.Kill();
        Node.Scale = origin;
    }
}
