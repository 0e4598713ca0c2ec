/*
 * Drives the course screens, the current course and the streak panel from end to end against the
 * loopback server. A test sets server.Respond and the static DataManager state, opens a screen or
 * sends a choice, steps time so that requests and animations can run, then checks the request
 * paths, the visible texts and the current screen. Respond can be replaced midway, which is how
 * failures followed by recovery are staged.
 */
namespace Core.Tests;

public sealed class CourseScreensTests : CourseScreenTest
{
    /// <summary>
    /// Evaluated afresh on each enumeration, so it includes requests that arrived after an earlier
    /// look.
    /// </summary>
    private IEnumerable<string> Paths => server.Requests.Select(request => request.Path);

    [Theory]
    [InlineData(0, "0% complete")]
    [InlineData(3, "8% complete")]
    [InlineData(100, "100% complete")]
    public void A_started_course_always_shows_some_progress(float progress, string text)
    {
        var card = Show(new CourseItem(new Node(), isMine: true));

        // Progress of 3 out of 100 appears as 8%, while 0 and 100 appear unchanged.
        card.SetProgress(progress, 100);
        StepSeconds(1.1f);

        Assert.Contains(text, Texts(card));
    }

    [Fact]
    public void A_page_opened_by_identifier_escapes_it_and_rates_the_course_that_it_shows()
    {
        // The current course differs from the page's course, so a rating sent for the wrong one
        // would show up in the path.
        DataManager.courseId = "another";
        server.Respond = request =>
            Answer.Ok(
                request.Path.Contains("/details/")
                    ? """{"Id":"a/b?","Name":"Art","ContentRates":[{"Rate":4,"Notes":"Good"},{"Rate":5}]}"""
                    : ""
            );

        Screens.CourseDetails.Open("a/b?", fromCourses: false);
        StepSeconds(2);
        Screens.CourseDetails.RateCourse(5, "");
        StepSeconds(1);

        // Unescaped, the slash in "a/b?" would add a path segment and the question mark would
        // start a query.
        Assert.Contains("/courses/a%2Fb%3F/details/ana", Paths);
        Assert.Equal("/courses/a%2Fb%3F/rate", Assert.Single(Paths, path => path.EndsWith("/rate")));
        Assert.Equal(2, Screens.CourseDetails.Node.FindAllBelow<CourseContentRateItem>().Count);
        // The reply names no creator, so the creator heading must be absent.
        Assert.DoesNotContain(i18n.Translate(Keys.about_creator), Texts(Screens.CourseDetails));

        PressBack();
        Assert.Same(Screens.Courses, Manager.currentScreen);
    }

    [Fact]
    public void A_course_started_through_its_diagnostic_is_the_one_that_the_learner_returns_to()
    {
        // The learner's own record also holds a course identifier; both it and
        // DataManager.courseId must move to "art" even though the diagnostic screen comes first.
        DataManager.user = new() { courseId = "earlier" };
        server.Respond = request =>
            Answer.Ok(request.Path.Contains("/details/") ? """{"Id":"art","OfferDiagnostic":true}""" : "");
        Screens.CourseDetails.Open("art", fromCourses: true);
        StepSeconds(2);

        Screens.CourseDetails.StartCourse();

        Assert.Same(Screens.DiagnosticScreen, Manager.currentScreen);
        Assert.Equal(("art", "art"), (DataManager.courseId, DataManager.user.courseId));
    }

