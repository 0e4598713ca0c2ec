/*
 * Loads the whole content tree into one object and answers lookups on it. Load or Read opens the
 * catalogue, whose entry drives the private constructor; that reads the single-purpose files first
 * and then the courses through ReadCourse, which indexes modules, topics and lessons by id and by
 * parent. References, and in Load the media too, are checked once all of this has been read. The
 * indexes are filled during construction and only looked up afterwards.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>Everything that the content folder holds, read and checked once. It never changes afterwards.</summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// The four id indexes span all loaded courses, journey courses included. Add throws on a
    /// repeated id, so two courses cannot both have a topic of the same id.
    /// </summary>
    private readonly Dictionary<string, Course> courses = [];
    private readonly Dictionary<string, Module> modules = [];
    private readonly Dictionary<string, Topic> topics = [];
    private readonly Dictionary<string, Lesson> lessons = [];
    /// <summary>
    /// Modules, topics and lessons hold no link to their parent, so these maps supply it. Their
    /// keys are compared by reference: an equal id on another object is not enough.
    /// </summary>
    private readonly Dictionary<Module, Course> courseOfModule = [];
    private readonly Dictionary<Topic, Module> moduleOfTopic = [];
    private readonly Dictionary<Lesson, Topic> topicOfLesson = [];
    private readonly QuestionReader questions;

    private ContentLibrary(ContentFolder folder, Entry catalogue, bool includeJourneyCourses)
    {
        // This must be set before the courses are read, because ReadCourse passes the one reader
        // to each course, and FindQuestion later asks that same reader.
        questions = folder.Read("instructions.json", instructions => new QuestionReader(instructions));
        MediaFolder = folder.MediaFolder;
        Media = folder.Media;
        Settings = ContentSettings.Read(catalogue["settings"]);
        Categories = catalogue.List("categories", Category.Read);
        Creators = catalogue.List("creators", Creator.Read);
        Onboarding = folder.Read("onboarding.json", Onboarding.Read);
        Titles = folder.Read("titles.json", Title.ReadAll);
        Statistics = folder.Read("statistics.json", StatisticCaptions.Read);
        Announcements = folder.Read("announcements.json", feed => feed.List("announcements", Link.Read));
        Faq = folder.Read("faq.json", file => file.List("questions", FaqEntry.Read));
        Achievements = folder.Read("achievements.json", file => file.List("achievements", Achievement.Read));
        Classmates = folder.Read("classmates.json", file => file.List("classmates", Classmate.Read));
        ReleaseNotes = folder.Read("release-notes.json", file => file.List("notes", ReleaseNote.Read));
        Services = folder.Read("services.json", file => file.List("services", ExternalService.Read));
        Colleges = folder.Read("colleges.json", file => file.List("colleges", entry => new College(entry)));
        Tutoring = folder.Read("tutors.json", TutoringContent.Read);
        LiveVideos = folder.Read("live-videos.json", feed => feed.List("videos", TitledVideo.Read));

        // A catalogue without this list counts as having no journey courses. Their files are
        // opened only if the flag is set.
        var journeyCourses = catalogue.Optional("journeyCourses")?.Items() ?? [];
        // The order here is the order of Courses: the catalogue's own first, then any journey
        // courses. Building the list also fills the indexes, through ReadCourse.
        Courses =
        [
            .. catalogue.List("courses", name => ReadCourse(name, "courses")),
            .. includeJourneyCourses ? journeyCourses.Select(name => ReadCourse(name, "journeys")) : [],
        ];
    }

    /// <summary>The content that is shipped beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public string MediaFolder { get; }

    /// <summary>Every media file that the content names.</summary>
    public IReadOnlyCollection<MediaFile> Media { get; }
    public ContentSettings Settings { get; }
    public IReadOnlyList<Category> Categories { get; }
    public IReadOnlyList<Creator> Creators { get; }
    public IReadOnlyList<Course> Courses { get; }
    public Onboarding Onboarding { get; }
    public IReadOnlyList<Title> Titles { get; }
    public StatisticCaptions Statistics { get; }
    public IReadOnlyList<Link> Announcements { get; }
    public IReadOnlyList<FaqEntry> Faq { get; }
    public IReadOnlyList<Achievement> Achievements { get; }
    public IReadOnlyList<Classmate> Classmates { get; }
    public IReadOnlyList<ReleaseNote> ReleaseNotes { get; }
    public IReadOnlyList<ExternalService> Services { get; }
    public IReadOnlyList<College> Colleges { get; }
    public TutoringContent Tutoring { get; }
    public IReadOnlyList<TitledVideo> LiveVideos { get; }

    /// <summary>Reads a content folder. Journey courses hold the odd cases that a learner should never meet.</summary>
    /// <exception cref="ContentException">A file is wrong, or names something that does not exist.</exception>
    public static ContentLibrary Load(string path, bool includeJourneyCourses = false)
    {
        var folder = new ContentFolder(path);
        var library = Read(folder, includeJourneyCourses);
        // This comes after reading, since it is the reading of entries that tells which media
        // files are needed. Read leaves the step out.
        folder.CheckMedia();
        return library;
    }

    /// <summary>Reads a content folder whose media may not have been made yet.</summary>
    public static ContentLibrary Read(ContentFolder folder, bool includeJourneyCourses)
    {
        var library = folder.Read(
            "catalogue.json",
            catalogue => new ContentLibrary(folder, catalogue, includeJourneyCourses)
        );
        // References can point forward, so they are checked only now: a classmate may name a
        // course, yet classmates are read before the courses.
        folder.CheckReferences();
        return library;
    }

    /// <summary>
    /// An unknown id gives null here and in the lookups below, so callers must handle a miss.
    /// </summary>
    public Course? FindCourse(string id) => courses.GetValueOrDefault(id);

    public Module? FindModule(string id) => modules.GetValueOrDefault(id);

    public Topic? FindTopic(string id) => topics.GetValueOrDefault(id);

    public Lesson? FindLesson(string id) => lessons.GetValueOrDefault(id);

    public Creator? FindCreator(string id) => Creators.FirstOrDefault(creator => creator.Id == id);

    public Question? FindQuestion(int id) => questions.Find(id);

    /// <summary>The round of clips that presents a word.</summary>
    public PrepClip? FindClip(string word) =>
        lessons
            .Values.SelectMany(lesson => lesson.Rounds)
            .Select(round => round.Clip)
            .FirstOrDefault(clip => clip?.Words.Any(presented => presented.Word == word) == true);

    /// <summary>
    /// Throws KeyNotFoundException for a lesson that this library did not index, such as one from a
    /// separate Load. ModuleOf and CourseOf do the same for their arguments.
    /// </summary>
    public Topic TopicOf(Lesson lesson) => topicOfLesson[lesson];

    public Module ModuleOf(Topic topic) => moduleOfTopic[topic];

    public Course CourseOf(Module module) => courseOfModule[module];

    public Course CourseOf(Topic topic) => CourseOf(ModuleOf(topic));

    /// <summary>
    /// Climbs one level at a time: lesson to topic, topic to module, module to course.
    /// </summary>
    public Course CourseOf(Lesson lesson) => CourseOf(TopicOf(lesson));

    /// <summary>
    /// The catalogue gives only an id, which is also the folder's name: "algebra" under "courses"
    /// is read from "courses/algebra/course.json". The folder is passed on because the topic files
    /// lie in it too.
    /// </summary>
    private Course ReadCourse(Entry name, string parentFolder)
    {
        var id = name.AsId("course");
        var folder = $"{parentFolder}/{id}";
        var course = name.Folder.Read(
            $"{folder}/course.json",
            entry => new Course(entry, id, folder, questions)
        );
        courses.Add(id, course);
        foreach (var module in course.Modules)
            Index(module, course);
        return course;
    }

    /// <summary>
    /// Records a module and everything below it, each item under its id and with its parent.
    /// </summary>
    private void Index(Module module, Course course)
    {
        modules.Add(module.Id, module);
        courseOfModule.Add(module, course);
        foreach (var topic in module.Topics)
        {
            topics.Add(topic.Id, topic);
            moduleOfTopic.Add(topic, module);
            foreach (var lesson in topic.Lessons)
            {
                lessons.Add(lesson.Id, lesson);
                topicOfLesson.Add(lesson, topic);
            }
        }
    }
}
