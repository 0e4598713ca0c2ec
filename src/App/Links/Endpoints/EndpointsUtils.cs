/*
 * Takes a session link in two coroutines. ConfirmSession fetches the session and opens the review
 * screen with its tutor; that screen's send action then starts ConfirmSessionEnum as a coroutine
 * of its own, so the link's run is over once the screen is open. The second coroutine sends the
 * rating and moves on to the calendar.
 */
namespace Core.Links;

/// <summary>Confirms a tutoring session from a link, together with the learner's rating.</summary>
public static class EndpointsUtils
{
    public static IEnumerable<Wait> ConfirmSession(string sessionId)
    {
        TutoringSessionModel? session = null;
        yield return SessionRequest(sessionId, reply => session = reply).Finish();
        // The setter may never have run, or may have passed null. Either way the link ends here
        // quietly, without the exception that would count it as failed.
        if (session is null)
            yield break;
        ScreenManager.Screens.ReviewMaker.Open(
            DataManager.userId,
            DataManager.userName,
            session.tutorName,
            session.tutorId,
            buttonText: i18n.Translate(Keys.confirm),
            onSend: (rate, notes) => CoroutineManager.RunCoroutine(ConfirmSessionEnum(sessionId, rate, notes))
        );
    }

    public static IEnumerable<Wait> ConfirmSessionEnum(string sessionId, int rate, string notes)
    {
        var request = LinkRequest.InForeground(settings =>
            Repository.PutConfirmSession(null, DataManager.userId, sessionId, rate, notes, settings)
        );
        yield return request.Finish();
        if (request.Succeeded)
            ScreenManager.Screens.Calendar.Open();
    }

    internal static LinkRequest SessionRequest(string sessionId, Action<TutoringSessionModel?> setter) =>
        LinkRequest.InForeground(settings =>
            Repository.GetTutoringSession(null, sessionId, DataManager.userId, setter, settings)
        );
}
