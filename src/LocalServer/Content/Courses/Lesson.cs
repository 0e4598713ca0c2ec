/*
 * Reads one lesson of a topic file, with its rounds built in order. The topic passes in its own
 * picture as a fallback, and the shared question reader goes on to each round.
 */
namespace Quorvel.LocalServer.Content;

/// <summary>A lesson: rounds that are passed one after another.</summary>
public sealed class Lesson
{
    internal Lesson(Entry entry, MediaFile topicPicture, QuestionReader questions)
    {
        Id = entry["id"].AsId("lesson");
        Name = entry["name"].AsText();
        Description = entry["description"].AsText();
        // A lesson without a picture shows its topic's.
        Picture = entry.Optional("picture")?.AsMedia() ?? topicPicture;
        Kind = entry.Optional("kind")?.AsName<LessonKind>() ?? LessonKind.Questions;
        Mode = entry.Optional("mode")?.AsName<LessonMode>() ?? LessonMode.Study;
        Featured = entry.Flag("featured");
        Ratings = entry.List("ratings", stars => stars.AsInt(1, 5));
        ShowsAds = entry.Flag("showsAds");
        AdvancesOnFail = entry.Flag("advancesOnFail");
        // Id must be set by now, since it goes into the key of each round. Numbers start at 1, so
        // the first round of lesson "verbs" gets the key "verbs/1"; reordering the rounds changes
        // their keys.
        Rounds = [.. entry["rounds"].Items().Select((round, i) => new Round(round, Id, i + 1, questions))];
        Rewards = entry.List("rewards", Reward.Read);
        // An empty list of rounds is refused, so code that uses a lesson can count on a first
        // round.
        entry.Require(Rounds.Count > 0, "a lesson needs at least one round");
    }

    public string Id { get; }
    public Text Name { get; }
    public Text Description { get; }
    public MediaFile Picture { get; }
    public LessonKind Kind { get; }
    public LessonMode Mode { get; }
    public bool Featured { get; }

    /// <summary>The stars that earlier learners gave.</summary>
    public IReadOnlyList<int> Ratings { get; }
    public bool ShowsAds { get; }

    /// <summary>The learner moves on even after a failed round.</summary>
    public bool AdvancesOnFail { get; }
    public IReadOnlyList<Round> Rounds { get; }

    /// <summary>Given for passing the last round.</summary>
    public IReadOnlyList<Reward> Rewards { get; }
}
