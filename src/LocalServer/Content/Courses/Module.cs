namespace Quorvel.LocalServer.Content;

/// <summary>A stretch of a course's path: some topics, and perhaps a test after them.</summary>
public sealed class Module
{
    internal Module(Entry entry, string folder, QuestionReader questions)
    {
        Id = entry["id"].AsId("module");
        Name = entry["name"].AsText();
        Description = entry["description"].AsText();
        Color = entry["color"].AsColor();
        Picture = entry["picture"].AsMedia();
        Background = entry.Optional("background")?.AsMedia();
        Password = entry.Optional("password")?.AsString();
        Topics = entry.List("topics", topic => Topic.ReadFile(topic, folder, questions));
        Test = questions.ReadTest(entry.Optional("test"), $"{Id}/test");
        Rewards = entry.List("rewards", Reward.Read);
    }

    public string Id { get; }
    public Text Name { get; }
    public Text Description { get; }
    public string Color { get; }
    public MediaFile Picture { get; }
    public MediaFile? Background { get; }

    /// <summary>The word that a teacher gives the class to open the test.</summary>
    public string? Password { get; }
    public IReadOnlyList<Topic> Topics { get; }

    /// <summary>The questions of the module's test; empty when it has none.</summary>
    public IReadOnlyList<Question> Test { get; }

    /// <summary>Given for passing the test.</summary>
    public IReadOnlyList<Reward> Rewards { get; }
}
