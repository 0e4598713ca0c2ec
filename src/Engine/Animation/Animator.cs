namespace Quorvel.Engine;

/// <summary>Plays one named clip at a time on its node, for as long as it is enabled.</summary>
public sealed class Animator(Node node) : Component(node), IUpdatable
{
    private float time;
    private int playCount;

    public Dictionary<string, AnimationClip> States { get; } = [];

    /// <summary>The clip of the state played last; none when that state is missing.</summary>
    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>Shows a state's first pose and plays on. The wait ends with its first pass, or at once if it is missing.</summary>
    public Wait Play(string state)
    {
        var play = ++playCount;
        var clip = CurrentClip = States.GetValueOrDefault(state);
        time = 0;
        clip?.Sample(Node, 0);
        return Wait.Until(() => clip is null || play != playCount || time >= clip.Length || !IsRunning);
    }

    public void Update()
    {
        if (CurrentClip is not { } clip || (time > clip.Length && !clip.Loops))
            return;
        time += Time.Delta;
        clip.Sample(Node, clip.Loops && clip.Length > 0 ? time % clip.Length : time);
    }
}
