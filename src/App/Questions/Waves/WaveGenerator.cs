namespace Core.Questions;

/// <summary>Makes up sound levels for a number of seconds, and then silence.</summary>
public sealed class WaveGenerator
{
    private const float LowestLevel = 0.1f;

    /// <summary>The seconds of sound still to show.</summary>
    public float total { get; set; }

    /// <summary>The seconds that one sample uses up.</summary>
    public float updateTime { get; set; }

    public void SetSeconds(float seconds) => total = seconds;

    public float GetCurrent()
    {
        if (total <= 0)
            return 0;
        total -= updateTime;
        return Maths.Lerp(LowestLevel, 1, Host.Current.Random.NextSingle());
    }
}
