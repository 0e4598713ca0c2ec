/*
 * Runs session screens against a local HTTP server, so that both the requests they send and their
 * reaction to replies can be checked. The constructor points the service settings at the server
 * before a test opens anything. Tests then drive the screens by stepping frames until a screen
 * opens or enough time has passed.
 */
namespace Core.Tests;

public sealed class SessionScreenTests : UiTest
{
    private readonly LoopbackServer server = new();

    public SessionScreenTests() =>
        ServiceSettings.Current = new() { ApiRoot = server.Root, SiteRoot = server.Root };

    [Fact]
    public void A_lesson_in_the_hour_before_the_clocks_go_back_lasts_one_hour()
    {
        HeadlessHost.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        // At -04:00 this is the first of that night's two 01:30s. The lesson ends at 06:30 UTC,
        // which is 01:30 again on the local clock, so adding an hour to local time would go wrong.
        var start = new DateTimeOffset(2026, 11, 1, 1, 30, 0, TimeSpan.FromHours(-4));
        Screens.TutorLessonCheckout.Open(new TutorProfileViewModel(), new SubjectViewModel(), start);
        StepUntil(() => Screens.TutorLessonCheckout.IsOpen);

        Screens.TutorLessonCheckout.Buy();
        // The second press comes before any reply is handled and must not send a second POST.
        Screens.TutorLessonCheckout.Buy();
        StepUntil(() => Screens.TwoOptions.IsOpen);

        Assert.Contains(
            """{"startDate":"2026-11-01T05:30:00","endDate":"2026-11-01T06:30:00",""",
            Assert.Single(server.Requests, request => request.Method == "POST").Body
        );
    }

    [Theory]
    [InlineData(true, "[{}]", 1)]
    [InlineData(true, "[]", 0)]
    [InlineData(false, "[{}]", 0)]
    public void Unconfirmed_sessions_bring_a_reminder_that_leads_to_them(
        bool hasTutors,
        string reply,
        int count
    )
    {
        DataManager.appConfigurations = new AppConfiguration
        {
            SpecialFeatures = hasTutors ? [new() { Name = SpecialFeaturesKeys.Tutors }] : [],
        };
        // Only a query that starts with status=2 gets the row's reply; other requests get an empty
        // body.
        server.Respond = request => Answer.Ok(request.Query.StartsWith("status=2") ? reply : "");

        Screens.Calendar.CheckUnconfirmedSessions();
        StepSeconds(2);

        Assert.Equal(count, Stage.Root.FindAllBelow<NotificationBanner>().Count);
    }

    public override void Dispose()
    {
        base.Dispose();
        server.Dispose();
    }
}