    [Theory]
    [InlineData("English", "Idioma: Inglés")]
    [InlineData("German", "Idioma: German")]
    public void A_courses_language_is_named_in_the_learners_language_where_the_app_knows_the_word(
        string language,
        string shown
    )
    {
        // Language 1 gives Spanish texts. "German" has no translation to find there, so the
        // server's word is shown as it is.
        i18n.LoadLanguage(1);
        server.Respond = _ => Answer.Ok($$"""{"Id":"art","Language":"{{language}}"}""");

        Screens.CourseDetails.Open("art", fromCourses: true);
        StepSeconds(2);

        Assert.Contains(shown, Texts(Screens.CourseDetails));
    }

    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(40, false, false, false)]
    [InlineData(0, false, true, false)]
    public void A_card_presents_a_new_course_first_and_enters_any_other_at_once(
        float progress,
        bool seen,
        bool comingSoon,
        bool presented
    )
    {
        var course = new CourseModel
        {
            Id = "art",
            Progress = progress,
            ComingSoon = comingSoon,
        };
        if (seen)
            DataManager.SetCourseAsSeen("art");

        Screens.Courses.GoToCourse(course, checkUnseen: true);
        StepSeconds(1);

        // There are three outcomes: a new course is presented, a seen or started one is entered
        // with a request to the server, and one that is coming soon does neither and leaves the
        // current course empty.
        var entered = !presented && !comingSoon;
        Assert.Equal(
            (presented, entered, comingSoon ? "" : "art"),
            (
                Manager.currentScreen == Screens.CourseDetails,
                Paths.Contains("/courses/art/user/ana"),
                DataManager.courseId
            )
        );
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_return_from_a_course_keeps_the_loaded_catalogue(bool fromTopics, bool fetched)
    {
        // The catalogue is already loaded, so a request to /courses/ana means it was fetched
        // again. Coming from Topics keeps it; coming from Home does not. Both ways clear the
        // course on the server and locally.
        DataManager.Courses = [new CourseModel { Id = "art", CategoryName = "Art" }];
        // The screen that the catalogue replaces is the one that it comes back from.
        Manager.currentScreen = fromTopics ? Screens.Topics : Home;

        Screens.Courses.Open();
        StepSeconds(2);

        Assert.Equal(
            (true, fetched),
            (Paths.Contains("/accounts/ana/clearcourse"), Paths.Contains("/courses/ana"))
        );
        Assert.Equal("", DataManager.courseId);
    }

    [Fact]
    public void A_newer_choice_of_course_drops_the_failing_ones_before_it()
    {
        server.Respond = _ => Answer.With(500);
        CurrentCourse.Clear();
        StepSeconds(3);
        CurrentCourse.Send("old");
        StepSeconds(3);
        // Marks how many requests were made while the server failed, so that the final check sees
        // only what follows the recovery.
        var failed = server.Requests.Count;

        server.Respond = _ => Answer.Ok();
        CurrentCourse.Send("new");
        StepSeconds(10);

        // Ten seconds leave time for pending retries, yet only the new choice may arrive: neither
        // the clearing nor "old" may be sent again.
        Assert.Equal(["/courses/new/user/ana"], Paths.Skip(failed));
    }

    [Fact]
    public void A_streak_that_arrives_after_its_learner_has_left_is_passed_over()
    {
        server.Respond = _ => Answer.With(500);
        Screens.Streak.LoadStreakBackground();
        StepSeconds(0.2f);

        // The learner changes while the first load is still failing. From here a request for "ana"
        // would succeed with a streak of 9, so a late retry that was accepted would replace tom's
        // 0.
        DataManager.userId = "tom";
        server.Respond = request =>
            Answer.Ok(request.Path.Contains("ana") ? """{"currentStreak":9}""" : "{}");
        Screens.Streak.OnUserLogin();
        StepSeconds(5);

        Assert.Equal((0, "0"), (DataManager.streakData?.currentStreak, Chrome.TopBarMain.streakText.Text));
    }

    [Fact]
    public void The_streak_panel_stays_when_it_is_opened_again_while_it_closes()
    {
        Screens.Streak.Open();
        StepSeconds(1);
        Screens.Streak.Close();
        // Three frames leave the panel partway through closing; the end of that closing must not
        // hide or disable the reopened panel.
        Step(3);

        Screens.Streak.Open();
        StepSeconds(1);

        Assert.True(Screens.Streak is { IsOpen: true, Node: { IsDrawn: true, Interactable: true } });
    }

    private static IEnumerable<string> Texts(IElement element) =>
        element.Node.FindAllBelow<Label>().Select(label => label.Text);
}
