/*
 * Opens the checkout for one tutor, subject and hour, and turns the learner's balance into a price
 * and a button caption. Open resets the state of the previous lesson, shows what needs no request,
 * and starts ShowServiceDetails, which loads the balance, calls ShowPrice and only then brings up
 * the screen. Flipping the trial switch runs the same routine again on the balance already held.
 * The price field that ShowPrice leaves behind is what Buy later acts on, so the two must stay in
 * step.
 */
using System.Globalization;

namespace Core.Tutoring;

/// <summary>Shows what a chosen hour costs, and books it with the credits held or sends the learner to buy more.</summary>
public sealed partial class TutorLessonCheckoutScreenController : ScreenController
{
    private const string Waiting = "...";

    private TutorProfileViewModel tutorProfile = new();
    private SubjectViewModel subject = new();
    /// <summary>
    /// Keeps its offset: the page prints the local clock time, while the booking sends the same
    /// instant in UTC.
    /// </summary>
    private DateTimeOffset startDate;
    private LessonPrice price;
    /// <summary>
    /// The accepted choice, which the price and the booking use; the switch is set back to it
    /// whenever the two may differ.
    /// </summary>
    private bool useTrialOption;
    /// <summary>
    /// Null until the balance of this opening has been asked for; Open clears it to force a new
    /// request.
    /// </summary>
    private QuickInfo? quickInfo;

    /// <summary>Loads the learner's balance, and then opens. <paramref name="date"/> is in local time.</summary>
    public void Open(TutorProfileViewModel tutorProfile, SubjectViewModel subject, DateTimeOffset date)
    {
        // Ends the work of an earlier opening first, so that its late reply cannot fill in the
        // state set below.
        StopAllRoutines();
        Repository.Cancel(this);
        (this.tutorProfile, this.subject, startDate) = (tutorProfile, subject, date);
        (quickInfo, useTrialOption, step) = (null, false, Step.Choosing);

        canvasG.Alpha = 0;
        topBar.Show(i18n.Translate(Keys.checkout));
        ShowLesson();
        // The price field still belongs to the previous lesson, so the button stays off until
        // ShowPrice has replaced it.
        button.SetInteractable(false);
        button.text.Text = Waiting;
        // Set silently, since a report would run UseFreeTrialSwitch and start a second loading
        // routine.
        freeTrialSwitch.SetSilently(false);
        StartRoutine(ShowServiceDetails(open: true));
    }

    /// <summary>Fills the price block, after loading the balance if this opening has not yet.</summary>
    public IEnumerable<Wait> ShowServiceDetails(bool open = false)
    {
        // Taken before the wait, to be compared with the current screen after it.
        var below = ScreenManager.screenManager.currentScreen;
        if (quickInfo is null)
            yield return Repository.GetQuickInfo(
                this,
                DataManager.userId,
                reply => quickInfo = reply,
                RequestSettings.Foreground
            );
        // Without a reply the balance counts as zero credits, and storing that keeps later flips
        // of the switch from asking again.
        ShowPrice(quickInfo ??= new QuickInfo());

        // The learner may have gone back while the balance was on its way.
        if (!open || ScreenManager.screenManager.currentScreen != below)
            yield break;
        base.Open();
        canvasG.FadeTo(1, Motion.Entrance);
    }

    /// <summary>
    /// Recalculates without a request or a reopening. With a rate of 20, a fee of 5 and a balance
    /// of 8, off gives a total of 20 with 12 missing, and on gives a total of 5 with none missing.
    /// </summary>
    public void UseFreeTrialSwitch(bool use)
    {
        // The booking under way already carries its trial choice, so the switch goes back to that
        // one.
        if (IsBooking)
        {
            freeTrialSwitch.SetSilently(useTrialOption);
            return;
        }
        useTrialOption = use;
        StartRoutine(ShowServiceDetails());
    }

    public void Back() => Screens.BookLesson.Open(tutorProfile, false);

    /// <summary>
    /// While a booking is on its way this does nothing. Once it is made, KeepsLearnerForBooking
    /// closes the success dialog, and the routine waiting on that dialog does the navigating.
    /// </summary>
    public override void GoBack()
    {
        if (!KeepsLearnerForBooking())
            Back();
    }

    private static string Dollars(int amount) => Writing.Price(amount, spacedInEnglish: true);

    private static string Credits(int amount) => $"{amount} {i18n.Translate(Keys.tutoring_credits)}";

    /// <summary>
    /// Uses only what Open was given, so it can run before the balance arrives.
    /// </summary>
    private void ShowLesson()
    {
        // The portrait comes from the tutor profile screen, which is not handed this tutorProfile.
        Screens.TutorProfile.ShowTutorAvatar(tutorImage);
        tutorName.Text = tutorProfile.fullName;
        otherInfo.Text = tutorProfile.shortBio;
        ratePoints.Text = TutorFigures.RoundedOrDash(tutorProfile.stars);
        subjectImage.Load(subject.imageUrl);
        subjectName.Text = subject.name;
        dateText.Text = startDate.DateTime.WriteDateAt(
            Keys.date_lesson,
            Writing.Time(startDate.DateTime),
            DateTimeInfo.DayName,
            DateTimeInfo.Day,
            DateTimeInfo.MonthName
        );
    }

    private void ShowPrice(QuickInfo wallet)
    {
        // If the configuration is missing the fee is zero, which makes a trial total zero as well.
        price = LessonPrice.Of(
            tutorProfile.presentationRate,
            DataManager.appConfigurations?.serviceFee ?? 0,
            useTrialOption,
            wallet.tutoringCredits
        );
        freeTrialSwitchContainer.Shown(FreeTrial.Applies(tutorProfile.offerFreeTrial, wallet));
        creditsAmmount.Text = Credits(price.Balance);
        lessonHours.Text = $"{LessonPrice.Hours}";
        lessonPrice.Text = Dollars(price.Rate);
        serviceFee.Text = Dollars(price.Fee);
        serviceFeeContainer.Shown(useTrialOption);
        totalPrice.Text = Dollars(price.Total);

        var tone = price.CanPay ? Tone.PrimaryText : Tone.Red;
        needCreditsText.Tinted(tone);
        needCreditsAmmount.Saying(Credits(price.Needed)).Tinted(tone);
        // Caption and action rest on the same CanPay, so the button says what Buy will do.
        button.text.Text = i18n.Translate(price.CanPay ? Keys.book : Keys.buy_credits);
        button.SetInteractable(true);
    }
}
