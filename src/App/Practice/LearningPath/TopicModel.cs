namespace Core.Practice;

/// <summary>A topic of a module: one stop on the learning path.</summary>
public sealed class TopicModel
{
    /// <summary>Open to the learner. The unlock cascade corrects what the server sends.</summary>
    public bool unlock { get; set; }

    public bool current { get; set; }
    public int orderInModule { get; set; }
    public int unlockedLessons { get; set; }
    public int totalLessons { get; set; }
    public int level { get; set; }

    /// <summary>In percent.</summary>
    public float progress { get; set; }

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string? imageURL { get; set; }
    public string? backgroundImageUrl { get; set; }
    public string? image { get; set; }

    /// <summary>Six hexadecimal digits, with or without "#".</summary>
    public string colorTheme { get; set; } = "4AD2BA";

    public string courseId { get; set; } = "";
    public string moduleId { get; set; } = "";

    /// <summary>Empty in the replies that do not carry them.</summary>
    public LessonModel[] lessons { get; set; } = [];
}
