namespace Core.Questions;

/// <summary>A question screen that can play itself within a run of like questions.</summary>
public interface IAutoPlayableQuestion
{
    bool IsPlaying { get; set; }

    /// <summary>Whether the run ends with the question at <paramref name="index"/>.</summary>
    bool IsLast(QuestionModel[] questions, int index);

    /// <summary>Whether the question at <paramref name="index"/> belongs to a run.</summary>
    bool CanPlay(QuestionModel[] questions, int index);

    void Play(Action onCompleted);

    void Stop();
}
