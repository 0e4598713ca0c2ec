/*
 * Fills in the lesson's side of the unlock page: its start button begins the lesson with the
 * announced id.
 */
namespace Core.Courses;

/// <summary>Announces a lesson that has just been unlocked.</summary>
public sealed class LessonAnnouncementScreen(Node node)
    : UnlockAnnouncementScreen(node, Keys.new_lesson, Icons.Colored.LightbulbFilament)
{
    public void GoLesson() => Onward.StartLesson(announcement.id);

    public override void SetShareButton(ResultAnnouncementModel announcement) =>
        Screens.PracticeResult.SetShareButton(() =>
            StartRoutine(Sharer.Sharer.ShareLessonReward(this, announcement))
        );

    /// <summary>
    /// Uses the colour of the topic held by DataManager, not the reward's own; null when there is
    /// no topic.
    /// </summary>
    protected override string? ColorDigits(ResultAnnouncementModel reward) => DataManager.topic?.colorTheme;

    protected override void StartNow() => GoLesson();
}
