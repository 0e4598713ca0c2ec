namespace Core.Courses;

/// <summary>The liquid of a battery: a graphic that fills from the bottom.</summary>
public sealed class FillAnimationController : Component
{
    private readonly Graphic image;
    private Tween? tween;

    public FillAnimationController(Graphic image)
        : base(image.Node) => (this.image = image).FillMode = FillMode.FromBottom;

    public Easing ease { get; set; } = Ease.Linear;

    /// <summary>The level at which the last fill ended.</summary>
    public float currentFill { get; private set; }

    public float targetFill { get; private set; }

    /// <summary>The level at this moment.</summary>
    public float progressFill { get; private set; }

    public void Init(float basePercent)
    {
        StopAnimation();
        image.FillAmount = currentFill = targetFill = progressFill = basePercent;
    }

    public Tween PlayAnimation(float target, float duration)
    {
        StopAnimation();
        targetFill = target;
        return tween = Tween
            .Value(currentFill, target, duration, level => image.FillAmount = progressFill = level)
            .Eased(ease)
            .OwnedBy(this)
            .OnComplete(Settle)
            .OnKill(Settle);
    }

    public void StopAnimation() => tween?.Kill();

    private void Settle() => currentFill = progressFill;
}
