namespace Core.Questions;

/// <summary>One expected sentence, and how well each of its words has been heard so far.</summary>
public sealed class STTGoal
{
    public const float fidelity = 0.9f;

    public STTGoal(string goal)
    {
        this.goal = goal;
        words = STTUtils.Split(STTUtils.Simplify(goal));
        wordProgress = new float[words.Length];
    }

    public string goal { get; }

    public string[] words { get; }

    /// <summary>From 0 to 1 for each word. It never goes down.</summary>
    public float[] wordProgress { get; }

    // Added up by hand, since Sum would do it in double precision and move the thresholds.
    public float Progress =>
        words.Length == 0 ? 0 : wordProgress.Aggregate((sum, word) => sum + word) / words.Length;

    public bool IsCompleted => Progress / fidelity >= 1;

    public bool IsPartialCompleted => Progress / fidelity >= fidelity;

    /// <summary>Scores each expected word by the closest of the spoken ones.</summary>
    public void Feed(string speech)
    {
        var spoken = STTUtils.Split(STTUtils.Simplify(speech));
        if (spoken.Length == 0)
            return;
        foreach (var (index, word) in words.Index())
        {
            if (wordProgress[index] > fidelity)
                continue;
            var distance = spoken.Min(heard => LevenshteinDistance.Calculate(word, heard));
            wordProgress[index] = Math.Max(wordProgress[index], 1 - (float)distance / word.Length);
        }
    }
}
