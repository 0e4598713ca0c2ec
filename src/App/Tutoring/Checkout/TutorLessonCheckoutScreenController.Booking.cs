namespace Core.Tutoring;

public sealed partial class TutorLessonCheckoutScreenController
{
    private const int HalfHours = 2 * LessonPrice.Hours;

    private Step step;
    private WaitRequest? request;

    private enum Step
    {
        Choosing,
        Booking,
        Booked,
    }

    /// <summary>True from the sending of a booking until its success dialog has closed, or the learner gives up.</summary>
    public bool IsBooking =>
        step == Step.Booked || (step == Step.Booking && !Repository.IsAbandoned(request));

    /// <summary>The booking on its way has been refused or has failed, and its dialog awaits the learner.</summary>
    public bool BookingHasFailed => step == Step.Booking && request is { HasFailed: true };

    public void Buy()
    {
        // The switch reports at the end of its slide, and must not change the price that the learner has accepted.
        freeTrialSwitch.SetSilently(useTrialOption);
        if (price.CanPay)
            Buy("", null, PaymentMethod.Stripe);
        else
            Screens.TutoringCredits.Open(tutorProfile.id, cameFromBooking: true, useTrialOption);
    }

    /// <summary>Books with a payment that has been made for a pack of credits.</summary>
    public void Buy(string token, TutoringCreditsViewModel? credits, PaymentMethod paymentMethod)
    {
        if (!IsBooking)
            StartRoutine(BookLesson(token, credits, paymentMethod));
    }

    public IEnumerable<Wait> BookLesson(
        string token = "",
        TutoringCreditsViewModel? credits = null,
        PaymentMethod paymentMethod = PaymentMethod.Stripe
    )
    {
        step = Step.Booking;
        button.text.Text = i18n.Translate(Keys.booking) + Waiting;
        string? calendarLink = "";
        if (!DataManager.testingMode)
            yield return request = Repository.PostBookingSession(
                this,
                Booking(token, credits, paymentMethod),
                session => calendarLink = session?.googleCalendarEventUrl,
                RequestSettings.Foreground.SetOnGoBack(GiveUp)
            );
        ShowBookingSuccessModal(calendarLink);
        button.text.Text = i18n.Translate(Keys.booking_success_title);
        button.SetInteractable(false);
    }

    public void ShowBookingSuccessModal(string? calendarLink)
    {
        step = Step.Booked;
        var below = ScreenManager.screenManager.currentScreen;
        var wasAdded = false;
        Screens.TwoOptions.Open(
            i18n.Translate(Keys.booking_success_title),
            i18n.Translate(Keys.booking_success_body),
            i18n.Translate(Keys.ok),
            link: i18n.Translate(Keys.after_booking),
            onLink: () => Host.Current.OpenAddress(DataManager.appConfigurations?.tutorsForStudentsFaqUrl),
            optOption: i18n.Translate(Keys.add_to_calendar),
            onOpt: AddToCalendar
        );
        StartRoutine(MoveOn());

        void AddToCalendar()
        {
            Host.Current.OpenAddress(calendarLink);
            wasAdded = true;
        }

        // The one place that navigates: after whichever option, and also if another dialog took this one's place.
        IEnumerable<Wait> MoveOn()
        {
            yield return Wait.While(() => ScreenManager.screenManager.IsShowingDialog);
            step = Step.Choosing;
            if (ScreenManager.screenManager.currentScreen != below)
                yield break;
            if (wasAdded)
                Screens.TutorsScreen.Open();
            else
                Screens.Calendar.Open();
        }
    }

    /// <summary>
    /// Whether going back must wait: leaving would drop a booking that is on its way. Once it is made, back closes
    /// the success dialog.
    /// </summary>
    public bool KeepsLearnerForBooking()
    {
        if (step == Step.Booked)
            Screens.TwoOptions.Close();
        return IsBooking;
    }

    public override void Close()
    {
        step = Step.Choosing;
        base.Close();
    }

    private void GiveUp()
    {
        step = Step.Choosing;
        ScreenManager.screenManager.GoBack();
    }

    private BookingSessionViewModel Booking(
        string token,
        TutoringCreditsViewModel? credits,
        PaymentMethod paymentMethod
    )
    {
        var start = startDate.UtcDateTime;
        return new BookingSessionViewModel
        {
            startDate = start,
            endDate = start.AddHours(LessonPrice.Hours),
            tutorId = tutorProfile.id,
            studentId = DataManager.userId,
            subjectId = subject.id,
            paymentToken = token,
            schedule = Schedule.GetLongSchedule(start, HalfHours),
            tutoringCredits = credits,
            paymentMethod = paymentMethod,
            useTrialSession = useTrialOption,
        };
    }
}
