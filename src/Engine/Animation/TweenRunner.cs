/*
 * Keeps the list that each tween joins on construction; ended and nested ones are skipped by the
 * lookups and dropped by Advance.
 */
namespace Quorvel.Engine;

/// <summary>Advances the stage's tweens once a frame, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public bool HasTweenEndingWithin(float seconds) =>
        tweens.Exists(tween =>
            tween is { IsPlaying: true, IsEndless: false, IsNested: false } && tween.SecondsLeft <= seconds
        );

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object idOrOwner) =>
        tweens.FindAll(tween => tween is { IsPlaying: true, IsNested: false } && tween.BelongsTo(idOrOwner));

    public void Advance()
    {
        // The count is taken first, so tweens made by callbacks wait for the next frame, and
        // removal waits until the loop is over.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (!tweens[i].IsNested)
                tweens[i].Advance();
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
