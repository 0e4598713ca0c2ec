/*
 * Fetches the greeting while the sheet waits at the start of its entrance, then offers the lesson,
 * slides the sheet in and pops up the pet. Closing runs Leave, which plays this in reverse.
 */
namespace Core.Courses;

/// <summary>Offers the day's lesson, whatever kind of greeting the server sends. It rises once that has arrived.</summary>
public sealed class DailyLessonScreenController : WelcomeSheet
{
    public const string KeyHash_Open = "Open";
    public const string KeyHash_Close = "Close";

    private readonly Animator slide;

    public DailyLessonScreenController(Node node)
        : base(node) =>
        slide = new Animator(sheet)
        {
            States = { [KeyHash_Open] = Clips.Sheet.Show, [KeyHash_Close] = Clips.Sheet.Hide },
        };

    protected override IEnumerable<Wait> Setup()
    {
        Clips.Sheet.Show.ToStart(sheet);
        DailyWelcomeModel? welcome = null;
        yield return Repository.GetDailyWelcome(
            this,
            DataManager.courseId,
            reply => welcome = reply,
            Foreground
        );
        if (welcome is null)
        {
            Close();
            yield break;
        }
        OfferLesson(welcome, DailyLesson.Start);
        yield return slide.PlayAnim(KeyHash_Open);
        showPet.DoAnimation(pet);
    }

    protected override IEnumerable<Wait> Leave()
    {
        // The card is active only once a lesson was offered. Without a reply the sheet never rose,
        // so there is nothing to slide away.
        if (lesson.Node.Active)
            slide.PlayAnim(KeyHash_Close);
        yield return Wait.Seconds(ExitTime);
        hidePet.DoAnimation(pet);
        CloseAtOnce();
    }
}
