/*
 * Loads the shipped content and checks it for empty courses, repeated questions, untaught question
 * types, options that look alike and oversized media. Two libraries are shared by the tests: one
 * as learners get it, the other with the journey courses added. Questions are compared through
 * their wire form, which Look and Essence reduce to the parts a learner would notice.
 */
using System.Text.Json.Nodes;
using Quorvel.LocalServer.Content;

namespace Quorvel.LocalServer.Tests.Content;

/// <summary>
/// The shipped content is sound. Loading it already proves that it parses, that its media exist, that each puzzle has
/// a solution and that each soup holds its words; these tests add what loading does not refuse.
/// </summary>
public class SampleContentTests
{
    /// <summary>
    /// Static, so each library is loaded once and not again for every test. Content that fails to
    /// load fails all the tests here.
    /// </summary>
    private static readonly ContentLibrary ForLearners = ContentLibrary.Load(ContentLibrary.DefaultFolder);
    private static readonly ContentLibrary ForJourneys = ContentLibrary.Load(
        ContentLibrary.DefaultFolder,
        includeJourneyCourses: true
    );

    [Fact]
    public void LearnersMeetNothingBroken()
    {
        Assert.DoesNotContain(ForLearners.Media, file => file.IsMissingOnPurpose);
        // Courses marked as coming soon are left out, so they may still be empty.
        foreach (var course in ForLearners.Courses.Where(course => !course.ComingSoon))
        {
            Assert.NotEmpty(course.Modules);
            Assert.All(course.Modules, module => Assert.NotEmpty(module.Topics));
            Assert.All(
                course.Lessons.SelectMany(lesson => lesson.Rounds),
                round => Assert.NotEmpty(round.Questions)
            );
            Assert.DoesNotContain(course.Questions, question => question.Type == QuestionType.Unknown);
        }
    }

    [Fact]
    public void NoCourseAsksTheSameQuestionTwice()
    {
        // Questions must differ within a course, but two courses may share one.
        foreach (var course in ForLearners.Courses)
            Assert.Distinct(course.Questions.Select(Essence));
    }

    [Fact]
    public void EveryTypeIsTaughtToLearnersAndSampledForJourneys()
    {
        // The types come from the enum, so a new member fails this test until both a learners'
        // course and the "question-types" course use it.
        var types = Enum.GetValues<QuestionType>().Except([QuestionType.Unknown]).ToArray();
        var taught = ForLearners.Courses.SelectMany(course => course.Questions);
        var sampled = ForJourneys.Courses.Single(course => course.Id == "question-types").Questions;

        Assert.Empty(types.Except(taught.Select(question => question.Type)));
        Assert.Empty(types.Except(sampled.Select(question => question.Type)));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void NoTwoOptionsOrCardsLookAlike(string language)
    {
        // Placement and module tests are added because a course's own questions are checked
        // separately from them here.
        var questions = ForJourneys.Courses.SelectMany(course =>
            course
                .Questions.Concat(course.Diagnostic)
                .Concat(course.Modules.SelectMany(module => module.Test))
        );

        foreach (var question in questions)
        {
            var wire = question.ToWire(new Audience("http://server", language));
            // Choices keep their options under "answers", and the other types are looked up under
            // "connections". A question with neither gives an empty list and passes.
            var shown = question.Type == QuestionType.Choice ? wire["answers"] : wire["connections"];
            // Run once for each language, since two texts that differ in English may be the same
            // in another.
            Assert.Distinct((shown?.AsArray() ?? []).Select(Look));
        }
    }

    [Fact]
    public void MediaStaysSmall()
    {
        var files = new DirectoryInfo(ForJourneys.MediaFolder).GetFiles("*", SearchOption.AllDirectories);

        Assert.DoesNotContain(files, file => file.Length == 0);
        // The total is in bytes, so the ceiling is 15 million. The lower bound of 1 fails an empty
        // folder.
        Assert.InRange(files.Sum(file => file.Length), 1, 15_000_000);
    }

    /// <summary>
    /// Both "body" and "Text" are read because flash cards use the second key. A missing field
    /// leaves a blank.
    /// </summary>
    private static string Look(JsonNode? item) =>
        $"{item?["body"]} {item?["Text"]} {item?["imageUrl"]} {item?["audioUrl"]}";

    /// <summary>What a learner sees of a question, whatever its number and however it was shuffled.</summary>
    private static string Essence(Question question)
    {
        var wire = question.ToWire(new Audience("http://server", "en"));
        var items = (wire["answers"] ?? wire["connections"])?.AsArray() ?? [];
        // Sorting the items makes two questions equal when they differ only in the order of their
        // options.
        return $"{question.Type} {Look(wire)} {string.Join('|', items.Select(Look).Order())}";
    }
}
