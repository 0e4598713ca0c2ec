/*
 * Runs the server with its default content instead of the small test course, which the base
 * constructor receives as a folder. The tests prove that the shipped courses can be completed, and
 * that their ratings, clips and pictures fit together. They depend on real ids such as
 * everyday-english, so renaming content there means changing them here.
 */
using System.Text.RegularExpressions;
using Quorvel.LocalServer.Content;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

/// <summary>The server with the content that it ships.</summary>
public sealed class SampleCourseTests() : ServerTest(ContentLibrary.DefaultFolder)
{
    [Fact]
    public async Task Every_course_can_be_played_to_its_end_by_following_what_is_current()
    {
        Become(SampleLearner.Onboarded);
        // Loads the same folder that the server uses, so the order of courses and lessons in the
        // files is the order the server must offer.
        foreach (var course in ContentLibrary.Load(Options.ContentFolder).Courses)
        {
            foreach (var lesson in course.Lessons)
            {
                // Asked before the lesson is played, because passing its last round moves the
                // learner on to the next one.
                Assert.Equal(
                    lesson.Id,
                    (await Get($"accounts/{{me}}/quickStartLesson/{course.Id}")).Text("lessonId")
                );
                for (var round = 1; round <= lesson.Rounds.Count; round++)
                    Assert.True((await Play(lesson.Id, round)).Flag("passed"), $"{lesson.Id}, round {round}");
            }
        }
    }

    [Fact]
    public async Task A_courses_details_carry_what_was_said_of_its_own_lessons_newest_first()
    {
        Become(SampleLearner.Onboarded);
        // Of these three ratings only "Fun" may show up in the details; the one with empty notes
        // and the one for warm-up are left out.
        foreach (var (lesson, notes) in new[] { ("hello", "Fun"), ("polite-words", ""), ("warm-up", "Hard") })
            await Ok(
                $"POST lessons/{lesson}/rate",
                new
                {
                    UserId = Me,
                    Rate = 3,
                    Notes = notes,
                }
            );

        var rates = (await Get("courses/everyday-english/details/{me}")).At("ContentRates").Items;

        // The learner's fresh rating comes first, ahead of two that other people had already
        // given.
        Assert.Equal([true, false, false], rates.Select(rate => rate.Text("UserId") == Me));
        Assert.Equal(("Fun", 3), (rates[0].Text("Notes"), rates[0].Int("Rate")));
        // The id of another rater must lead to a picture, here the coral avatar, compared byte for
        // byte.
        Assert.Equal(
            await Http.GetByteArrayAsync($"{Server.Roots.Web}/media/avatars/coral.png"),
            await Http.GetByteArrayAsync($"{Server.Roots.Web}/Account/GetImage/{rates[1].Text("UserId")}")
        );
    }

    [Fact]
    public async Task A_round_of_clips_presents_its_words_and_they_fetch_its_follow_ups()
    {
        Become(SampleLearner.Onboarded);
        var practice = await Start("trainings/{me}/start/everyday-english?type=1");
        // The presentation is sent back whole, as the body that asks for the follow-up questions.
        var followUps = await Json(
            "POST prepclips/questions",
            await Get($"prepclips/{practice.Text("id")}/presentation")
        );

        Assert.Equal(5, Assert.Single(practice.At("questionResults").Items).Int("type"));
        // The answer is an object, so this reads the values of its members in the order in which
        // they arrive.
        Assert.Equal([1, 2, 3], followUps.AsObject().Select(pair => pair.Value?.Int("questionType")));
    }

    [Fact]
    public async Task The_half_way_learner_has_a_running_streak_and_every_picture_that_they_are_shown_exists()
    {
        Become(SampleLearner.HalfWay);
        Assert.InRange((await Get("accounts/{me}/streak")).Int("currentStreak"), 2, 30);

        string[] paths =
        [
            "configurations/app",
            "accounts/{me}",
            "accounts/{me}/stats",
            "carousels",
            "apppurposes",
            "usersource",
            "avatars",
            "coursecategories",
            "courses/everyday-english/details/{me}",
            "courses/everyday-english/modules/{me}",
            "cards/{me}/vocabulary?page=1&sizepage=10",
            "announcements",
            "videos/live?page=0&pageSize=15",
        ];
        foreach (var path in paths)
        {
            var addresses = Regex
                .Matches(await Ok($"GET {path}"), "http://[^\"]+")
                .Select(match => match.Value)
                .Distinct()
                .ToList();
            // Without this, an answer that lists no address would pass the loop below unnoticed.
            Assert.NotEmpty(addresses);
            foreach (var address in addresses)
                Assert.NotEmpty(await Http.GetByteArrayAsync(address));
        }
    }
}
