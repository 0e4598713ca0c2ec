namespace Core.Practice;

/// <summary>
/// The pulse of the current topic or lesson. It beats while the learner is about and holds still once the pointer
/// has rested, so that a screen left alone is not redrawn.
/// </summary>
public sealed class Heartbeat(Node node) : Component(node)
{
    private const int Loops = 9999;
    private const float BeatTime = 1.2f;
    private const float Swell = 0.07f;
    private const float SecondsToRest = 2;

    private Vector2 pointer;
    private float stirredAt;
    private float phase;
    private bool isBeating;

    public void Play()
    {
        (stirredAt, phase, isBeating) = (Time.Elapsed, 0, true);
        new AnimationClip(BeatTime, Pose).DoAnimation(this, key: this).Eased(Ease.Linear).Looped(Loops);
    }

    private void Pose(Node body, float t)
    {
        if (pointer != Stage.Current.Pointer.Position)
            (pointer, stirredAt) = (Stage.Current.Pointer.Position, Time.Elapsed);
        // A beat that has begun is finished.
        if (t < phase)
            isBeating = Time.Elapsed - stirredAt < SecondsToRest;
        phase = t;
        body.Scale = new Vector2(isBeating ? 1 + Swell * (1 - MathF.Cos(MathF.Tau * t)) / 2 : 1);
    }
}
