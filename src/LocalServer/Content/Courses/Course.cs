namespace Quorvel.LocalServer.Content;

/// <summary>A course: how the catalogue presents it, and its modules in order.</summary>
public sealed class Course
{
    private const int LastType = 16;
    private const int LastTraining = 5;

    internal Course(Entry entry, string id, string folder, QuestionReader questions)
    {
        Id = id;
        Name = entry["name"].AsText();
        Description = entry["description"].AsText();
        CategoryId = entry["category"].AsReference("category");
        CreatorId = entry["creator"].AsReference("creator");
        Type = entry["type"].AsInt(1, LastType);
        Language = entry.Optional("language")?.AsString() ?? "English";
        Color = entry["color"].AsColor();
        Picture = entry["picture"].AsMedia();
        Background = entry.Optional("background")?.AsMedia();
        Video = entry.Optional("video", Video.Read);
        Featured = entry.Flag("featured");
        Popular = entry.Flag("popular");
        ComingSoon = entry.Flag("comingSoon");
        Open = entry.Flag("open");
        Trainings = entry.List("trainings", training => training.AsInt(0, LastTraining));
        Benefits = entry.List("benefits", Benefit.Read);
        Reviews = entry.List("reviews", Review.Read);
        LessonReviews = entry.List("lessonReviews", Review.Read);
        Resources = entry.List("resources", Link.Read);
        Diagnostic = questions.ReadTest(entry.Optional("diagnostic"), $"{id}/diagnostic");
        DiagnosticIsMandatory = entry.Flag("diagnosticIsMandatory");
        Modules = entry.List("modules", module => new Module(module, folder, questions));
        Deck = entry.List("deck", VocabularyCard.Read);
        Bootcamp = entry.Optional("bootcamp", bootcamp => Bootcamp.Read(bootcamp, id));
        Topics = [.. Modules.SelectMany(module => module.Topics)];
        Lessons = [.. Topics.SelectMany(topic => topic.Lessons)];
        Questions = [.. Lessons.SelectMany(lesson => lesson.Rounds).SelectMany(round => round.Questions)];
    }

    public string Id { get; }
    public Text Name { get; }
    public Text Description { get; }
    public string CategoryId { get; }
    public string CreatorId { get; }

    /// <summary>The app's number for the subject; 16 shows the topics as conversation cards.</summary>
    public int Type { get; }

    /// <summary>The name of the language that answers are spoken in.</summary>
    public string Language { get; }
    public string Color { get; }
    public MediaFile Picture { get; }
    public MediaFile? Background { get; }
    public Video? Video { get; }
    public bool Featured { get; }
    public bool Popular { get; }
    public bool ComingSoon { get; }

    /// <summary>Every topic and lesson is unlocked from the start.</summary>
    public bool Open { get; }

    /// <summary>The app's numbers for the quick trainings on offer.</summary>
    public IReadOnlyList<int> Trainings { get; }
    public IReadOnlyList<Benefit> Benefits { get; }
    public IReadOnlyList<Review> Reviews { get; }

    /// <summary>What earlier learners said of single lessons.</summary>
    public IReadOnlyList<Review> LessonReviews { get; }
    public IReadOnlyList<Link> Resources { get; }

    /// <summary>The placement questions, easiest first; empty when the course has no diagnostic.</summary>
    public IReadOnlyList<Question> Diagnostic { get; }
    public bool DiagnosticIsMandatory { get; }
    public IReadOnlyList<Module> Modules { get; }
    public IReadOnlyList<VocabularyCard> Deck { get; }
    public Bootcamp? Bootcamp { get; }

    /// <summary>The topics of all modules, in the order of the path.</summary>
    public IReadOnlyList<Topic> Topics { get; }

    /// <summary>The lessons of all topics, in the order of the path.</summary>
    public IReadOnlyList<Lesson> Lessons { get; }

    /// <summary>The questions of all lessons; tests and the diagnostic are not among them.</summary>
    public IReadOnlyList<Question> Questions { get; }
}
