/*
 * Shows a learner chosen by id, reusing the same page for one learner after another. Open clears
 * what the previous learner left, stores the new id and starts Setup, which waits for the profile
 * and then fills the texts, picture, course and achievements. Without a profile the page goes back
 * by itself.
 */
namespace Core.Profile;

/// <summary>Another learner's public page: their level and points, their latest course and their achievements.</summary>
public sealed partial class LearnerDetailsScreenController : ScreenController
{
    private const float CountUpTime = 1;

    public string LearnerId { get; private set; } = "";

    /// <summary>
    /// The id has to be stored before Setup starts, because Setup reads LearnerId for its request.
    /// </summary>
    public void Open(string learnerId)
    {
        Restart();
        base.Open();
        Chrome.HideBars(this);
        LearnerId = learnerId;
        StartRoutine(Setup());
    }

    public override void Reopen() => Open(LearnerId);

    /// <summary>Leaves nothing of the previous learner, not even a picture that is still on its way.</summary>
    public void Restart()
    {
        // Routines stop first, so a Setup still waiting for its reply cannot refill the page after
        // it has been emptied.
        StopAllRoutines();
        Tween.KillAll(scoreText);
        content.Hidden();
        avatarImage.Setup(null);
        courseSeat.DestroyChildren();
        achievementsContent.DestroyChildren();
        scroll.ScrollToStart();
    }

    private IEnumerable<Wait> Setup()
    {
        // Stays null when the request brings no profile, which is what the check after the wait
        // relies on.
        UserLearnerProfile? profile = null;
        yield return Repository.GetLearner(
            this,
            LearnerId,
            reply => profile = reply,
            RequestSettings.Foreground
        );
        if (profile is null)
        {
            GoBack();
            yield break;
        }

        content.Shown(true);
        ShowTexts(profile);
        avatarImage.Shown(!string.IsNullOrEmpty(profile.AvatarUrl)).Load(profile.AvatarUrl);
        ShowLastCourse(profile);
        achievementsContent.Shown(profile.Achievements.Length > 0);
        noAchievements.Shown(profile.Achievements.Length == 0);
        foreach (var achievement in profile.Achievements)
        {
            var tile = achievementTemplate.Create(achievementsContent);
            tile.Init(achievement.name, onClick: null);
            tile.Present(achievement);
        }
    }

    private void ShowTexts(UserLearnerProfile profile)
    {
        learnerNameText.Text = profile.Name;
        levelText.Text = $"{i18n.Translate(Keys.level).ToUpperInvariant()} {profile.Level}";
        titleText.Text = profile.Title.ToUpperInvariant();
        // Writes the zero at once, so the label does not show the previous learner's score before
        // the count begins. The tween belongs to scoreText, which is how Restart finds and kills
        // it.
        ShowScore(0);
        TweenUtilities.Do(ShowScore, CountUpTime).OwnedBy(scoreText);

        // A score of 200 at a share of 0.5 reads 100. The product is taken in double because a
        // float cannot hold every whole number above 16,777,216.
        void ShowScore(float share) =>
            scoreText.Text =
                $"{i18n.Translate(Keys.score).Capitalize()}: {Writing.Count((int)(profile.Score * (double)share))}";
    }

    private void ShowLastCourse(UserLearnerProfile profile)
    {
        // The link decides, not the course name: without an address the card would have nothing to
        // open.
        lastCurseContent.Shown(!string.IsNullOrEmpty(profile.CourseLink));
        if (!lastCurseContent.Active)
            return;

        var lastCourse = courseTemplate.Create(courseSeat);
        var course = new CourseModel
        {
            Name = profile.LastCourseName,
            BackgroundImageUrl = profile.LastCourseImageUrl,
        };
        lastCourse.Init(course, action: null, showInfoButton: true);
        lastCourse.Dress(course);
        // The card's main button and its creator button both lead to the course's address.
        lastCourse.button.onClick.Add(OpenCourse);
        lastCourse.creatorButton.Clicked.Add(OpenCourse);
        lastCourse.SetActiveReviews(false);
        lastCourse.StartAnimation();

        void OpenCourse() => Host.Current.OpenAddress(profile.CourseLink);
    }
}
