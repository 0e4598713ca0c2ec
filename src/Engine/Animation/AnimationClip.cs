namespace Quorvel.Engine;

/// <summary>A length and a function of time that poses a node. It keeps no state, so any moment can be shown.</summary>
/// <param name="length">Seconds.</param>
/// <param name="pose">Takes the node and the clip's progress, from 0 to 1.</param>
public sealed class AnimationClip(float length, Action<Node, float> pose)
{
    public float Length => length;

    /// <summary>Whether an <see cref="Animator"/> starts the clip again at its end.</summary>
    public bool Loops { get; init; }

    /// <summary>Poses the node as at <paramref name="time"/> seconds, clamped to the clip.</summary>
    public void Sample(Node node, float time)
    {
        if (!node.IsDestroyed)
            pose(node, length > 0 ? Maths.Clamp01(time / length) : 1);
    }
}
