/*
 * Slides the subject chooser in and out, and lists the tutor's subjects, each row leading to
 * ChooseSubject.
 */
namespace Core.Tutoring;

public sealed partial class BookLessonScreenController
{
    private const float SlideTime = 0.2f;
    private const float HiddenGap = 100;

    private Tween? subj;

    public void ShowSubjects(bool animate = true)
    {
        Log.Info("Showing subjects");
        SlideSubjects(shown: true, animate);
    }

    public void HideSubjects(bool animate = true)
    {
        Log.Info("Hiding subjects");
        SlideSubjects(shown: false, animate);
    }

    private void SlideSubjects(bool shown, bool animate)
    {
        subj?.Kill();
        // Height is read next, so the panel must be active and laid out first, even when it is
        // about to hide.
        subjects.Shown(true).LayoutNow();
        // A panel 400 high hides at -500.
        var target = new Vector2(0, shown ? 0 : -(subjects.Height + HiddenGap));
        subj = subjects.MoveTo(target, SlideTime).OnComplete(() => subjects.Active = shown);
        if (!animate)
            subj.Kill(complete: true);
    }

    private void ListSubjects(DateTime dayAtOpening)
    {
        subjectsContent.DestroyChildren();
        foreach (var subject in tutorProfile.subjects)
        {
            // The day only reaches the log; the booked hour is read from dateTime at the click.
            var row = new SubjectItem(new Node("Subject"), () => ChooseSubject(subject, dayAtOpening));
            subjectsContent.Add(row).Init(subject.name, subject.imageUrl);
        }
    }
}
