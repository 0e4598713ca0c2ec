/*
 * Fills in the topic's side of the unlock page. Its start button runs FindTopic, which looks up
 * the announced id among the course's modules, makes that topic the current one in DataManager and
 * opens the lessons.
 */
namespace Core.Courses;

/// <summary>Announces a topic that has just been unlocked.</summary>
public sealed class TopicAnnouncementScreen(Node node)
    : UnlockAnnouncementScreen(node, Keys.new_topic, Icons.Colored.Notebook)
{
    public void GoToTopic() => StartRoutine(FindTopic(announcement.id));

    public override void SetShareButton(ResultAnnouncementModel announcement) =>
        Screens.PracticeResult.SetShareButton(() =>
            StartRoutine(Sharer.Sharer.ShareTopicReward(this, announcement))
        );

    protected override string? ColorDigits(ResultAnnouncementModel reward) => reward.color;

    protected override void StartNow() => GoToTopic();

    /// <summary>
    /// Modules are requested when DataManager has none, and kept there for later use. If they are
    /// still null afterwards, the search runs over an empty list and ends in the logged error, with
    /// the learner left on this page.
    /// </summary>
    private IEnumerable<Wait> FindTopic(string topicId)
    {
        if (DataManager.Modules is null)
            yield return Repository.GetModules(
                this,
                DataManager.courseId,
                modules => DataManager.Modules = modules,
                RequestSettings.Foreground
            );

        var topics = (DataManager.Modules ?? []).SelectMany(module => module.topics);
        if (topics.FirstOrDefault(candidate => candidate.id == topicId) is not { } topic)
        {
            Log.Error("Error finding the topic with id: " + topicId);
            yield break;
        }
        (DataManager.topicId, DataManager.topic) = (topic.id, topic);
        // Comes after the current topic has been set, so that the lessons page opens with the new
        // one in place.
        Screens.Lessons.Open();
    }
}
