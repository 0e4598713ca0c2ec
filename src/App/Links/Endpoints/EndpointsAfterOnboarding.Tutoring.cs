/*
 * Handles the links about tutors and tutoring sessions. Some open a screen straight away; those
 * that show a dialog or depend on a request call KeepScreen first, so that the screen waiting at
 * the gate can finish opening beneath them. Session requests go through EndpointsUtils, and
 * campaign links share JoinCampaign with the rest of the class.
 */
using Pathwick.Annotations;
using static Pathwick.Annotations.EndpointType;

namespace Core.Links;

public static partial class EndpointsAfterOnboarding
{
    /// <summary>
    /// A reserved last segment: "tutors/withfreetrial" opens the filtered list, while other values
    /// are taken as a tutor's id.
    /// </summary>
    private const string FreeTrialFilter = "withfreetrial";

    [Endpoint("calendar", AfterOnboarding)]
    public static IEnumerable<Wait> Calendar() => Open(Screens.Calendar);

    [Endpoint("calendar/{status}", AfterOnboarding)]
    public static IEnumerable<Wait> Calendar(string status)
    {
        Screens.Calendar.Open(StatusNamed(status), onLoad: null);
        yield break;
    }

    [Endpoint("campaigntutors/{campaignId}", AfterOnboarding)]
    public static IEnumerable<Wait> CampaignTutors(string campaignId)
    {
        // This method is no iterator, so the campaign is posted as soon as it is called; only the
        // opening of the list waits until the returned routine runs.
        JoinCampaign(campaignId);
        return Tutors();
    }

    [Endpoint("confirm", AfterOnboarding)]
    public static IEnumerable<Wait> Confirm()
    {
        // The explanation is handed over as the calendar's onLoad callback rather than opened
        // here.
        Screens.Calendar.Open(TutoringSessionStatus.Finished, ExplainUnconfirmedSessions);
        yield break;
    }

    [Endpoint("confirm/{sessionId}", AfterOnboarding)]
    public static IEnumerable<Wait> Confirm(string sessionId)
    {
        yield return KeepScreen();
        Screens.ThreeOptions.Open(
            i18n.Translate(Keys.confirm_session_title),
            i18n.Translate(Keys.confirm_session_body),
            i18n.Translate(Keys.yes),
            () => CoroutineManager.RunCoroutine(EndpointsUtils.ConfirmSession(sessionId)),
            i18n.Translate(Keys.claim_session),
            () => Screens.ClaimSession.Open(sessionId),
            i18n.Translate(Keys.no),
            GoHome,
            ignoreTouchOutside: true
        );
    }

    /// <summary>A finished session is not reviewed here: it is rated as it is confirmed.</summary>
    [Endpoint("review/{sessionId}", AfterOnboarding)]
    public static IEnumerable<Wait> Review(string sessionId)
    {
        // Comes before the request, so the waiting screen is released without waiting for the
        // server's reply.
        yield return KeepScreen();
        TutoringSessionModel? session = null;
        yield return EndpointsUtils.SessionRequest(sessionId, reply => session = reply).FinishOrFail();
        // Nothing opens for a missing or finished session; the screen that was kept stays in view.
        if (session is null or { status: TutoringSessionStatus.Finished })
            yield break;
        Screens.ReviewMaker.Open(
            DataManager.userId,
            DataManager.user?.fullName,
            session.tutorName,
            session.tutorId,
            session.id
        );
    }

    [Endpoint("sessionfeedback/{sessionId}", AfterOnboarding)]
    public static IEnumerable<Wait> SessionFeedback(string sessionId)
    {
        yield return KeepScreen();
        // The reply is ignored: the link does no more than make the request and wait for its end.
        yield return EndpointsUtils.SessionRequest(sessionId, _ => { }).FinishOrFail();
    }

    [Endpoint("tutors", AfterOnboarding)]
    public static IEnumerable<Wait> Tutors() => Open(Screens.TutorsScreen);

    [Endpoint("tutors/{tutorIdOrFilter}", AfterOnboarding)]
    public static IEnumerable<Wait> Tutors(string tutorIdOrFilter)
    {
        if (tutorIdOrFilter == FreeTrialFilter)
        {
            // Set before Open, on the filter that belongs to the screen itself.
            Screens.TutorsScreen.filter.freeTrialOnly = true;
            Screens.TutorsScreen.Open();
        }
        else
            Screens.TutorProfile.Open(tutorIdOrFilter);
        yield break;
    }

    /// <summary>
    /// Matches the exact lower-case name: "booked" gives Booked, while "Booked" or an unknown word
    /// gives null, and the calendar is then opened without a status.
    /// </summary>
    private static TutoringSessionStatus? StatusNamed(string name) =>
        name switch
        {
            "booked" => TutoringSessionStatus.Booked,
            "canceled" => TutoringSessionStatus.Canceled,
            "claimed" => TutoringSessionStatus.Claimed,
            "confirmed" => TutoringSessionStatus.Confirmed,
            "finished" => TutoringSessionStatus.Finished,
            "suspended" => TutoringSessionStatus.Suspended,
            _ => null,
        };

    private static void ExplainUnconfirmedSessions() =>
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.unconfirmed_sessions_title),
            i18n.Translate(Keys.unconfirmed_sessions_body),
            i18n.Translate(Keys.ok),
            ignoreTouchOutside: true
        );
}
