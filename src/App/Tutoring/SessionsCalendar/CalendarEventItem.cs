/*
 * Fills a session's card and carries out its actions. Init stores the session, writes its texts
 * and shows the buttons that its operations allow. Reviewing, claiming, confirming and cancelling
 * go through other screens; confirming and cancelling first ask a yes-or-no question, then send
 * their request in a routine of this card. Both lead back to the calendar, whose opening loads the
 * sessions anew, so the card never changes its own session after an action.
 */
namespace Core.Tutoring;

/// <summary>A session's card. It unfolds to show the details, and the actions that the server allows.</summary>
public sealed partial class CalendarEventItem : Component
{
    private const float FoldTime = 0.5f;
    /// <summary>
    /// From this many calendar days ahead, the time left is shown in the quieter tone.
    /// </summary>
    private const int DistantDays = 3;

    private TutoringSessionModel session = new();
    private Action? OnGoToDate;
    private bool isExpanded;
    private Tween? expansion;

    /// <summary>The session's start, in local time.</summary>
    public DateTime date { get; private set; }

    private static ScreensDirectory Screens => ScreenManager.Screens;

    /// <summary>The Back of an error dialog stays on the list.</summary>
    private static RequestSettings Staying => RequestSettings.Foreground.SetOnGoBack(() => { });

    /// <summary>
    /// The local date is set first, because the date line and the time left are both worked out
    /// from it.
    /// </summary>
    public void Init(TutoringSessionModel session, Action? OnGoToDate)
    {
        (this.session, this.OnGoToDate, date) = (session, OnGoToDate, session.startDate.ToLocal());
        image.Load(session.imageUrl);
        ticket.Shown(session.freeTrialOptionUsed);
        title.Text = session.subjectName;
        dateText.Text = SessionTexts.DateLine(date);
        tutor.Text = $"{i18n.Translate(Keys.tutor)}: {session.tutorName}";
        status.Text = $"{i18n.Translate(Keys.status)}: {session.status.Name()}";
        tutorReview.Saying($"{i18n.Translate(Keys.tutor_session_review)}:").Shown(session.reviews.Length > 0);
        // Only the first review's note is shown; with no reviews, both the heading and the note
        // are hidden.
        tutorReviewBody.Saying(session.reviews.FirstOrDefault()?.notes).Shown(session.reviews.Length > 0);
        ShowTimeLeft();
        ShowActions(session.operations);
    }

    public void Click()
    {
        isExpanded = !isExpanded;
        // A click during the animation stops it and starts from the current value. Clicked at 0.4
        // while unfolding, the card folds from 0.4 to 0 without a jump.
        expansion?.Kill();
        expansion = Tween
            .Value(fold.value, isExpanded ? 1 : 0, FoldTime, Unfold)
            .OnComplete(RevealUnfolded)
            .OwnedBy(this);
    }

    public void GoToDate() => OnGoToDate?.Invoke();

    /// <summary>
    /// Passes the session's id and no onSend, so the form posts the review itself and raises
    /// Posted, on which the calendar reloads.
    /// </summary>
    public void OnReview() =>
        Screens.ReviewMaker.Open(
            DataManager.userId,
            DataManager.user?.fullName,
            session.tutorName,
            session.tutorId,
            session.id
        );

    public void OnConfirmItem() => Ask(Keys.confirm_session_title, Keys.confirm_session_body, RateAndConfirm);

    public void OnCancelItem() =>
        Ask(Keys.cancel_session_title, Keys.cancel_session_body, () => StartRoutine(CancelSession()));

    public void OnClaimItem() => Screens.ClaimSession.Open(session.id);

    /// <summary>
    /// "No" does nothing, and a touch outside is ignored, so the action runs only on a clear "yes".
    /// </summary>
    private static void Ask(string titleKey, string bodyKey, Action onYes) =>
        Screens.TwoOptions.Open(
            i18n.Translate(titleKey),
            i18n.Translate(bodyKey),
            i18n.Translate(Keys.yes),
            onYes,
            i18n.Translate(Keys.no),
            () => { },
            ignoreTouchOutside: true
        );

    private void OpenRoom() => Host.Current.OpenAddress(session.link);

    private void ShowTimeLeft()
    {
        // Counts calendar days, not spans of 24 hours: at 23:00 on the 10th, a session at 01:00 on
        // the 11th is 1 day ahead. Once the start has passed the label is hidden, so a negative
        // count is not seen.
        var days = (date.Date - Host.Current.LocalNow.Date).Days;
        // A distant session is told quietly, but in the second text's shade: the disabled grey is too faint to read.
        timeLeft
            .Saying(SessionTexts.TimeLeft(days))
            .Tinted(days >= DistantDays ? Tone.SecondText : Tone.AccentText)
            .Shown(session.startDate > Host.Current.UtcNow);
    }

    /// <summary>
    /// The flags combine: a value of 6 is ReviewEnabled (2) plus CancelEnabled (4), and shows those
    /// two buttons.
    /// </summary>
    private void ShowActions(SessionOperations allowed)
    {
        openSessionButton.Shown(allowed.HasFlag(SessionOperations.StartEnabled));
        makeAReview.Shown(allowed.HasFlag(SessionOperations.ReviewEnabled));
        cancel.Shown(allowed.HasFlag(SessionOperations.CancelEnabled));
        confirm.Shown(allowed.HasFlag(SessionOperations.ConfirmEnabled));
        claim.Shown(allowed.HasFlag(SessionOperations.ClaimEnabled));
    }

    /// <summary>A card that unfolds at the foot of the list brings its actions into view, keeping its top in sight.</summary>
    private void RevealUnfolded()
    {
        // Folding ends here too, but must not scroll the list.
        if (isExpanded)
            Node.FindAbove<ScrollView>()?.Reveal(Node);
    }

    private void Unfold(float share)
    {
        // At a share of 0.5 the details are half opaque and the arrow is turned by 90 degrees.
        fold.value = otherInfo.Alpha = share;
        arrow.Node.Rotation = -180 * share;
    }

    /// <summary>
    /// With onSend the form posts nothing and does not raise Posted. The stars and the note travel
    /// with the confirmation instead, and ConfirmSessionEnum reopens the calendar itself.
    /// </summary>
    private void RateAndConfirm() =>
        Screens.ReviewMaker.Open(
            DataManager.userId,
            DataManager.userName,
            session.tutorName,
            session.tutorId,
            buttonText: i18n.Translate(Keys.confirm),
            onSend: (rate, notes) => StartRoutine(ConfirmSessionEnum(rate, notes))
        );

    private IEnumerable<Wait> ConfirmSessionEnum(int rate, string notes)
    {
        yield return Repository.PutConfirmSession(this, DataManager.userId, session.id, rate, notes, Staying);
        Screens.Calendar.Open();
    }

    private IEnumerable<Wait> CancelSession()
    {
        yield return Repository.PutCancelSession(this, DataManager.userId, session.id, Staying);
        // The calendar is reopened by the dialog's button, so the cancelled session stays listed
        // behind it until then.
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.cancelation),
            i18n.Translate(Keys.correct_cancel_session_body),
            i18n.Translate(Keys.ok),
            Screens.Calendar.Open,
            ignoreTouchOutside: true
        );
    }
}
