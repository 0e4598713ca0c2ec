/*
 * Checks how a session gets its practice: which request starts each kind, what it makes of the
 * reply, and what happens when the reply cannot be read. Opening posts a start request, the server
 * answers "new", and the session then fetches /practices/new, for which the server gives whatever
 * Served holds at that moment. Tests therefore set Served before they open the session, and
 * afterwards look at the server's record of requests or at the loaded practice. The rest covers
 * retrying a flight, the display lock and the mute warning.
 */
namespace Core.Tests;

public sealed class SessionLoadingTests : SessionTest
{
    [Theory]
    [InlineData(PracticeType.Normal, "/lessons/hello/start/ana?round=2")]
    [InlineData(PracticeType.DailyLesson, "/lessons/hello/start/ana?round=2")]
    [InlineData(PracticeType.Tester, "/lessons/hello/start/ana/round/2")]
    [InlineData(PracticeType.ModuleDiagnostic, "/modules/basics/diagnostic/ana")]
    [InlineData(PracticeType.CourseDiagnostic, "/courses/english/diagnostic/ana")]
    [InlineData(PracticeType.Training, "/trainings/ana/start/english?type=4")]
    [InlineData(PracticeType.Challenge, "/trainings/ana/start/english?type=3")]
    [InlineData(PracticeType.Cls, "/practices/old/cls")]
    public void Each_kind_starts_by_its_own_request_and_loads_the_practice_that_it_names(
        PracticeType type,
        string start
    )
    {
        Serve([Ask()]);
        // The same training type and practice id are passed for each row, though not each address
        // uses them. The challenge asks for type=3 where the training asks for type=4.
        Load(Session.Open(type, TrainingType.FailureQuestions, "old"));

        // Target is compared because it includes the query, which Path leaves out. A prefix is
        // enough, so further parameters may follow.
        Assert.Contains(
            Server.Requests,
            request => request.Method == "POST" && request.Target.StartsWith(start)
        );
        Assert.Contains(Server.Requests, request => request.Path == "/practices/new");
        Assert.Equal("new", Results[0].testInstanceId);
    }

    [Theory]
    [InlineData(QuestionModelType.MultipleChoices, true, false)]
    [InlineData(QuestionModelType.PrepClip, false, true)]
    public void A_practice_is_one_of_clips_when_its_first_question_is_a_clip_whatever_the_server_says(
        QuestionModelType first,
        bool said,
        bool isPrepclip
    )
    {
        Asked[] questions = [Ask(first), Ask()];
        // Written out here because Serve has no parameter for isPrepclip. The flag sent
        // contradicts the first question in both rows, so the expected value can only come from
        // the question.
        Served = Json.Write(
            new
            {
                remainingLives = 3,
                isPrepclip = said,
                questions,
                questionResults = questions.Select(question => new { type = question.questionType }),
            }
        );

        Load(Session.Open(PracticeType.Normal));

        Assert.Equal(isPrepclip, Session.practice?.isPrepclip);
    }

    [Fact]
    public void The_speak_tab_has_its_own_course_when_none_is_chosen()
    {
        DataManager.courseId = "";
        DataManager.appConfigurations = new AppConfiguration
        {
            defaultCourseId = "usual",
            speakCourseId = "speak",
        };
        Serve([Ask()]);

        Load(Session.Open(PracticeType.Training, fromSpeaks: true));
        Load(Session.Open(PracticeType.Training));

        // The order matters: the first opening came from the speak tab and must use its course,
        // the second must use the default one.
        Assert.Equal(
            ["/trainings/ana/start/speak", "/trainings/ana/start/usual"],
            Server.Requests.Select(request => request.Path).Where(path => path.StartsWith("/trainings"))
        );
    }

    [Fact]
    public void A_flight_costs_no_lives_ends_with_its_clock_and_is_retried_without_a_new_start()
    {
        Serve([Ask(), Ask()], isFlight: true);
        Load(Session.Open(PracticeType.Normal));
        AnswerAndGoOn("wrong");
        // The session was opened as Normal and became a Flight through the flag in the reply. The
        // wrong answer leaves the 3 lives alone.
        Assert.Equal((PracticeType.Flight, 3, false), (Session.PracticeType, Lives, HasEnded));

        // Long enough to outlast the flight's clock, which ends the session with its second
        // question still unanswered.
        StepSeconds(31);
        Assert.True(HasEnded);

        Session.Reopen();
        StepUntil(() => Session.practice is not null);
        // Still one start request after the retry, so the practice was loaded again without
        // starting a new one.
        Assert.Single(Server.Requests, request => request.Path.Contains("/start/"));
    }

    [Fact]
    public void Finishing_a_diagnostic_that_has_not_loaded_hands_in_nothing()
    {
        Play(Ask());
        // A good practice has just been loaded, so this also shows that it is dropped. If it
        // stayed behind, leaving the diagnostic could hand in the earlier practice.
        Served = "not a practice";
        Load(Session.Open(PracticeType.ModuleDiagnostic));
        Assert.Null(Session.practice);

        PressBack();
        Screens.ThreeOptions.OnCenter();
        StepSeconds(1);

        Assert.False(Session.IsOpen);
        Assert.DoesNotContain(Server.Requests, request => request.Path.Contains("/finish"));
    }

    [Fact]
    public void The_display_stays_awake_for_the_session_and_only_the_first_one_minds_the_mute_switch()
    {
        HeadlessHost.Provide<IMuteSwitch>(new Muted());
        Play(Ask());
        StepSeconds(1);
        Assert.Equal((true, true), (HeadlessHost.KeepsDisplayAwake, Screens.TwoOptions.IsOpen));

        Session.Exit();
        Assert.False(HeadlessHost.KeepsDisplayAwake);
        // The switch still reads on for this second session, so the dialog stays closed only
        // because the first session has shown it.
        Play(Ask());
        StepSeconds(1);
        Assert.False(Screens.TwoOptions.IsOpen);
    }

    private sealed class Muted : IMuteSwitch
    {
        public bool IsOn => true;
    }
}
