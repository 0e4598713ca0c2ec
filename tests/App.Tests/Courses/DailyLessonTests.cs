/*
 * Checks that making a daily lesson current replaces the topic and zeroes the lesson index and
 * count, even when the lesson has no topic, which gives an empty identifier.
 */
namespace Core.Tests;

public sealed class DailyLessonTests : AppTest
{
    [Theory]
    [InlineData("cafe")]
    [InlineData(null)]
    public void Nothing_of_an_earlier_topic_stays_in_play(string? topicId)
    {
        (DataManager.topicId, DataManager.currentLessonIdx, DataManager.lessonCount) = ("earlier", 2, 5);

        DailyLesson.MakeCurrent(new() { topic = topicId is null ? null : new TopicModel { id = topicId } });

        Assert.Equal(
            (topicId ?? "", 0, 0),
            (DataManager.topicId, DataManager.currentLessonIdx, DataManager.lessonCount)
        );
    }
}
