namespace Core.Courses;

/// <summary>A module of a course, with its topics.</summary>
public sealed class ModuleModel
{
    public bool unlock { get; set; }

    /// <summary>The learner has passed the module's test.</summary>
    public bool passed { get; set; }

    /// <summary>Shown expanded. The topics screen sets it for the module of the current topic.</summary>
    public bool unCollapsed { get; set; }

    /// <summary>A test follows the module's topics.</summary>
    public bool offerTest { get; set; }

    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";

    /// <summary>The picture in the default layout.</summary>
    public string? imageURL { get; set; }

    /// <summary>The picture in the fitness layout.</summary>
    public string? backgroundImageUrl { get; set; }

    /// <summary>With or without "#"; empty takes the theme's primary colour.</summary>
    public string colorTheme { get; set; } = "";

    public string? image { get; set; }

    /// <summary>When it is not empty, the module's test asks for it first.</summary>
    public string password { get; set; } = "";

    public int orderInCourse { get; set; }
    public TopicModel[] topics { get; set; } = [];
}
