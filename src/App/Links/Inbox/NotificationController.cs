/*
 * Pulses the blinker's opacity with a looped tween, of which one at most runs, since both Show and
 * Hide kill the last one first.
 */
namespace Core.Links;

/// <summary>Blinks something, to say that a notification is waiting.</summary>
public sealed class NotificationController(Node node, Node blinker) : Component(node)
{
    private const int Blinks = 999;

    private Tween? blinkAnim;

    public float blinkTime { get; set; } = 2;

    public void Show()
    {
        blinkAnim?.Kill();
        (blinker.Active, blinker.Alpha) = (true, 1);
        // At turn 0 the alpha is 0.5 + 0.5 = 1, at 0.5 it is 0 and at 1 it is 1 again, so the
        // loops join without a jump.
        blinkAnim = TweenUtilities
            .Do(turn => blinker.Alpha = 0.5f + 0.5f * MathF.Cos(MathF.Tau * turn), blinkTime)
            .Looped(Blinks)
            .OwnedBy(this);
    }

    public void Hide()
    {
        blinkAnim?.Kill();
        blinker.Active = false;
    }
}
