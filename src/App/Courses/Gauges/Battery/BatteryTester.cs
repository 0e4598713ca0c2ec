/*
 * Adds each step to a running total and sends the battery there.
 */
namespace Core.Courses;

/// <summary>Fills a battery in steps, for trying out its animation.</summary>
public sealed class BatteryTester(BatteryAnimationController batteryAnimation)
    : Component(batteryAnimation.Node)
{
    private const float StepTime = 2;

    public float currentPercent { get; private set; }

    public void AddPercent(float t)
    {
        // Tests the total before the step, so 0.9 plus 0.2 still plays, to 1.1, and the next call
        // does nothing.
        if (currentPercent < 1)
            batteryAnimation.PlayAnimation(currentPercent += t, StepTime);
    }

    protected override void OnEnable() => batteryAnimation.Init(0, playLoop: true);
}
