namespace Core.Practice;

/// <summary>Flies a copy of a picture from one place to another, above the screens, while both places are blank.</summary>
public sealed class HeroAnimator(Node node) : Singleton<HeroAnimator>(node)
{
    private const float BlendTime = 1;

    private static Node container => instance.Node;

    public static Node CreateHeroObject() => container.Add(new Node("Hero").Sized(0));

    public static Tween DoHeroImage(Picture from, Graphic to, float time, Action? onComplete = null) =>
        DoHeroGraphic(
            new Picture(CreateHeroObject()) { Sprite = from.Sprite, Fit = from.Fit },
            from,
            to,
            time,
            onComplete
        );

    /// <summary>For a downloaded picture. While there is none, nothing flies and nothing completes.</summary>
    public static Tween DoHeroRawImage(Picture from, Graphic to, float time, Action? onComplete = null) =>
        from.Sprite is null ? TweenUtilities.Do(_ => { }, 0) : DoHeroImage(from, to, time, onComplete);

    /// <summary>Flies <paramref name="target"/> and destroys it. Showing <paramref name="from"/> again is the caller's.</summary>
    public static Tween DoHeroGraphic(
        Graphic target,
        Graphic from,
        Graphic to,
        float time,
        Action? onComplete = null
    )
    {
        to.Enabled = from.Enabled = false;
        var start = target.Color = from.Color;
        (target.Node.Size, target.Node.WorldPosition) = (from.Node.Size, from.Node.WorldPosition);
        TweenUtilities.Do(t => target.Color = Color.Lerp(start, to.Color, t), BlendTime).OwnedBy(target);
        return TweenUtilities
            .DoRectSizeAndGlobalPosition(target.Node, from.Node, to.Node, time)
            .OnUpdate(() => to.Enabled = false)
            .OnComplete(Land)
            .Tagged(to);

        void Land()
        {
            target.Node.Destroy();
            to.Enabled = true;
            onComplete?.Invoke();
        }
    }
}
