namespace Core.Questions;

/// <summary>The swell with which a tile or a chip greets the judgement.</summary>
public static class FinalZoom
{
    private const string State = "finalZoom";
    private const float Growth = 0.12f;

    /// <summary>Grows by a share of its size, and shrinks back.</summary>
    public static AnimationClip Clip(float growth) =>
        new(Motion.Entrance, (node, t) => node.Scale = new Vector2(1 + growth * MathF.Sin(t * MathF.PI)));

    /// <summary>Zooms <paramref name="tile"/> once, after <paramref name="delay"/> seconds.</summary>
    public static IEnumerable<Wait> Play(Node tile, float delay)
    {
        yield return Wait.Seconds(delay);
        tile.GetOrAttach(node => new Animator(node) { States = { [State] = Clip(Growth) } }).PlayAnim(State);
    }
}
