namespace Core.Practice;

/// <summary>A lesson of a topic, with the learner's progress through its rounds.</summary>
public sealed class LessonModel
{
    /// <summary>The lesson may be started.</summary>
    public bool unlock { get; set; }

    public bool isFeatured { get; set; }
    public bool current { get; set; }
    public int totalRounds { get; set; }

    /// <summary>The next round to play is this plus one.</summary>
    public int passedRounds { get; set; }

    public int minRoundsExpected { get; set; }
    public int orderInTopic { get; set; }

    /// <summary>A <see cref="LessonType"/> number.</summary>
    public int type { get; set; }

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string? image { get; set; }
    public LessonMode allowedMode { get; set; }
    public int reviewCount { get; set; }
    public float stars { get; set; }
}
