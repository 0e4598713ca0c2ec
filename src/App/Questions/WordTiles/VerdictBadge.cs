namespace Core.Questions;

/// <summary>The tick or cross on the top right corner of something that has been judged.</summary>
public static class VerdictBadge
{
    private const float Overhang = 0.3f;

    /// <summary>Pops a badge onto <paramref name="judged"/>.</summary>
    public static Node Pin(Node judged, bool isRight, float size, float delay = 0)
    {
        var sign = Icon(isRight ? Icons.Checkmark : Icons.Dismiss, Tone.Contrast, size * 0.6f);
        var badge = Stack(sign)
            .Filled(isRight ? Tone.Green : Tone.Red, Radius.Round)
            .Sized(size)
            .Pinned(1, 1, new Vector2(size * Overhang))
            .Named(isRight ? "Correct" : "Wrong");
        judged.Add(badge).Scale = Vector2.Zero;
        TweenUtilities
            .Do(scale => badge.Scale = new Vector2(scale), Motion.Entrance)
            .Eased(Ease.OutBack)
            .Delayed(delay)
            .OwnedBy(badge);
        return badge;
    }
}
