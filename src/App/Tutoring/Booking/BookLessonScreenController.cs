/*
 * Takes the learner from a tutor to the checkout by way of a day, an hour and, where needed, a
 * subject. Open sets up the tutor's hours, marks the calendar and selects a day. ShowHours fades
 * out the old list, and ListHours then builds the rows for currentDate. A tapped row reaches
 * ChooseHour, which keeps the start in dateTime; ChooseSubject later hands that to BookLesson, so
 * an hour has to be chosen before a subject.
 */
namespace Core.Tutoring;

/// <summary>Picks a day and an hour with a tutor, and a subject if they teach several, for the checkout.</summary>
public sealed partial class BookLessonScreenController : ScreenController
{
    private const float DelayBetweenHours = 0.05f;

    private readonly List<HourItem> hours = [];
    private TutorProfileViewModel tutorProfile = new();
    private BookableHours? bookable;

    /// <summary>The day whose hours are listed, or will be once the list has faded out.</summary>
    private DateTime currentDate;
    private Tween? showItemsAnim;

    /// <summary>The list is rebuilt even for the same day.</summary>
    private bool force;
    private DateTimeOffset dateTime;
    private DateTime nextAvailable;

    /// <summary>Opens again for the same tutor, on the day that was selected.</summary>
    public override void Open() => Open(tutorProfile);

    public void Open(TutorProfileViewModel tutorProfile, bool selectNextAvailable = false)
    {
        (this.tutorProfile, bookable) = (tutorProfile, new BookableHours(tutorProfile));
        var dayToShow = calendar.selectedDay;
        ListSubjects(dayToShow);
        HideSubjects(animate: false);
        topBar.Show(i18n.Translate(Keys.book_lesson));
        tutorName.Text = tutorProfile.fullName;
        Screens.TutorProfile.ShowTutorAvatar(image);

        // Today remains the next available day if SetCalendarMarkedDays finds no day to mark.
        nextAvailable = calendar.leftTopDate = Host.Current.LocalNow;
        SetCalendarMarkedDays();
        calendar.CheckAllMarked();
        // Needed even if no day is marked: the new tutor's hours must replace the old ones
        // although currentDate may be the same day.
        force = true;
        ResetHours();
        calendar.SetTexts();
        base.Open();
        calendar.SelectDay(selectNextAvailable ? nextAvailable : dayToShow, forceSelect: true);
    }

    public override void GoBack()
    {
        if (subjects.Active)
            HideSubjects();
        else
            Back();
    }

    public void Back() => Screens.TutorProfile.Open();

    public void BookLesson(
        TutorProfileViewModel tutorProfile,
        SubjectViewModel sub,
        DateTimeOffset dateTime
    ) => Screens.TutorLessonCheckout.Open(tutorProfile, sub, dateTime);

    /// <summary>
    /// The day's starts without the notice that ListedOn demands; empty until a tutor has been
    /// opened.
    /// </summary>
    public DateTimeOffset[] ScheduleHours(DateTime date) => bookable?.schedule.GetDayTimes(date) ?? [];

    public void SetCalendarMarkedDays(int days = BookableHours.DaysAhead)
    {
        var delay = DataManager.appConfigurations?.delayTutoringSession ?? 0;
        Log.Info($"Delay tutoring session of {delay}min");
        calendar.markedDays = bookable?.MarkedDays(days, delay) ?? [];
        // The days run forward from today, so the first is the earliest.
        if (calendar.markedDays is [var first, ..])
            (force, nextAvailable) = (true, first);
    }

    public void ShowHours(DateTime date)
    {
        if (!force && date.Date == currentDate.Date)
            return;
        // Set before the fade, because ListHours reads it at the end: of several days picked
        // quickly, the last one is listed.
        currentDate = date;
        yourLocalTimeZone.Hidden();

        // The chooser would go on to book the hour of the day that is being left.
        if (subjects.Active)
            HideSubjects();
        showItemsAnim?.Kill();
        var list = contentCanvas.Node;
        // A row of the old day must not be tapped while it fades; ListHours turns the pointer back
        // on.
        list.TakesPointer = false;
        showItemsAnim = TweenUtilities
            .Do(progress => list.Alpha = Maths.Lerp(list.Alpha, 0, progress), Motion.Entrance)
            .OwnedBy(this)
            .OnComplete(ListHours);
    }

    public void ResetHours()
    {
        hours.ForEach(row => row.Node.Destroy());
        hours.Clear();
    }

    private void ListHours()
    {
        ResetHours();
        (force, contentCanvas.Node.Alpha, contentCanvas.Node.TakesPointer) = (false, 1, true);
        contentCanvas.ScrollToStart();
        foreach (var start in bookable?.ListedOn(currentDate) ?? [])
        {
            var row = hourItemTemplate.Create(content);
            // Count is read before the row is added, so the rows start to appear after 0, 0.05,
            // 0.1 seconds and so on.
            row.Init(start, () => ChooseHour(row, start), hours.Count * DelayBetweenHours);
            hours.Add(row);
        }
        emptyItem.Shown(hours.Count == 0);
        yourLocalTimeZone.Shown(hours.Count > 0);
    }

    private void ChooseHour(HourItem chosen, DateTimeOffset start)
    {
        dateTime = start;
        hours.ForEach(row => row.Highlight(row == chosen));
        // Exactly one subject needs no chooser; none or several open it.
        if (tutorProfile.subjects is [var only])
            ChooseSubject(only, currentDate);
        else
            ShowSubjects();
    }

    private void ChooseSubject(SubjectViewModel subject, DateTime loggedDay)
    {
        Log.Info($"on click {loggedDay}");
        BookLesson(tutorProfile, subject, dateTime);
    }
}
