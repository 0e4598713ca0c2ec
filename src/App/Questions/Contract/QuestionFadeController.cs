namespace Core.Questions;

/// <summary>Fades the question on its node in and out.</summary>
public sealed class QuestionFadeController(Node node) : Component(node)
{
    /// <summary>Keeps a faded question from counting as undrawn.</summary>
    private const float LeastAlpha = 0.00001f;

    public float waitTime { get; init; }

    public float fadeInTime { get; init; } = Motion.Entrance;

    public float fadeOutTime { get; init; } = Motion.Entrance;

    public Tween ShowQuestion() => TweenUtilities.Do(SetAlpha, fadeInTime).Delayed(waitTime).OwnedBy(this);

    public Tween HideQuestion() => TweenUtilities.DoInvert(SetAlpha, fadeOutTime).OwnedBy(this);

    private void SetAlpha(float value) => Node.Alpha = value + LeastAlpha;
}
