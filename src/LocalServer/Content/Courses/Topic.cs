/*
 * Reads a topic from its own file in the course's folder. A module calls ReadFile with the topic's
 * name, and the private constructor then builds the topic and its lessons.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>One stop on a course's path, with its lessons in order. Each topic has a file named after it.</summary>
public sealed class Topic
{
    private Topic(Entry entry, string id, QuestionReader questions)
    {
        Id = id;
        Name = entry["name"].AsText();
        Description = entry["description"].AsText();
        Color = entry["color"].AsColor();
        Picture = entry["picture"].AsMedia();
        Background = entry.Optional("background")?.AsMedia();
        // Picture must be assigned before this line, as lessons without their own picture take it
        // over.
        Lessons = entry.List("lessons", lesson => new Lesson(lesson, Picture, questions));
        entry.Require(Lessons.Count > 0, "a topic needs at least one lesson");
    }

    public string Id { get; }
    public Text Name { get; }
    public Text Description { get; }
    public string Color { get; }
    public MediaFile Picture { get; }
    public MediaFile? Background { get; }
    public IReadOnlyList<Lesson> Lessons { get; }

    internal static Topic ReadFile(Entry name, string folder, QuestionReader questions)
    {
        var id = name.AsId("topic");
        // The id comes from the module's list, not from the file: "fractions" in "courses/algebra"
        // opens "courses/algebra/fractions.json".
        return name.Folder.Read($"{folder}/{id}.json", entry => new Topic(entry, id, questions));
    }
}
