/*
 * Checks the rules of LessonPlan, which decide whether a topic opens straight into a lesson and
 * how far lessons and topics have got, and the reading of a topic's colour by TileLook. The calls
 * are static and need no stage.
 */
namespace Core.Tests;

public sealed class LessonPlanTests
{
    /// <summary>
    /// No lessons rules a start out, even when forced. Otherwise forcing is enough, and coming from
    /// the topics needs either a single lesson or automatic access.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false, true)]
    [InlineData(2, false, true, false, false)]
    [InlineData(2, false, true, true, true)]
    [InlineData(1, false, false, true, false)]
    [InlineData(3, true, false, false, true)]
    [InlineData(0, true, true, true, false)]
    public void ALessonStartsAtOnceOnlyWhenAskedOrFromItsTopicsTile(
        int lessons,
        bool forced,
        bool fromTopics,
        bool automaticAccess,
        bool startsAtOnce
    ) => Assert.Equal(startsAtOnce, LessonPlan.StartsAtOnce(lessons, forced, fromTopics, automaticAccess));

    [Fact]
    public void ALessonWithoutRoundsIsFullAndATopicWithoutAnyIsAtNought()
    {
        LessonModel[] lessons =
        [
            new() { passedRounds = 1, totalRounds = 4 },
            new() { passedRounds = 2, totalRounds = 4 },
            new() { totalRounds = 0 },
        ];

        Assert.Equal([0.25f, 0.5f, 1f], lessons.Select(LessonPlan.ProgressOf));
        // The lesson without rounds stays out of the percentage: 3 of 8 rounds is 37.5, while
        // counting it as full would average 58.3.
        Assert.Equal(37.5f, LessonPlan.PercentOf(lessons));
        Assert.Equal(0, LessonPlan.PercentOf([new LessonModel()]));
    }

    [Theory]
    [InlineData("4AD2BA")]
    [InlineData("#4AD2BA")]
    public void ATopicsColourReadsTheSameWithOrWithoutItsHash(string colorTheme) =>
        Assert.Equal(Color.FromRgb(0x4AD2BA), TileLook.ColorOf(colorTheme));
}
