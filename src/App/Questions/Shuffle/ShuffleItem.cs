namespace Core.Questions;

/// <summary>A tile of a shuffle question.</summary>
public sealed class ShuffleItem : WordTile
{
    private const string FinalZoom = "finalZoom";
    private const float ZoomTime = 0.35f;
    private const float ZoomGrowth = 0.12f;

    private readonly Animator animator;

    public ShuffleItem(Node node)
        : base(node)
    {
        animator = new Animator(node) { Enabled = false };
        animator.States[FinalZoom] = new AnimationClip(
            ZoomTime,
            (own, t) => own.Scale = new Vector2(1 + ZoomGrowth * MathF.Sin(t * MathF.PI))
        );
    }

    /// <summary>Zooms once, after <paramref name="time"/> seconds.</summary>
    public void PlayFinalAnimation(float time) => StartRoutine(FinalAnimation(time));

    private IEnumerable<Wait> FinalAnimation(float time)
    {
        yield return Wait.Seconds(time);
        animator.PlayAnim(FinalZoom);
    }
}
