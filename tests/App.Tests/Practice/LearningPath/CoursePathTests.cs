/*
 * Builds course paths from models in memory, without a screen, and checks what the CoursePath
 * constructor makes of them: unlocked topics, sorted order, one current topic and one expanded
 * module. It also covers the choice of a module test's invitation and, through LessonPlan, the
 * mode a lesson starts in.
 */
namespace Core.Tests;

public sealed class CoursePathTests
{
    /// <summary>
    /// Everything before the last unlocked topic opens, and so does the one after it if its
    /// progress is above 95. In "-o--" at 100, topic 0 opens as the earlier one and topic 2 as the
    /// next, but topic 3 stays shut: a topic opened this way does not open another.
    /// </summary>
    [Theory]
    [InlineData("o-o-", 0, "ooo-")]
    [InlineData("o---", 96, "oo--")]
    [InlineData("o---", 95, "o---")]
    [InlineData("o---", 95.5f, "oo--")]
    [InlineData("-o--", 100, "ooo-")]
    [InlineData("---o", 100, "oooo")]
    [InlineData("----", 100, "----")]
    public void UnlocksCascadeAcrossModules(string sent, float progress, string shown)
    {
        TopicModel[] topics =
        [
            .. sent.Select(flag => new TopicModel { unlock = flag == 'o', progress = progress }),
        ];

        // The split after two topics makes "-o--" open a topic across the module boundary.
        var path = new CoursePath([new() { topics = topics[..2] }, new() { topics = topics[2..] }]);

        Assert.Equal(shown, string.Concat(path.Topics.Select(topic => topic.unlock ? 'o' : '-')));
    }

    [Theory]
    [InlineData("", "a", "first")]
    [InlineData("ed", "d", "second")]
    public void TheFirstCurrentTopicInPathOrderStaysCurrentAndItsModuleExpands(
        string flagged,
        string current,
        string expanded
    )
    {
        // Modules and topics are given out of order, while b and c share order 5 and must keep
        // their given order.
        var path = new CoursePath([
            Module("second", 2, ("e", 1), ("d", 0)),
            Module("first", 1, ("b", 5), ("c", 5), ("a", 0)),
        ]);

        Assert.Equal("abcde", string.Concat(path.Topics.Select(topic => topic.id)));
        // With both e and d flagged, d wins because it comes first once sorted; with none flagged,
        // the first topic is taken.
        Assert.Equal(current, path.Topics.Single(topic => topic.current).id);
        Assert.Equal(expanded, path.Modules.Single(module => module.unCollapsed).id);

        // Each module starts expanded, so the path has to fold the others.
        ModuleModel Module(string id, int order, params (string Id, int Order)[] topics) =>
            new()
            {
                id = id,
                orderInCourse = order,
                unCollapsed = true,
                topics =
                [
                    .. topics.Select(topic => new TopicModel
                    {
                        id = topic.Id,
                        orderInModule = topic.Order,
                        moduleId = id,
                        current = flagged.Contains(topic.Id),
                    }),
                ],
            };
    }

    [Fact]
    public void ATestIsIntroducedAsPassedOrdinaryOrLast()
    {
        // The fourth module offers no test, so the third holds the last one although it is not the
        // last module.
        var path = new CoursePath([
            new() { offerTest = true, passed = true },
            new() { offerTest = true },
            new() { offerTest = true },
            new(),
        ]);

        Assert.Equal(
            [Keys.body_test_completed, Keys.body_test, Keys.body_test_last],
            path.Modules.Take(3).Select(path.TestInvitationOf)
        );
    }

    /// <summary>
    /// A lesson that allows only the test mode still starts in study mode, even with the study flag
    /// off.
    /// </summary>
    [Theory]
    [InlineData(LessonMode.All, false, LessonMode.Test)]
    [InlineData(LessonMode.All, true, LessonMode.Study)]
    [InlineData(LessonMode.Test, false, LessonMode.Study)]
    public void OnlyALessonThatAllowsBothModesStartsAsATest(
        LessonMode allowed,
        bool studyMode,
        LessonMode mode
    ) => Assert.Equal(mode, LessonPlan.ModeOf(new LessonModel { allowedMode = allowed }, studyMode));
}
