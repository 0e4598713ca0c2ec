/*
 * Fills the course page in two passes while its content is transparent. Setup first writes the
 * summary and video from the model at hand, then waits for the details and fills the creator,
 * benefits and ratings from them. Reviews come from a routine of their own, so the page fades in
 * without them. Fill rebuilds each list section.
 */
namespace Core.Courses;

public sealed partial class CourseDetailsScreenController
{
    /// <summary>
    /// The match is exact and case-sensitive: "Spanish" is translated, while "spanish" or "French"
    /// is shown as it came.
    /// </summary>
    private const string EnglishName = "English";
    private const string SpanishName = "Spanish";

    private IEnumerable<Wait> Setup(CourseModel known)
    {
        // A fade still running from an earlier opening would raise the alpha again after it is set
        // to 0.
        Tween.KillAll(content);
        content.Alpha = 0;
        content.Interactable = false;
        topBar.Show(i18n.Translate(Keys.details));
        ShowSummary(known);
        ShowVideo(known);

        // Starting from the known course keeps the page usable when no reply comes, or when the
        // reply is null.
        var details = known;
        yield return Repository.GetCourseDetail(
            this,
            known.Id,
            reply => details = reply ?? known,
            RequestSettings.Foreground
        );
        course = details;
        ShowCreator(details.Creator);
        Fill(benefitSection, benefits, details.CourseBenefits, BenefitRow);
        // Empties the section first, so that another course's reviews are not seen while
        // LoadReviews waits. The cast gives the compiler the entry type, which a bare null lacks.
        Fill(reviewSection, reviews, null as CourseReviewModel[], ReviewOf);
        StartRoutine(LoadReviews(details.Id));
        Fill(rateSection, ratesList, details.ContentRates, RateRow);

        scroll.ScrollToStart();
        content.Interactable = true;
        content.FadeTo(1, Motion.Entrance).OwnedBy(content);
    }

    /// <summary>Replaces a section's rows, and shows it only when it has some.</summary>
    private static void Fill<T>(Node section, Node rows, T[]? entries, Func<T, IElement> rowOf)
    {
        rows.DestroyChildren();
        // Null and an empty array both hide the section together with its heading.
        section.Shown(entries is { Length: > 0 });
        rows.AddAll((entries ?? []).Select(rowOf));
    }

    private static CourseBenefitItem BenefitRow(CourseBenefit benefit)
    {
        var row = new CourseBenefitItem(new Node("Benefit"));
        row.Init(benefit.icon, benefit.description);
        return row;
    }

    private static ReviewCard ReviewOf(CourseReviewModel review)
    {
        var card = new ReviewCard(new Node("Review"));
        card.Setup(review);
        return card;
    }

    private static CourseContentRateItem RateRow(ContentRate rate)
    {
        var row = new CourseContentRateItem(new Node("Rating"));
        row.Init(rate.UserId, rate.Notes, rate.Rate);
        return row;
    }

    private void ShowSummary(CourseModel shown)
    {
        (titleText.Text, descriptionText.Text) = (shown.Name, shown.Description);
        // One flag drives all three nodes, so the footer shows either the start button or the
        // coming-soon label.
        startButton.Shown(!shown.ComingSoon);
        comingSoon.Shown(shown.ComingSoon);
        comingSoonNote.Shown(shown.ComingSoon);
        header.Painted(CoursePicture.ColorOf(shown));
        picture.Load(shown);
        statsBar.Shown(shown.StudentsCount > 0);
        if (shown.StudentsCount > 0)
            statsBar.Setup(shown.ReviewsAverage, shown.ReviewsCount, useAnimation: true);
        languageText.Text = $"{i18n.Translate(Keys.language)}: {LanguageName(shown.Language)}";
    }

    /// <summary>
    /// The course's language, which the server names in English for speech recognition, in the interface language
    /// where the app has a word for it.
    /// </summary>
    private static string? LanguageName(string? name) =>
        name switch
        {
            EnglishName => i18n.Translate(Keys.english),
            SpanishName => i18n.Translate(Keys.spanish),
            _ => name,
        };

    private void ShowVideo(CourseModel shown)
    {
        // The player outlives each course shown, so it is reset even when the new course has no
        // video.
        videoPlayer.Restart();
        videoSection.Shown(!string.IsNullOrEmpty(shown.WelcomingVideoUrl));
        if (shown.WelcomingVideoUrl is { Length: > 0 } url)
            videoPlayer.Setup(url, shown.WelcomingVideoProvider, true);
    }

    private void ShowCreator(CourseCreator? creator)
    {
        creatorSection.Shown(creator is not null);
        if (creator is null)
            return;
        creatorImage.Load(creator.imageUrl);
        (creatorName.Text, creatorBio.Text) = (creator.name, creator.bio);
    }

    private IEnumerable<Wait> LoadReviews(string courseId)
    {
        yield return Repository.GetCourseReviews(
            this,
            courseId,
            reply => Fill(reviewSection, reviews, reply, ReviewOf),
            RequestSettings.Foreground
        );
        // Runs after the rows are replaced, so the strip begins at the first review wherever an
        // earlier course left it.
        reviewStrip.ScrollToStart();
    }
}
