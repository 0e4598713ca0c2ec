/*
 * Draws one star and animates it with a tween, whose strength drives size and opacity, while
 * Update turns it frame by frame. Init stores the settings and leaves the star transparent at its
 * smallest size. StartAnimation then runs one twinkle and reports its end through onComplete, upon
 * which the owning system queues the star again.
 */
namespace Core.Courses;

/// <summary>One sparkle of a <see cref="GlitterSystem"/>. A twinkle lets it grow and fade in, and back again.</summary>
public sealed class Particle : Component, IUpdatable
{
    private const float Size = 72;
    private const float DegreesPerSpeed = 30;

    private readonly Picture image;
    private Tween? tweener;
    private Action? onComplete;
    private (bool blink, bool rotate, bool disappear) effects;
    private float life;
    private float delay;
    private float minScale;
    private float maxScale;
    private float rotationSpeed;

    public Particle(Node node)
        : base(node) => image = new Picture(node) { Sprite = Icons.Star }.Sized(Size);

    /// <summary>
    /// Set by StartAnimation, so it is already true during the delay. The particle does not clear
    /// it when a twinkle ends by itself; GlitterSystem does that in its completion handler.
    /// </summary>
    public bool running { get; set; }

    public void Init(
        bool blink,
        bool rotate,
        bool disappear,
        Action onComplete,
        float life,
        float delay,
        float minScale,
        float maxScale,
        float rotationSpeed,
        Color color
    )
    {
        (effects, this.onComplete) = ((blink, rotate, disappear), onComplete);
        (this.life, this.delay, this.rotationSpeed) = (life, delay, rotationSpeed);
        (this.minScale, this.maxScale) = (minScale, maxScale);
        running = false;
        image.Color = color.WithAlpha(0);
        Node.Scale = new Vector2(minScale);
    }

    public void StartAnimation(bool useDelay)
    {
        running = true;
        tweener = TweenUtilities
            .Do(Twinkle, life)
            .Delayed(useDelay ? delay : 0)
            .Looped(2, thereAndBack: true)
            .OwnedBy(this)
            .OnComplete(() => onComplete?.Invoke());
    }

    public void StopAnimation()
    {
        running = false;
        tweener?.Kill(complete: true);
        (Node.Scale, Node.Rotation) = (new Vector2(minScale), 0);
    }

    public void Update()
    {
        // A rotation speed of 2 becomes 2 * 30 = 60 degrees per second. The angle carries over
        // from one twinkle to the next, until StopAnimation sets it to 0.
        if (running && effects.rotate)
            Node.Rotation += rotationSpeed * Time.Delta * DegreesPerSpeed;
    }

    private void Twinkle(float strength)
    {
        // With scales of 0.2 and 1.2, a strength of 0.5 gives 0.7. Clamping keeps the size between
        // the two even if the strength leaves the range from 0 to 1.
        if (effects.blink)
            Node.Scale = new Vector2(Maths.Lerp(minScale, maxScale, Maths.Clamp01(strength)));
        if (effects.disappear)
            image.Color = image.Color.WithAlpha(strength);
    }
}
