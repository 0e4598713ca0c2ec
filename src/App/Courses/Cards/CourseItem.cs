/*
 * Lays out a course card with the picture on top and the words below, and starts the course's next
 * lesson from its quick start button. Init fills in the words, Dress sets colours and loads the
 * picture, and SetReviews brings up the rating, which is hidden until then. QuickLesson makes the
 * course current, asks the server for a lesson, and opens either the practice screen or a dialog.
 */
namespace Core.Courses;

/// <summary>A course's card: its picture above its name, creator and rating.</summary>
public sealed class CourseItem : CourseCard
{
    private const float Height = 540;

    private readonly Label creator;
    private readonly StatsBar statsBar;
    private readonly NiceButton? quickStartButton;
    private CourseModel? course;

    /// <summary>The card of one of the learner's own courses also has a progress bar and a quick start.</summary>
    public CourseItem(Node node, bool isMine = false)
        : base(node, withProgress: isMine)
    {
        // Stays null on cards of courses that are not the learner's own, hence the null checks
        // wherever it is used.
        quickStartButton = isMine
            ? Button(Keys.course_quick_start, QuickLesson, icon: Icons.Play).High(Sizes.Target)
            : null;
        textRect = Column(
                Space.XS,
                title.Shrinking(lines: 1),
                description.OneLine(),
                Row(
                    Space.S,
                    creator = Caption().Plain().Bold().OneLine().Share(),
                    statsBar = Stars(32, withCount: true).Hidden()
                ),
                ProgressRow?.Margin(new Insets(Top: Space.XS)),
                quickStartButton?.Margin(new Insets(Top: Space.S))
            )
            .Padded(new Insets(Space.L, Space.M, Space.L, Space.L))
            .Filled(Tone.Card, new Corners(0, Radius.Card));
        // The picture is rounded on one side and the words on the other, so together they form one
        // rounded card.
        picture.Corners = new Corners(Radius.Card, 0);
        Face.Add(
            Column(
                Stack(
                        picture,
                        Badges.Pinned(0, 1, new Vector2(Space.M, -Space.M)),
                        creatorButton.Pinned(1, 1)
                    )
                    .Grow(),
                textRect
            )
        );
        node.High(Height);
    }

    /// <summary>The block of words below the picture.</summary>
    public Node textRect { get; }

    /// <summary>
    /// At this card's height of 540 it gives a width of 540 * 1.2 = 648.
    /// </summary>
    public override float AspectRatio => 1.2f;

    public void Init(
        CourseModel course,
        Action<CourseModel>? action,
        bool showInfoButton,
        bool showQuickStartButton = false
    )
    {
        // Comes first, because it sets the Description tested below. The course is kept for
        // QuickLesson.
        Fill(this.course = course, action, showInfoButton);
        creator.Saying(course.Creator?.name).Shown(course.Creator is not null);
        description.Shown(Description.Length > 0);
        // Takes three things: a card built as the learner's own, the caller's consent, and a
        // course that is already out.
        quickStartButton?.Shown(showQuickStartButton && !course.ComingSoon);
    }

    public override void Dress(CourseModel course)
    {
        // The course's colour goes on first. If Load returns true, the button then takes the
        // card's neutral colours, while the progress bar keeps the course's colour.
        SetColor(CoursePicture.ColorOf(course));
        if (picture.Load(course))
            SetBackgroundStyle();
    }

    public override void SetBackgroundStyle() =>
        button.SetupColors(animate: false, Tone.Card.Now(), Tone.Primary.Now(), Tone.Text.Now());

    public void SetReviews(float average, int totalOfReviews) =>
        statsBar.Shown(true).Setup(average, totalOfReviews);

    public void SetActiveReviews(bool value) => statsBar.Shown(value);

    /// <summary>Makes the course current and goes straight into its next lesson.</summary>
    public void QuickLesson()
    {
        // Does nothing before Init has supplied a course.
        if (course is not null)
            StartRoutine(StartQuickLesson(course));
    }

    private IEnumerable<Wait> StartQuickLesson(CourseModel course)
    {
        CurrentCourse.Report(course);
        CurrentCourse.Store(course.Id);
        QuickLessonModel? lesson = null;
        yield return Repository.GetQuickLesson(
            this,
            DataManager.userId,
            course.Id,
            reply => lesson = reply,
            RequestSettings.Foreground
        );

        // These values are replaced together, so that no modules or topic chosen earlier stay
        // beside the new lesson.
        DataManager.lessonId = lesson?.lessonId;
        DataManager.roundId = 1;
        DataManager.Modules = null;
        DataManager.topicId = null;
        // An empty lesson id means there is nothing to start, so a dialog says so instead.
        if (DataManager.lessonId.Length > 0)
            ScreenManager.Screens.Practice.Open(PracticeType.Normal);
        else
            ScreenManager.Screens.TwoOptions.Open(
                i18n.Translate(Keys.empty_case),
                i18n.Translate(Keys.course_quick_start_none),
                i18n.Translate(Keys.close)
            );
    }
}
